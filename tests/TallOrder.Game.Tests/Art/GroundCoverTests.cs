using TallOrder.Content.Models;
using TallOrder.Content.Stages;
using TallOrder.Flow;

namespace TallOrder.Game.Tests;

public sealed class GroundCoverTests
{
    private const float Step = 0.05f;

    /// <summary>How far two neighbouring parts of a cover may reach over each other, each into the other.</summary>
    private const float NeighbourOverlap = 0.025f;

    /// <summary>The lowest that a camera looks down: 20°, as the first door opens.</summary>
    private static readonly float LowestPitch = 20 * MathF.PI / 180;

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
        var faces = FlatFaces.Of(Modeller.Mesh(laid.Lay).Data);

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
                    FlatFaces.Contains(hider.Area.Grown(-(hider.Height - height) / MathF.Tan(LowestPitch)), point)
                );
            bool IsWellUnder(Vector2 point) =>
                hiders.Any(hider => FlatFaces.Contains(hider.Area.Grown(-GroundCovers.UnderEdge - Step), point));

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
                // Parts only reach a little over their neighbours: a sample drawn twice is paid for twice.
                Assert.True(
                    parts.Count(part => part.HasInside(point)) <= 1
                        || parts.Exists(part => part.HasInside(point) && part.IsNearSide(point, NeighbourOverlap)),
                    $"{layout}: cover {i} is laid twice at {point}."
                );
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

    private static IEnumerable<Vector2> GridOver(Footprint area)
    {
        var low = area.Center - area.Size / 2;
        for (var x = low.X + Step * FlatFaces.Off.X; x < low.X + area.Size.X; x += Step)
        for (var z = low.Y + Step * FlatFaces.Off.Y; z < low.Y + area.Size.Y; z += Step)
            yield return new(x, z);
    }

    private static bool Overlaps(Footprint a, Footprint b) =>
        a.Size is { X: > 0, Y: > 0 }
        && MathF.Abs(a.Center.X - b.Center.X) < (a.Size.X + b.Size.X) / 2
        && MathF.Abs(a.Center.Y - b.Center.Y) < (a.Size.Y + b.Size.Y) / 2;

    /// <summary>The flat rectangles that the faces make two by two, as a patch is laid.</summary>
    private static List<Rectangle> Rectangles(List<FlatFace> faces) =>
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

        public bool IsNearSide(Vector2 point, float distance) =>
            MathF.Min(MathF.Min(point.X - Low.X, High.X - point.X), MathF.Min(point.Y - Low.Y, High.Y - point.Y))
            < distance;

        /// <summary>Points along each side, a step apart, beginning a little way from each corner.</summary>
        public IEnumerable<Vector2> PointsOnSides(float step)
        {
            for (var x = Low.X + step * FlatFaces.Off.X; x < High.X; x += step)
            {
                yield return new(x, Low.Y);
                yield return new(x, High.Y);
            }
            for (var z = Low.Y + step * FlatFaces.Off.Y; z < High.Y; z += step)
            {
                yield return new(Low.X, z);
                yield return new(High.X, z);
            }
        }
    }
}
