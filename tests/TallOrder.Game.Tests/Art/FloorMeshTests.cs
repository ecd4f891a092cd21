using TallOrder.Content.Models;
using TallOrder.Content.Stages;
using TallOrder.Flow;

namespace TallOrder.Game.Tests;

public sealed class FloorMeshTests
{
    // Points off the round numbers, so that none lies on a side, where rounding leaves neighbours a hair apart.
    private static readonly Vector2 Off = new(0.37f, 0.41f);

    // The land lies under every floor, and shows through wherever a floor leaves a gap, however fine.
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

    private static bool Contains(Footprint area, Vector2 point) =>
        area.Size is { X: > 0, Y: > 0 }
        && MathF.Abs(point.X - area.Center.X) < area.Size.X / 2
        && MathF.Abs(point.Y - area.Center.Y) < area.Size.Y / 2;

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
