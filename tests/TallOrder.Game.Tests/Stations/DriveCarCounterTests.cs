using System.Runtime.ExceptionServices;
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;
using Xunit;

namespace TallOrder.Game.Tests.Stations;

public sealed class DriveCarCounterTests
{
    private const double CarArrivalSeconds = 60;

    private static readonly TimeSpan FrozenAfter = TimeSpan.FromMinutes(1);

    // From grade 1 a seller works here; grade 2 adds the first bonus above 0, 10 bills. The tutorial's cars want one package, which the
    // seller hands over after a second.
    [Fact]
    public void The_seller_waits_out_an_empty_stack_then_serves_the_car_for_its_price_and_the_bonus() =>
        FailIfFrozen(SellerWaitsOutAnEmptyStack);

    private static void SellerWaitsOutAnEmptyStack()
    {
        using var restaurant = new Restaurant();
        var counter = Restaurant.Build<DriveCarCounter>(grade: 2);
        var car = WaitForCar(restaurant, counter);
        var price = car.foodPrice;
        Assert.Equal(1, car.GetAllFoodOrderCount());

        restaurant.Game.Run(2);
        Assert.Same(car, counter.carList[0]);
        Assert.True(car.HasAnyFoodOrder);

        counter.SetItemCount(2);
        var wait = restaurant.Game.RunUntil(() => counter.GetItems.Count == 1, 10);

        Assert.Equal(1, wait, tolerance: 0.05);
        restaurant.Game.RunUntil(() => counter.moneyArea.MoneyCountForData > 0, 5);
        Assert.Equal(price + 10, counter.moneyArea.MoneyCountForData);
        restaurant.Game.RunUntil(() => !counter.carList.Contains(car), 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_in_the_middle_of_storing_frees_the_stack_for_the_staff(bool atTheWindow)
    {
        using var restaurant = new Restaurant();
        var counter = Restaurant.Build<DriveCarCounter>();
        var zone = atTheWindow ? counter.Object : Scene.Find<DriveCarCounterStorage>()!.Object;
        Restaurant.Carry(counter.itemType, 10);

        restaurant.StandIn(zone);
        restaurant.Game.RunUntil(() => counter.GetItems.Incoming > 0, 1);
        Assert.True(counter.GetItems.isPlayerEnter);
        restaurant.StepAway();
        restaurant.Game.Run(1);

        Assert.False(counter.GetItems.isPlayerEnter);
        Assert.InRange(Restaurant.Avatar.GetItems.Count, 1, 9);
        var stacked = counter.GetItems.Count;
        Assert.Equal(stacked, 10 - Restaurant.Avatar.GetItems.Count);
        for (var i = 0; i < stacked; i++)
            Assert.Equal(
                new Vector3(0, i * counter.GetItems[i].itemSizeY, 0),
                counter.GetItems[i].Object.LocalPosition
            );
    }

    [Fact]
    public void Packages_under_other_things_stay_carried()
    {
        using var restaurant = new Restaurant();
        var counter = Restaurant.Build<DriveCarCounter>();
        Restaurant.Carry(counter.itemType, 2);
        Restaurant.Carry(ItemType.EmptyCup, 1);

        restaurant.StandIn(counter.Object);
        restaurant.Game.Run(1);

        Assert.Empty(counter.GetItems);
        Assert.Equal(3, Restaurant.Avatar.GetItems.Count);
        Assert.False(counter.GetItems.isPlayerEnter);
    }

    /// <summary>
    /// Runs the test on a thread of its own, so that a routine which never waits, as the seller's did with a car
    /// waiting at an empty stack, fails the test instead of hanging it. The limit is far beyond what the test's frames
    /// take; it only tells a frame that never ends.
    /// </summary>
    private static void FailIfFrozen(Action test)
    {
        Exception? failure = null;
        var frames = new Thread(() =>
        {
            try
            {
                test();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        })
        {
            IsBackground = true,
        };
        frames.Start();
        // A frame that never ends cannot be waited for in frames.
#pragma warning disable RS0030
        Assert.True(frames.Join(FrozenAfter), "A frame did not end: a routine never waits.");
#pragma warning restore RS0030
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    private static Car WaitForCar(Restaurant restaurant, DriveCarCounter counter)
    {
        restaurant.Game.RunUntil(
            () =>
                counter.carList is [{ HasAnyFoodOrder: true }, ..]
                && Singletons.orderBalloonManager.IsActiveCarOrderBalloon(),
            CarArrivalSeconds
        );
        return counter.carList[0];
    }
}
