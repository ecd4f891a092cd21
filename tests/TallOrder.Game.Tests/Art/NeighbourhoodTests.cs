using TallOrder.Content.Models;
using TallOrder.Content.Stages;
using TallOrder.Flow;

namespace TallOrder.Game.Tests;

public sealed class NeighbourhoodTests
{
    // Customers walk the footpath, cars drive the road and the player builds on the tiles: a tree or a house there
    // would be walked and driven through.
    [Fact]
    public void Nothing_round_any_stage_stands_on_ground_that_play_uses()
    {
        foreach (var plan in StageCatalogue.Shipped.All)
        {
            var site = new Site(plan, Stage.MAIN_CAMERA_ANGLE);
            Footprint[] used = [.. plan.Rooms.Select(room => room.Footprint.Grown(Wall.Thickness / 2)), .. site.InUse];
            var sides = plan.Theme.Surroundings(site).ToList();

            // The first four are the lot's sides; a theme may add the corners of the lot that no room covers. One side
            // may open onto water that the theme dresses itself, as at the harbour.
            Assert.True(
                sides.Take(4).Count(side => side.Data.TriangleCount > 0) >= 3,
                $"{plan.Theme.Style.Name}: more than one side of the lot is bare."
            );
            foreach (var vertex in sides.SelectMany(side => side.Data.Vertices))
            {
                var point = vertex.Position.OnFloor();
                Assert.DoesNotContain(used, area => Covers(area, point));
            }
        }
    }

    private static bool Covers(Footprint area, Vector2 point) =>
        MathF.Abs(point.X - area.Center.X) < area.Size.X / 2 && MathF.Abs(point.Y - area.Center.Y) < area.Size.Y / 2;
}
