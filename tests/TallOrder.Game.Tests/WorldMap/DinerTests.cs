using TallOrder.Areas;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.WorldMap;

public sealed class DinerTests
{
    private static GameManager Manager => Singletons.gameManager;

    [Theory]
    [InlineData(1, 11)] // the diner
    [InlineData(6, 11)] // the city bar, seen at yaw 45 until its door opens
    [InlineData(7, 12)] // the garden pavilion, whose door is on the east
    public void A_shipped_stage_is_entered_and_its_first_purchases_are_paid_from_the_start_pile(int stageId, int tables)
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(StageCatalogue.Shipped.Main.Length, Manager.Stages.Count);
        game.Enter(stageId);
        Assert.Equal(tables, Manager.Tables.Count);

        // The pile in front of the start covers the door, the first table, the first machine and the counter. The
        // avatar walks straight from one tile to the next, so they are taken nearest first: on the way from the first
        // table to a machine at the back it could cross the counter's tile and pay for that first.
        game.WalkTo(Manager.MoneyAreas[0].Object.Position);
        game.RunUntil(() => Manager.Money > 0);
        (PayTile Tile, Func<bool> IsBuilt)[] purchases =
        [
            (Manager.DoorCreateAreas[0], () => Manager.DoorCreateAreas[0].door.Active),
            (Manager.TableCreateAreas[0], () => Manager.TableCreateAreas[0].createTables[0].Object.Active),
            .. Manager
                .Nodes.Take(2)
                .Select(node => (node.createArea, (Func<bool>)(() => node.createObject.Active)))
                .OrderBy(purchase =>
                    purchase.createArea.Object.Position.DistanceTo(Manager.TableCreateAreas[0].Object.Position)
                ),
        ];
        foreach (var (tile, isBuilt) in purchases)
        {
            game.RunUntil(() => tile.Object.ActiveInHierarchy && !CafeOpening.IsRunning, withinSeconds: 20);
            game.WalkTo(tile.Object.Position);
            game.RunUntil(isBuilt, withinSeconds: 10);
        }
    }
}
