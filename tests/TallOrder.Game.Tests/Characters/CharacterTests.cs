/*
 * Checks how characters move, queue, carry and collect, each test on a freshly started stage.
 * Tests fetch the spawners, pools and guide from Singletons, which belong to the running game, so
 * the game must be started before they are used. Conditions are set directly, such as a filled
 * machine or a guide step, and then game time runs until the effect shows. Give and TakeTop stand
 * in for stations in the carrying test.
 */
using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Playtest;
using TallOrder.Stations;
using TallOrder.UI;
using Worker_State;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.Characters;

public sealed class CharacterTests
{
    private static GameManager Game => Singletons.gameManager;

    /// <summary>The engine cuts long frames into steps of 1/30 s at most; a faster clock makes the longer steps.</summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(30, 1)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    [InlineData(20, 5)]
    public void Cars_and_customers_come_to_rest_exactly_on_the_service_spot_at_any_frame_rate(int fps, float timeScale)
    {
        using var game = OpenStage.Start(fps);
        Clock.Scale = timeScale;
        var car = Singletons.driveCarSpawner.SpawnCar(CarType.Car01);
        var customer = Singletons.customerSpawner.SpawnCustomer(CustomerType.Customer01);

        game.RunUntil(() => car.movement.inPathEnd && customer.movement.inPathEnd, withinSeconds: 60);
        // One more second at rest would reveal a character that overshoots its spot or drifts off
        // it.
        game.Run(1);

        // The comparison has no tolerance: the last step must land on the waypoint itself,
        // whatever the length of a frame.
        Assert.Equal(Game.CurStage.driveInPath[^1].Position, car.Object.Position);
        Assert.Equal(Game.CurStage.customerInPath[^1].Position, customer.Object.Position);
        Assert.True(car.HasAnyFoodOrder && customer.HasAnyFoodOrder);
    }

    [Fact]
    public void The_avatar_pushed_out_of_the_door_along_the_customers_way_in_stops_in_the_doorway()
    {
        using var game = OpenStage.Start();
        var door = Game.CurStage.doorCreateAreas[0].door.Position;
        game.WalkTo(door);
        // A stage built this far shows the ticket gift and the event's popup, which cover the stick.
        var popups = Singletons.uiManager.PopupView;
        popups.Close(EPopupView.TICKETGUIDE);
        Singletons.uiManager.CloseEventStageUI(Game.CurrentEventStageId);
        game.RunUntil(() => !popups.IsActiveAnyone(), withinSeconds: 3);

        // Backwards along the way that customers come in by, from the door: out of it, then along the pavement.
        var inside = Game.CurStage.firstPosition;
        // Reversed, the way in leads outwards. Points no farther from firstPosition than the door
        // is are dropped, so that every push aims beyond the doorway.
        foreach (
            var point in Game
                .CurStage.customerInPath.Reverse()
                .Where(p => p.Position.DistanceTo(inside) > door.DistanceTo(inside))
        )
        {
            // Each point gets three seconds of pushing, and the avatar's place is checked after
            // every push, not just at the end.
            for (var end = game.Seconds + 3; game.Seconds < end; )
            {
                var heading = (point.Position - Avatar.Object.Position).OnFloor().Normalized().AtHeight(0);
                // The stick works relative to the camera, so the camera's yaw is taken out of the
                // heading. With the camera at 90 degrees, the heading is turned by -90 and comes
                // out right in the world.
                game.PushStick(heading.RotatedBy(Rotations.FromYaw(-Camera.Main!.Object.Euler.Y)).OnFloor());
                Assert.True(
                    Avatar.Object.Position.DistanceTo(door) < 1.5f,
                    $"The avatar got out to {Avatar.Object.Position}"
                );
            }
        }
    }

    [Fact]
    public void The_first_customer_at_the_counter_finishes_the_tutorials_waiting_step()
    {
        using var game = OpenStage.Start();
        Singletons.guideManager.GuideIndex = GuideStep.CustomerArrives;
        var customer = Singletons.customerSpawner.SpawnCustomer(CustomerType.Customer01);

        game.RunUntil(() => customer.movement.inPathEnd, withinSeconds: 60);
        game.Step(2);

        Assert.Equal(GuideStep.PickUpFood, Singletons.guideManager.GuideIndex);
    }

    [Fact]
    public void A_customer_comes_back_from_the_pool_with_no_balloon_over_its_head()
    {
        using var game = OpenStage.Start();
        var customer = Singletons.customerSpawner.SpawnCustomer(CustomerType.Customer01);
        // All balloons are switched on by hand, so that the test does not depend on which of them
        // a customer happens to show.
        SceneObject[] balloons = [customer.Body.SleepBalloon, customer.Body.AngryBalloon, .. customer.Body.EatBalloons];
        foreach (var balloon in balloons)
            balloon.Active = true;

        customer.ReturnToPool();
        var again = Singletons.customerSpawner.SpawnCustomer(CustomerType.Customer01);

        // The pool must hand out the same customer again; a new one would have no balloons on
        // anyway and prove nothing.
        Assert.Same(customer, again);
        Assert.All(balloons, balloon => Assert.False(balloon.Active));
    }

    [Fact]
    public void A_worker_sent_home_mid_job_frees_only_its_own_claims_and_gives_its_items_back()
    {
        using var game = OpenStage.Start(workers: 2);
        var (machine, other) = (Game.CoffeeMachines[0].Ingredients, Game.CoffeeMachines[1].Ingredients);
        machine.Fill(20);
        // Waiting until items are in hand puts the worker in the middle of the job, with both a
        // claim and goods to give up.
        game.RunUntil(() => machine is { isWorkerEnter: true, workerTarget.GetItems.Count: > 0 }, withinSeconds: 60);
        var busy = machine.workerTarget!;
        var colleague = Game.CurStage.Workers.First(worker => worker != busy && worker.Object.Active);
        // The second machine's claim is set by hand for the colleague, to show that sending one
        // worker home leaves another's claim alone.
        other.workerTarget = colleague;
        other.isWorkerEnter = true;
        // The list is copied because SendHome empties GetItems, and the items are still needed
        // below.
        var carried = busy.GetItems.ToList();

        busy.SendHome();

        Assert.True(machine is { workerTarget: null, isWorkerEnter: false, IsFree: true });
        Assert.True(other.workerTarget == colleague && other.isWorkerEnter);
        Assert.Empty(busy.GetItems);
        Assert.All(carried, item => Assert.False(item.Object.Active));
    }

    [Fact]
    public void A_taken_food_leaves_its_column_whole_for_the_next_one()
    {
        using var game = OpenStage.Start(remoteConfig: new() { ["AB_SPRINT2"] = "1" });
        Assert.False(Game.IsSingleFoodCarry);
        var (first, second) = (Helper.GetStageItemType(EFoodType.Type1), Helper.GetStageItemType(EFoodType.Type2));
        // The avatar now carries first, second, first. Each kind has its own column, so the third
        // item stands on the bottom one.
        var bottom = Give(first);
        Give(second);
        Give(first);

        TakeTop();
        // With the top item gone, the next of its kind must stand on the bottom item again, not on
        // the one removed.
        var next = Give(first);
        Assert.Same(bottom.Object, next.Object.Parent);

        TakeTop();
        // This takes the last item of the first kind from below the second kind in the list. Its
        // column is then empty, so a new item hangs directly from the column's FoodParent, while
        // the other column stays as it was.
        Avatar.GetItems[0].Object.SetParent(null);
        Avatar.RemoveItemReposition(0);
        Assert.Same(Avatar.FoodParent[(int)EFoodType.Type1], Give(first).Object.Parent);
        Assert.Equal(Avatar.FoodParent[(int)EFoodType.Type2], Avatar.GetItems[0].Object.Parent);
    }

    [Fact]
    public void Collected_bills_saturate_the_balance_instead_of_wrapping()
    {
        using var game = OpenStage.Start();
        Game.Money = int.MaxValue - 1;

        // Plain int addition would wrap: 2147483646 + 2147483647 gives -3. The balance must stop
        // at int.MaxValue.
        Avatar.GetMoneyForOffset(int.MaxValue, 3);
        Assert.Equal(int.MaxValue, Game.Money);

        // A single bill picked up as an item must respect the same limit.
        Avatar.GetItem(Singletons.objectPoolManager.PopItem(ItemType.Money));
        Assert.Equal(int.MaxValue, Game.Money);
    }

    private static Item Give(ItemType kind)
    {
        var item = Singletons.objectPoolManager.PopItem(kind);
        Avatar.GetItem(item);
        return item;
    }

    private static void TakeTop()
    {
        // The item is detached before it is removed, since afterwards ^1 would name the item
        // before it.
        Avatar.GetItems[^1].Object.SetParent(null);
        Avatar.RemoveItemReposition();
    }
}
