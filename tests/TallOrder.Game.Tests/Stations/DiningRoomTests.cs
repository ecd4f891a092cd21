using TallOrder.Characters;
using TallOrder.Flow;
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

        Assert.Equal(3, Restaurant.Avatar.GetItems.Count(item => item.itemType == ItemType.EmptyCup));
        Assert.Equal(3, Restaurant.Avatar.GetItems.Count);
        restaurant.StepAway();
        Assert.False(table.playerCleanEnter);
    }

    // A big order of one food would otherwise stand as a column taller than the guests; beside a second food it must
    // stand as a tower again, or the two would run into one another.
    [Fact]
    public void A_big_order_of_one_food_lies_low_on_the_table_and_stands_as_a_tower_beside_a_second()
    {
        using var restaurant = new Restaurant();
        var table = Restaurant.Manager.Tables[0];
        Show(table.Object);
        table.SetFoodParent(12, 0, 0);
        table.GetItems.Fill(ItemType.Pizza, 12);
        Assert.Equal(3, Layers());
        Assert.Equal(4, table.GetItems.Select(item => item.Object.LocalPosition.OnFloor()).Distinct().Count());

        table.SetFoodParent(12, 2, 0);
        Assert.Equal(12, Layers());
        Assert.All(table.GetItems, item => Assert.Equal(Vector2.Zero, item.Object.LocalPosition.OnFloor()));

        int Layers() => table.GetItems.Select(item => item.Object.LocalPosition.Y).Distinct().Count();
    }

    // The one picked to doze off may already be in other trouble; then nobody sleeps and the table must stay usable.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_is_held_for_a_sleeper_only_when_someone_falls_asleep(bool isGuestInTrouble)
    {
        using var restaurant = new Restaurant();
        // Sleeping starts once the table that the stage names is in use, so that table it is.
        var table = Restaurant.Manager.CurStage.TroubleStartObject!.Get<Table>()!;
        Show(table.Object);
        restaurant.Game.Step();
        Show(table.Object); // its tile, new in the scene, has hidden it again
        var troubles = Singletons.troubleManager;
        (troubles.TableSleepTroubleRate, troubles.TableSleepTroubleTimer) = (100, troubles.TableSleepTroubleTime);
        var guest = Singletons
            .objectPoolManager.PopFromPool(CustomerType.Customer01, table.chairs[0].chairTargetTransform.Position)
            .Get<Customer>()!;
        guest.IsTrouble = isGuestInTrouble;
        table.customerList.Add(guest);
        table.GetItems.Fill(ItemType.Pizza, 1);

        table.EatFood();
        restaurant.Game.RunUntil(() => table.garbage is not null, 10);

        Assert.Equal(!isGuestInTrouble, table.customerSleep);
        Assert.Equal(!isGuestInTrouble, troubles.HasTableSleepTrouble);
        Assert.Equal(isGuestInTrouble, table.NeedsCleaning);
    }

    [Fact]
    public void The_trash_box_takes_the_whole_stack_of_any_kind_even_after_the_player_walks_off()
    {
        using var restaurant = new Restaurant();
        var box = Restaurant.Manager.TrashBox[0];
        Restaurant.Carry(ItemType.EmptyCup, 3);
        Restaurant.Carry(ItemType.Pizza, 2);
        var thrown = Restaurant.Avatar.GetItems.ToList();

        restaurant.StandIn(box.Object);
        restaurant.Game.RunUntil(() => Restaurant.Avatar.GetItems.Count < 5, 1);
        restaurant.StepAway();
        restaurant.Game.RunUntil(() => Restaurant.Avatar.GetItems.Count == 0, 1);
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
