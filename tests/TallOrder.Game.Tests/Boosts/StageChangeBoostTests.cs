/*
 * Checks that boosts and the ride outlast a change of stage and leave no trace when they end. The
 * single test starts boosts on the first stage, enters the second, adds a worker speed boost and
 * the ride there, and goes back. Time then runs past every boost, and both stages are inspected.
 * AssertStaffAtRest describes workers without a speed boost, and so also holds while just their
 * capacity is boosted.
 */
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;
using TallOrder.UI;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.Boosts;

public sealed class StageChangeBoostTests
{
    private static GameManager Gm => Singletons.gameManager;

    [Fact]
    public void Boosts_and_the_ride_go_on_over_a_stage_change_and_end_on_the_new_stage()
    {
        using var game = Restaurants.Start();
        Gm.PlayerCapacityBoostOn(0);
        Gm.PlayerMoveSpeedBoostOn(new BoostAreaInfo(0, 1));
        Gm.WorkerCapacityBoostOn(0);
        game.Run(10);

        game.Enter(Restaurants.SecondStage);
        Assert.True(Avatar.capacityBoostObject!.Active && Avatar.moveSpeedBoostObject!.Active);
        Assert.Equal(Gm.boostADData.PlayerCapacityBoost[0], Gm.PlayerCapacityBoost);
        Assert.All(Gm.CurStage.Workers, worker => Assert.True(worker.capacityBoostObject.boostObject[0]!.Active));
        AssertStaffAtRest();

        Gm.WorkerMoveSpeedBoostOn(0);
        Gm.SegwayADExperience();
        game.Enter(0);
        Assert.True(Avatar.onSegway && Gm.CapacityDouble == 2);
        // The player's two boosts are still running here, but the ride hides their looks.
        Assert.False(Avatar.capacityBoostObject.Active || Avatar.moveSpeedBoostObject.Active);
        Assert.All(
            Gm.CurStage.Workers,
            worker =>
            {
                // A speed boost lifts the worker's model by 0.15 above its resting height of zero,
                // which must also happen to staff of a stage entered after the boost began.
                Assert.Equal(0.15f, worker.ModelTransform.LocalPosition.Y, 0.001f);
                Assert.Equal(Gm.CurStage.WorkerMoveSpeed, worker.ThisAgent.Speed);
                Assert.True(worker.moveSpeedBoostObject.boostObject[0]!.Active);
            }
        );

        game.Run(Gm.UIBoostTime + 1);
        Assert.Equal(
            (1f, 1f, 1f, 1f),
            (Gm.PlayerCapacityBoost, Gm.WorkerCapacityBoost, Gm.WorkerMoveSpeedBoost, Gm.CapacityDouble)
        );
        Assert.False(Avatar.onSegway);
        AssertStaffAtRest();
        // The second stage was left while the worker speed boost was on, so its staff are checked
        // again now that the boost is over.
        game.Enter(Restaurants.SecondStage);
        AssertStaffAtRest();
    }

    private static void AssertStaffAtRest() =>
        Assert.All(
            Gm.CurStage.Workers,
            worker =>
            {
                Assert.Equal(Vector3.Zero, worker.ModelTransform.LocalPosition);
                Assert.Equal(Gm.CurStage.WorkerMoveSpeed, worker.ThisAgent.Speed);
                Assert.DoesNotContain(worker.moveSpeedBoostObject.boostObject, look => look is { Active: true });
            }
        );
}
