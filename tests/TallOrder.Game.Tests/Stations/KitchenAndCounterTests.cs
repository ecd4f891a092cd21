using TallOrder.Flow;
using TallOrder.Stations;
using Xunit;

namespace TallOrder.Game.Tests.Stations;

public sealed class KitchenAndCounterTests
{
    private const float SlideSeconds = 0.5f;

    // A counter that the stage showed and hid before it was built must still take food.
    [Fact]
    public void A_counter_shown_and_hidden_before_it_is_built_stacks_the_food_it_is_given()
    {
        using var restaurant = new Restaurant();
        var node = Restaurant.Manager.Nodes.First(node => node is CounterNode);
        node.Object.Active = true;
        node.createObject.Active = true;
        restaurant.Game.Step();
        node.createObject.Active = false;
        restaurant.Game.Step();
        var counter = Restaurant.Build<Counter>();
        var stack = counter.GetFoodList[EFoodType.Type1];
        Restaurant.Carry(stack.Kind, 3);

        restaurant.StandIn(Scene.Find<CounterStorage>()!.Object);
        restaurant.Game.RunUntil(() => stack.Count == 3, 2);
        restaurant.Game.Run(SlideSeconds + 0.1);

        Assert.Empty(Restaurant.Avatar.GetItems);
        Assert.False(stack.isPlayerEnter);
        for (var i = 0; i < 3; i++)
            Assert.Equal(new Vector3(0, i * stack[i].itemSizeY, 0), stack[i].Object.LocalPosition);
    }

    // Where several foods are sold, each has its own stack, and the third slot's food is turned round.
    [Fact]
    public void Each_food_goes_onto_its_own_stack_of_the_counter()
    {
        using var restaurant = new Restaurant(
            new Playtest.HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = "1" } }
        );
        var counter = Restaurant.Build<Counter>();
        var stacks = counter.GetFoodList.All;
        foreach (var (index, stack) in stacks.Index())
            Restaurant.Carry(stack.Kind, index + 1);

        restaurant.StandIn(Scene.Find<CounterStorage>()!.Object);
        restaurant.Game.RunUntil(() => Restaurant.Avatar.GetItems.Count == 0, 5);
        restaurant.Game.Run(SlideSeconds + 0.3);

        Assert.Equal([1, 2, 3], stacks.Select(stack => stack.Count));
        foreach (var (index, stack) in stacks.Index())
        {
            var yaw = index == 2 ? 180 : 0;
            for (var i = 0; i < stack.Count; i++)
            {
                Assert.Equal(stack.Kind, stack[i].itemType);
                Assert.Equal(new Vector3(0, i * stack[i].itemSizeY, 0), stack[i].Object.LocalPosition);
                Assert.Equal(yaw, stack[i].Object.LocalEuler.Y, tolerance: 0.01);
            }
        }
    }

    // A new machine makes its first item 0.6 s after it is switched on and one more every 2 s, up to six, in layers
    // of rows (along z) by columns (along x).
    [Fact]
    public void A_new_machine_fills_its_grid_to_its_limit_and_hands_the_avatar_what_it_can_carry()
    {
        using var restaurant = new Restaurant();
        var machine = (CoffeeMachine)Restaurant.Manager.Nodes.First(node => node is CoffeeMachineNode).Station;
        machine.firstCreate = true;
        Restaurant.Build<CoffeeMachine>();
        var stock = machine.Ingredients;

        Assert.Equal(0.6, restaurant.Game.RunUntil(() => stock.Count == 1, 2), tolerance: 0.05);
        Assert.Equal(2, restaurant.Game.RunUntil(() => stock.Count == 2, 3), tolerance: 0.05);
        restaurant.Game.RunUntil(() => stock.Count == 6, 10);
        restaurant.Game.Run(3);

        Assert.Equal(6, stock.Count);
        Assert.True(machine._maxObject.Active);
        for (var i = 0; i < 6; i++)
        {
            var item = stock[i];
            var (layer, place) = Math.DivRem(i, machine.raw * machine.col);
            var (column, row) = Math.DivRem(place, machine.raw);
            var expected = new Vector3(
                item.itemSizeX * (column - (machine.col - 1) / 2f),
                item.itemSizeY * layer,
                item.itemSizeZ * (row - (machine.raw - 1) / 2f)
            );
            Assert.Equal(expected, item.Object.LocalPosition);
        }

        restaurant.StandIn(machine.Object);
        restaurant.Game.RunUntil(() => Restaurant.Avatar.GetItems.Count == Restaurant.Avatar.MaxCount, 2);
        Assert.Equal(6 - Restaurant.Avatar.MaxCount, stock.Count);
        Assert.False(stock.isPlayerEnter);
    }

    // Grade 1 hires the seller, who takes 1.3 s before the first item; the whole order's price goes into the pile.
    [Fact]
    public void The_hired_seller_serves_the_head_customer_and_the_pile_takes_the_order_price()
    {
        using var restaurant = new Restaurant();
        var counter = Restaurant.Build<Counter>(grade: 1);
        var stack = counter.GetFoodList[EFoodType.Type1];
        counter.SetItemCount(EFoodType.Type1, 10);

        restaurant.Game.RunUntil(
            () =>
                counter.customerList is [{ HasAnyFoodOrder: true }, ..]
                && Singletons.orderBalloonManager.IsActiveCustomerOrderBalloon(),
            60
        );
        var customer = counter.customerList[0];
        var (ordered, price) = (customer.GetAllFoodOrderCount(), customer.foodPrice);

        Assert.Equal(1.3, restaurant.Game.RunUntil(() => stack.Count < 10, 5), tolerance: 0.05);
        restaurant.Game.RunUntil(() => counter.moneyArea.MoneyCountForData > 0, 10);

        Assert.Equal(price, counter.moneyArea.MoneyCountForData);
        Assert.Equal(10 - ordered, stack.Count);
        Assert.Equal(ordered, customer.GetItems.Count);
    }

    // The player hands items over faster than they fly, so several are in the air at once; as each lands, the balloon
    // shows the order as it stood when that item left the counter, one fewer each time, and no count is skipped.
    [Fact]
    public void The_balloon_counts_down_one_item_at_each_landing_while_several_are_in_the_air()
    {
        using var restaurant = new Restaurant();
        // Past the tutorial, which keeps orders small.
        Singletons.guideManager.GuideIndex = 99;
        Restaurant.CurStage.customerCoffeeOrder = Restaurant.CurStage.customerCoffeeOrder with
        {
            minCount = 6,
            maxCount = 6,
        };
        var counter = Restaurant.Build<Counter>();
        counter.SetItemCount(EFoodType.Type1, 30);
        var balloon = Singletons.orderBalloonManager;
        restaurant.Game.RunUntil(
            () => counter.customerList is [{ HasAnyFoodOrder: true }, ..] && balloon.IsActiveCustomerOrderBalloon(),
            60
        );
        var customer = counter.customerList[0];
        var ordered = customer.GetAllFoodOrderCount();
        Assert.InRange(ordered, 3, 30);

        restaurant.StandIn(counter.Object);
        List<int> shown = [];
        var mostInTheAir = 0;
        for (var frames = 0; balloon.IsActiveCustomerOrderBalloon(); frames++)
        {
            Assert.True(frames < 600);
            if (
                ItemsLeft(balloon.customerOrder.text.Text) is var left
                && left != (shown is [.., var last] ? last : ordered)
            )
                shown.Add(left);
            mostInTheAir = Math.Max(mostInTheAir, ordered - customer.GetAllFoodOrderCount() - customer.GetItems.Count);
            restaurant.Game.Step();
        }

        Assert.True(mostInTheAir >= 2);
        Assert.Equal(Enumerable.Range(1, ordered - 1).Reverse(), shown);
        Assert.Equal(ordered, customer.GetItems.Count);

        static int ItemsLeft(string text) =>
            System
                .Text.RegularExpressions.Regex.Matches(text, @"> (\d+)")
                .Sum(match => int.Parse(match.Groups[1].Value));
    }

    // A full player keeps the staff away from the packages until walking off; one who came to an empty stack waits
    // for nothing and must come again.
    [Fact]
    public void The_player_takes_packages_up_to_the_limit_and_holds_the_stack_while_standing_there()
    {
        using var restaurant = new Restaurant();
        var table = Restaurant.Build<PackageTable>();
        table.workerObject.Active = false;
        var zone = Scene.Find<PackageTablePickup>()!.Object;
        var packages = table.StorageItems;

        restaurant.StandIn(zone);
        restaurant.Game.Step(3);
        table.SetItemCount(3);
        restaurant.Game.Run(1);
        Assert.Empty(Restaurant.Avatar.GetItems);

        restaurant.StepAway();
        restaurant.StandIn(zone);
        restaurant.Game.RunUntil(() => Restaurant.Avatar.GetItems.Count == Restaurant.Avatar.MaxCount, 2);
        restaurant.Game.Run(0.5);
        Assert.Equal(3 - Restaurant.Avatar.MaxCount, packages.Count);
        Assert.True(packages.isPlayerEnter);

        restaurant.StepAway();
        Assert.False(packages.isPlayerEnter);
    }

    // Four ingredients of 2 s each, four tosses of 0.2 s, 0.25 s to close the box and 0.2 s to put it down; the waits
    // end on frames, a few of which the tolerance allows.
    [Fact]
    public void The_packer_boxes_four_ingredients_at_a_time_and_stops_at_six_packages()
    {
        using var restaurant = new Restaurant();
        var table = Restaurant.Build<PackageTable>();
        var ingredients = table.StorageIngredients[EFoodType.Type1];
        table.SetIngredientCount(EFoodType.Type1, 30);

        Assert.Equal(9.25, restaurant.Game.RunUntil(() => table.StorageItems.Count == 1, 12), tolerance: 0.1);
        restaurant.Game.RunUntil(() => table.StorageItems.Count == 6, 60);
        restaurant.Game.Run(15);

        Assert.Equal(6, table.StorageItems.Count);
        Assert.Equal(6, ingredients.Count);
        Assert.Equal(6, table.IngredientCount(EFoodType.Type1));
        Assert.True(table._maxItemObject.Active);
        for (var i = 0; i < 6; i++)
        {
            var package = table.StorageItems[i];
            Assert.Equal(new Vector3(0, i * package.itemSizeY, 0), package.Object.LocalPosition);
        }
    }
}
