using TallOrder.Content.Models;
using TallOrder.Content.Stages;
using TallOrder.Flow;

namespace TallOrder.Game.Tests;

public sealed class GroundCoverTests
{
    private const float Step = 0.05f;

    /// <summary>The lowest that a camera looks down: 20°, as the first door opens.</summary>
    private static readonly float LowestPitch = 20 * MathF.PI / 180;

    // Points off the round numbers, so that none lies on a side, where rounding leaves neighbours a hair apart.
    private static readonly Vector2 Off = new(0.37f, 0.41f);

    private static readonly Color[] Colors = [Palette.Grass, Palette.Road, Palette.Steel, Palette.Wood];

    private static Footprint Area(float x, float z, float width, float depth) => new(new(x, z), new(width, depth));

    /// <summary>Floors, then covers as (area, height) in the order added, each in a colour of its own.</summary>
    public static TheoryData<string, Footprint[], (Footprint Area, float Height)[]> Layouts =>
        new()
        {
            { "nothing over it", [], [(Area(0, 0, 10, 8), -0.06f)] },
            { "a floor in the middle", [Area(1, 0.5f, 4, 3)], [(Area(0, 0, 10, 8), -0.06f)] },
            {
                "a floor over an edge and one too small to cut",
                [Area(4, 0, 4, 3), Area(-3, -2, 0.4f, 2)],
                [(Area(0, 0, 10, 8), -0.06f)]
            },
            {
                "floors side by side, overlapping and outside",
                [Area(-2, 0, 3, 4), Area(1, 0, 3, 4), Area(0, 1.5f, 5, 2), Area(20, 20, 2, 2)],
                [(Area(0, 0, 10, 8), -0.06f)]
            },
            {
                "a road across the land and a path over both",
                [Area(0, 2.5f, 6, 3)],
                [(Area(0, 0, 12, 10), -0.06f), (Area(0, -2, 12, 2), -0.04f), (Area(1, -1, 1.5f, 6), -0.02f)]
            },
            {
                "bands of one height, the later over the earlier",
                [],
                [(Area(0, 0, 12, 10), -0.06f), (Area(-3, 0, 4, 10), -0.05f), (Area(0, -3, 12, 4), -0.05f)]
            },
        };

    // The land under a restaurant's floors is never seen, but a rasteriser pays for every sample that it covers.
    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_cover_is_laid_wherever_it_can_show_and_nowhere_well_under_what_hides_it(
        string layout,
        Footprint[] floors,
        (Footprint Area, float Height)[] covers
    )
    {
        var laid = new GroundCovers(floors);
        for (var i = 0; i < covers.Length; i++)
            laid.Add(covers[i].Area, Colors[i], covers[i].Height);
        var faces = Faces(Modeller.Mesh(laid.Lay).Data);

        for (var i = 0; i < covers.Length; i++)
        {
            var (area, height) = covers[i];
            (Footprint Area, float Height)[] hiders =
            [
                .. floors.Select(floor => (floor, 0f)),
                .. covers.Where((above, j) => above.Height > height || (above.Height == height && j > i)),
            ];
            // Looking down at the lowest pitch of any camera, a cover shows this far under the edge of one above it.
            bool CanShow(Vector2 point) =>
                !hiders.Any(hider =>
                    Contains(hider.Area.Grown(-(hider.Height - height) / MathF.Tan(LowestPitch)), point)
                );
            bool IsWellUnder(Vector2 point) =>
                hiders.Any(hider => Contains(hider.Area.Grown(-GroundCovers.UnderEdge - Step), point));

            var parts = Rectangles(faces.Where(face => face.Color == Colors[i].Packed()).ToList());
            Assert.All(parts, part => Assert.Equal(height, part.Height));
            var (low, high) = (area.Center - area.Size / 2, area.Center + area.Size / 2);
            // No part reaches past the cover's own edge, and one that reaches it lies exactly on it, as the whole would.
            Assert.All(parts, part => Assert.True(part.Low.X >= low.X && part.Low.Y >= low.Y));
            Assert.All(parts, part => Assert.True(part.High.X <= high.X && part.High.Y <= high.Y));
            float[] edges = [low.X, low.Y, high.X, high.Y];
            Assert.All(
                parts.SelectMany(part => new[] { part.Low.X, part.Low.Y, part.High.X, part.High.Y }),
                side => Assert.DoesNotContain(edges, edge => side != edge && MathF.Abs(side - edge) < 0.001f)
            );
            if (!hiders.Any(hider => Overlaps(hider.Area.Grown(-GroundCovers.UnderEdge), area)))
                Assert.Single(parts);

            foreach (var point in GridOver(area))
            {
                var isLaid = parts.Exists(part => part.HasInside(point));
                if (CanShow(point))
                    Assert.True(isLaid, $"{layout}: cover {i} is missing at {point}, where it can show.");
                else if (IsWellUnder(point))
                    Assert.False(isLaid, $"{layout}: cover {i} is laid at {point}, well under what hides it.");
            }
            // Where two parts meet, a point on the side of one lies well inside the other.
            foreach (var point in parts.SelectMany(part => part.PointsOnSides(Step)))
            {
                var isOnEdge = point.X == low.X || point.X == high.X || point.Y == low.Y || point.Y == high.Y;
                if (!isOnEdge && CanShow(point))
                    Assert.True(
                        parts.Exists(part => part.HasInside(point)),
                        $"{layout}: cover {i} has a hairline at {point}, between parts that only touch."
                    );
            }
        }
    }

    // The ground goes from under the rooms on the understanding that every floor hides what lies under it.
    [Fact]
    public void Every_floor_of_every_stage_covers_its_whole_room()
    {
        const float spacing = 0.01f;
        foreach (var plan in StageCatalogue.Shipped.All)
        {
            var site = new Site(plan, Stage.MAIN_CAMERA_ANGLE);
            foreach (var room in plan.Rooms)
            {
                var (low, size) = (room.Footprint.Center - room.Footprint.Size / 2, room.Footprint.Size);
                var (columns, rows) = ((int)(size.X / spacing), (int)(size.Y / spacing));
                var mesh = plan.Theme.Floor(site, room).Data;
                var name = $"{plan.Theme.Style.Name}, {room.Kind}";
                Assert.All(
                    mesh.Vertices,
                    vertex => Assert.True(Contains(room.Footprint.Grown(0.0001f), vertex.Position.OnFloor()), name)
                );
                // Tiles and boards laid side by side share the lines between them, or a sample may fall through.
                Vector3[] flat = [.. mesh.Vertices.Select(vertex => vertex.Position).Where(at => at.Y == 0)];
                foreach (var lines in new[] { flat.Select(at => at.X), flat.Select(at => at.Z) })
                {
                    var cuts = lines.Distinct().Order().ToArray();
                    Assert.All(cuts.Zip(cuts[1..]), pair => Assert.True(pair.Second - pair.First > 0.001f, name));
                }

                var covered = new bool[columns, rows];
                foreach (var face in Faces(mesh))
                {
                    var (from, to) = (face.Low - low, face.High - low);
                    for (var c = Math.Max(0, (int)(from.X / spacing)); c < Math.Min(columns, to.X / spacing + 1); c++)
                    for (var r = Math.Max(0, (int)(from.Y / spacing)); r < Math.Min(rows, to.Y / spacing + 1); r++)
                        covered[c, r] |= face.Covers(low + (new Vector2(c, r) + Off) * spacing);
                }
                var bare = Enumerable.Range(0, columns * rows).FirstOrDefault(i => !covered[i / rows, i % rows], -1);
                Assert.True(
                    bare < 0,
                    $"{name}: the floor leaves a gap at "
                        + $"{low + (new Vector2(bare / rows, bare % rows) + Off) * spacing}."
                );
            }
        }
    }

    private static IEnumerable<Vector2> GridOver(Footprint area)
    {
        var low = area.Center - area.Size / 2;
        for (var x = low.X + Step * Off.X; x < low.X + area.Size.X; x += Step)
        for (var z = low.Y + Step * Off.Y; z < low.Y + area.Size.Y; z += Step)
            yield return new(x, z);
    }

    private static bool Contains(Footprint area, Vector2 point) =>
        area.Size is { X: > 0, Y: > 0 }
        && MathF.Abs(point.X - area.Center.X) < area.Size.X / 2
        && MathF.Abs(point.Y - area.Center.Y) < area.Size.Y / 2;

    private static bool Overlaps(Footprint a, Footprint b) =>
        a.Size is { X: > 0, Y: > 0 }
        && MathF.Abs(a.Center.X - b.Center.X) < (a.Size.X + b.Size.X) / 2
        && MathF.Abs(a.Center.Y - b.Center.Y) < (a.Size.Y + b.Size.Y) / 2;

    /// <summary>The flat rectangles that the faces make two by two, as a patch is laid.</summary>
    private static List<Rectangle> Rectangles(List<Face> faces) =>
        [
            .. faces
                .Chunk(2)
                .Select(pair => new Rectangle(
                    Vector2.Min(pair[0].Low, pair[1].Low),
                    Vector2.Max(pair[0].High, pair[1].High),
                    pair[0].Height
                )),
        ];

    private sealed record Rectangle(Vector2 Low, Vector2 High, float Height)
    {
        public bool HasInside(Vector2 point) => Vector2.LessThanAll(Low, point) && Vector2.LessThanAll(point, High);

        /// <summary>Points along each side, a step apart, beginning a little way from each corner.</summary>
        public IEnumerable<Vector2> PointsOnSides(float step)
        {
            for (var x = Low.X + step * Off.X; x < High.X; x += step)
            {
                yield return new(x, Low.Y);
                yield return new(x, High.Y);
            }
            for (var z = Low.Y + step * Off.Y; z < High.Y; z += step)
            {
                yield return new(Low.X, z);
                yield return new(High.X, z);
            }
        }
    }

    private static List<Face> Faces(MeshData mesh) =>
        [
            .. mesh
                .Indices.Chunk(3)
                .Select(corners => new Face(
                    mesh.Vertices[corners[0]],
                    mesh.Vertices[corners[1]],
                    mesh.Vertices[corners[2]]
                )),
        ];

    /// <summary>A triangle as seen from straight above.</summary>
    private sealed record Face(Vertex A, Vertex B, Vertex C)
    {
        public uint Color => A.Color;

        public float Height => A.Position.Y;

        public Vector2 Low =>
            Vector2.Min(Vector2.Min(A.Position.OnFloor(), B.Position.OnFloor()), C.Position.OnFloor());

        public Vector2 High =>
            Vector2.Max(Vector2.Max(A.Position.OnFloor(), B.Position.OnFloor()), C.Position.OnFloor());

        public bool Covers(Vector2 point)
        {
            var (a, b, c) = (A.Position.OnFloor(), B.Position.OnFloor(), C.Position.OnFloor());
            var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        }

        private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}
