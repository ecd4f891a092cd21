/*
 * Lays the floor mesh of each room in each shipped stage and checks it from straight above.
 * Vertices must keep within the room, and the lines between tiles must coincide. Then each
 * triangle marks the sample points it covers in a grid, and a point left unmarked fails the test
 * with its place.
 */
using TallOrder.Content.Models;
using TallOrder.Content.Stages;
using TallOrder.Flow;

namespace TallOrder.Game.Tests;

public sealed class FloorMeshTests
{
    // The land is cut away under the floors, so wherever a floor leaves a gap, however fine, the picture shows a hole.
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
                // Contains leaves out the border itself, so the footprint is grown a hair to admit
                // vertices that lie exactly on the room's edge.
                Assert.All(
                    mesh.Vertices,
                    vertex =>
                        Assert.True(FlatFaces.Contains(room.Footprint.Grown(0.0001f), vertex.Position.OnFloor()), name)
                );
                // Tiles and boards laid side by side share the lines between them, or a sample may fall through.
                Vector3[] flat = [.. mesh.Vertices.Select(vertex => vertex.Position).Where(at => at.Y == 0)];
                foreach (var lines in new[] { flat.Select(at => at.X), flat.Select(at => at.Z) })
                {
                    // Sides meant to be shared collapse into one value here; two that differ only
                    // by rounding stay as neighbours under 0.001 apart and fail.
                    var cuts = lines.Distinct().Order().ToArray();
                    Assert.All(cuts.Zip(cuts[1..]), pair => Assert.True(pair.Second - pair.First > 0.001f, name));
                }

                var covered = new bool[columns, rows];
                foreach (var face in FlatFaces.Of(mesh))
                {
                    // Bounds are taken from the room's low corner, so dividing by the spacing
                    // gives grid indices, clamped because a face may touch the room's edge.
                    var (from, to) = (face.Low - low, face.High - low);
                    for (var c = Math.Max(0, (int)(from.X / spacing)); c < Math.Min(columns, to.X / spacing + 1); c++)
                    for (var r = Math.Max(0, (int)(from.Y / spacing)); r < Math.Min(rows, to.Y / spacing + 1); r++)
                        covered[c, r] |= face.Covers(low + (new Vector2(c, r) + FlatFaces.Off) * spacing);
                }
                // Samples are numbered column by column: with 300 rows, 605 is column 2, row 5.
                // The default is -1 because 0 is a real sample.
                var bare = Enumerable.Range(0, columns * rows).FirstOrDefault(i => !covered[i / rows, i % rows], -1);
                Assert.True(
                    bare < 0,
                    $"{name}: the floor leaves a gap at "
                        + $"{low + (new Vector2(bare / rows, bare % rows) + FlatFaces.Off) * spacing}."
                );
            }
        }
    }
}
