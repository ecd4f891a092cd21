using TallOrder.Stations;
using Xunit;

namespace TallOrder.Game.Tests.Stations;

public sealed class DiningRoomTests
{
    // The saved count covers all three foods, so restoring it twice over a three-food meal must not add up.
    [Fact]
    public void A_restored_dirty_table_gives_back_the_saved_number_of_cups_however_often_it_is_restored()
    {
        using var restaurant = new Restaurant();
        var table = Restaurant.Manager.Tables[0];
        Show(table.Object);
        (table.cupCount, table.cokeCount, table.potatoCount) = (2, 2, 1);

        table.SetGarbageCount(3);
        table.SetGarbageCount(3);
        Assert.Equal((3, 0, 0), (table.cupCount, table.cokeCount, table.potatoCount));
        Assert.NotNull(table.garbage);

        restaurant.StandIn(table.Object);
        restaurant.Game.RunUntil(() => table.garbage is null, 2);
        restaurant.Game.Run(0.5);

        Assert.Equal(3, Restaurant.Player.GetItems.Count(item => item.itemType == ItemType.EmptyCup));
        Assert.Equal(3, Restaurant.Player.GetItems.Count);
        restaurant.StepAway();
        Assert.False(table.playerCleanEnter);
    }

    [Fact]
    public void The_trash_box_takes_the_whole_stack_of_any_kind_even_after_the_player_walks_off()
    {
        using var restaurant = new Restaurant();
        var box = Restaurant.Manager.TrashBox[0];
        Restaurant.Carry(ItemType.EmptyCup, 3);
        Restaurant.Carry(ItemType.Pizza, 2);
        var thrown = Restaurant.Player.GetItems.ToList();

        restaurant.StandIn(box.Object);
        restaurant.Game.RunUntil(() => Restaurant.Player.GetItems.Count < 5, 1);
        restaurant.StepAway();
        restaurant.Game.RunUntil(() => Restaurant.Player.GetItems.Count == 0, 1);
        restaurant.Game.Run(0.3);

        Assert.All(Restaurant.Manager.ItemCount.Values, count => Assert.Equal(0, count));
        Assert.All(thrown, item => Assert.False(item.Object.Active));
    }

    // Nobody is reported leaving a volume that is switched off, so a door that kept its count would never shut again.
    [Fact]
    public void A_door_switched_off_with_someone_in_it_shuts_behind_the_next_visitor()
    {
        using var restaurant = new Restaurant();
        var door = Restaurant.Manager.DoorCreateAreas[0].door;
        Show(door);
        var animator = door.Get<Door>()!.doorAnimator;

        restaurant.StandIn(door);
        Assert.True(animator.GetBool(Door.Open) || animator.GetBool(Door.OutOpen));
        door.Active = false;
        restaurant.StepAway();
        door.Active = true;
        restaurant.StandIn(door);
        restaurant.StepAway();

        Assert.False(animator.GetBool(Door.Open));
        Assert.False(animator.GetBool(Door.OutOpen));
    }

    private static void Show(SceneObject thing)
    {
        for (var each = thing; each is not null; each = each.Parent)
            each.Active = true;
    }
}
