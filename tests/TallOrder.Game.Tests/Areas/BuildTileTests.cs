/*
 * Plays a restaurant with the Autoplayer until the coffee machine and then a counter are built,
 * and checks which stations carry the firstCreate mark. It then restarts the game and checks that
 * restored stations do not.
 */
using TallOrder.Flow;
using TallOrder.Playtest.Autoplay;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Areas;

public sealed class BuildTileTests
{
    private static GameManager Manager => Singletons.gameManager;

    // The machine spends its mark on its first item, 0.6 s after it is shown; the counter keeps its mark.
    [Fact]
    public void The_machine_and_the_counter_that_the_player_builds_are_marked_as_new_and_restored_ones_are_not()
    {
        using var restaurant = new Restaurant();
        var player = new Autoplayer(restaurant.Game);
        var machineNode = Manager.Nodes.OfType<CoffeeMachineNode>().First();
        var counterNode = Manager.Nodes.OfType<CounterNode>().First();
        var (machine, counter) = ((CoffeeMachine)machineNode.Station, (Counter)counterNode.Station);

        Assert.True(player.PlayUntil(() => machineNode.createObject.Active, withinSeconds: 60));
        Assert.True(machine.firstCreate);
        // The counter is not built yet, so its mark has to come from the building.
        Assert.False(counter.firstCreate);
        Assert.True(player.PlayUntil(() => counterNode.createObject.Active, withinSeconds: 60));
        Assert.True(counter.firstCreate);

        restaurant.Game.Restart();
        var restored = Manager.Nodes.OfType<CounterNode>().First();
        // The nodes are looked up again after the restart. Without this check, a counter that was
        // not restored at all would also pass as unmarked.
        Assert.True(restored.createObject.Active);
        Assert.False(((Counter)restored.Station).firstCreate);
        Assert.False(((CoffeeMachine)Manager.Nodes.OfType<CoffeeMachineNode>().First().Station).firstCreate);
    }
}
