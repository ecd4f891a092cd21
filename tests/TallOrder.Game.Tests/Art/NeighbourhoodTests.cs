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
            Vector2[] points =
            [
                .. plan
                    .Theme.Surroundings(site)
                    .SelectMany(mesh => mesh.Data.Vertices)
                    .Select(v => v.Position.OnFloor()),
            ];

            // One side may open onto water that the theme dresses itself, as at the harbour.
            Assert.True(
                Outwards.Count(outward => points.Any(point => IsBeyond(site.Lot, outward, point))) >= 3,
                $"{plan.Theme.Style.Name}: more than one side of the lot is bare."
            );
            foreach (var point in points)
                Assert.DoesNotContain(used, area => Covers(area, point));
        }
    }

    private static readonly Vector2[] Outwards = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private static bool IsBeyond(Footprint lot, Vector2 outward, Vector2 point) =>
        Vector2.Dot(point - lot.Center, outward) > MathF.Abs(Vector2.Dot(lot.Size / 2, outward));

    private static bool Covers(Footprint area, Vector2 point) =>
        MathF.Abs(point.X - area.Center.X) < area.Size.X / 2 && MathF.Abs(point.Y - area.Center.Y) < area.Size.Y / 2;
}
