using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Playtest;
using TallOrder.Stations;
using TimeRewardAmountByStage = Ombrisk.Statics.TimeRewardAmountByStage;

namespace TallOrder.Game.Tests.Running;

public sealed class TroubleTests
{
    private const double Frame = 1.0 / 60;
    private const int CallerPlace = 2;

    [Fact]
    public void A_call_in_the_queue_holds_the_places_behind_angers_them_and_ends_by_itself_or_by_the_player_with_a_reward()
    {
        var plan = Fixtures.Diner();
        using var game = HeadlessGame.Start(Fixtures.Options(plan, sellers: true, troubles: true));
        var (gm, troubles) = (Singletons.gameManager, Singletons.troubleManager);
        var counter = gm.Counters[0];
        // Every call that is due starts, and always with the third in the queue, as soon as it steps into its place.
        (troubles.WaitCounterTroubleRate, troubles.WaitCounterTroubleRange) = (100, (CallerPlace + 1, CallerPlace + 1));
        troubles.WaitCounterTroubleInit();
        troubles.WaitCounterTroubleTimer = troubles.WaitCounterTroubleTime;
        // Out of the queue's reach, where the avatar cannot settle the call by standing by.
        game.WalkTo(plan.Machines[0].Pickup.Position);

        game.RunUntil(() => troubles.HasWaitCounterTrouble, withinSeconds: 120);
        var began = game.Seconds;
        var caller = troubles.WaitCounterTroubleCustomer!;
        Assert.Equal((CallerPlace, CallerPlace), (caller.Place, troubles.WaitCounterTroubleIndex));
        Assert.True(caller.IsTrouble && caller.ThisAnimator.GetBool(Pose.Phone));
        Assert.Single(Singletons.objectPoolManager.GuideArrowObjectPool.usedList, arrow => arrow.Active);
        Assert.True(Prefs.State.GetBool("WaitCounterTroubleGuide"));
        var callerAt = caller.Object.Position;

        // The next to take its place behind the caller fumes: after 1, 2 or 3 s the angry balloon shows for 2 s, then
        // hides for 1 or 2 s and 1, 2 or 3 s more, and again.
        game.RunUntil(() => counter.customerList.Count > CallerPlace + 1 && Behind().movement.WaitCounter);
        var fuming = Behind();
        var (waitFrom, changes) = (game.Seconds, new List<double>());
        for (var shown = false; changes.Count < 5 && game.Seconds - waitFrom < 20; game.Step())
        {
            if (fuming.Body.AngryBalloon.Active != shown)
                (shown, changes) = (!shown, [.. changes, game.Seconds]);
        }
        Assert.True(changes.Count == 5, $"The balloon changed at {string.Join(", ", changes)}.");
        Assert.True(fuming.ThisAnimator.GetBool(Pose.Angry));
        double[] pauses =
        [
            changes[0] - waitFrom,
            changes[1] - changes[0],
            changes[2] - changes[1],
            changes[3] - changes[2],
        ];
        Assert.Contains(Math.Round(pauses[0]), new double[] { 1, 2, 3 });
        Assert.Equal(2, pauses[1], 2 * Frame);
        Assert.Contains(Math.Round(pauses[2]), new double[] { 2, 3, 4, 5 });
        Assert.Equal(2, pauses[3], 2 * Frame);
        Assert.All(pauses, pause => Assert.Equal(Math.Round(pause), pause, 2 * Frame));

        // The head is served and leaves: the one behind it moves up, but the caller keeps its spot and those behind it
        // theirs, a gap in front of the caller.
        var head = counter.customerList[0];
        game.RunUntil(() => head.movement.inPathEnd && head.HasAnyFoodOrder);
        counter.GetFoodList[EFoodType.Type1].Fill(head.GetAllFoodOrderCount());
        game.RunUntil(() => !counter.customerList.Contains(head));
        var fumingAt = fuming.Object.Position;
        game.Run(3);
        Assert.Equal((CallerPlace - 1, CallerPlace), (caller.Place, fuming.Place));
        Assert.Equal((callerAt, fumingAt), (caller.Object.Position, fuming.Object.Position));
        Assert.True(counter.customerList[0].movement.inPathEnd);

        // Nobody helps: a minute on, the call ends by itself, 0.1 s after hanging up. It still pays the stage's reward
        // into the balance, and the queue closes up.
        var (balance, reward) = (gm.Money, TimeRewardAmountByStage.GetRewardAmount(1, gm.OpendedLastStage));
        Assert.True(reward > 0);
        game.RunUntil(() => !troubles.HasWaitCounterTrouble, withinSeconds: 70);
        // The trouble looks for the player every tenth of a second, so it may end one look later.
        Assert.InRange(game.Seconds - began, troubles.AutoEndTime + 0.1 - Frame, troubles.AutoEndTime + 0.2 + Frame);
        Assert.Equal(balance + reward, gm.Money);
        Assert.False(caller.IsTrouble || caller.ThisAnimator.GetBool(Pose.Phone));
        Assert.DoesNotContain(Singletons.objectPoolManager.GuideArrowObjectPool.usedList, arrow => arrow.Active);
        Assert.False(fuming.Body.AngryBalloon.Active || fuming.ThisAnimator.GetBool(Pose.Angry));
        game.RunUntil(() => caller.Object.Position != callerAt);

        // The next call: the avatar walks up and stands still within reach. The gauge over it fills over 2 s, then the
        // call ends and pays; a push of the stick in between hides the gauge and starts the fill again.
        troubles.WaitCounterTroubleTimer = troubles.WaitCounterTroubleTime;
        game.RunUntil(() => troubles.HasWaitCounterTrouble, withinSeconds: 120);
        caller = troubles.WaitCounterTroubleCustomer!;
        var (gauge, fill) = (troubles.troubleGaugeObject, troubles.troubleGauge);
        var avatar = gm.CurStage.Player.Object;
        var nearby = caller.Object.Position + (avatar.Position - caller.Object.Position).Normalized();
        game.WalkTo(nearby);
        Assert.True(avatar.Position.DistanceTo(caller.Object.Position) < troubles.TroublePlayerCheckDistance);
        game.RunUntil(() => gauge.Active, withinSeconds: 0.2);
        game.Run(1);
        Assert.Equal(0.5, fill.FillAmount, 2 * Frame);
        // Carried out of reach without a push of the stick, the avatar keeps the gauge where it stood.
        avatar.Position = caller.Object.Position + (avatar.Position - caller.Object.Position) * 3;
        game.Run(0.5);
        Assert.True(gauge.Active);
        Assert.Equal(0.5, fill.FillAmount, 2 * Frame);
        // Out of reach the trouble looks for the player every tenth of a second.
        for (var end = game.Seconds + 0.15; game.Seconds < end; )
            Assert.True(game.SteerTowards(nearby));
        Assert.False(gauge.Active);
        game.WalkTo(nearby);

        balance = gm.Money;
        game.RunUntil(() => gauge.Active, withinSeconds: 0.2);
        var helpFrom = game.Seconds;
        var lastFill = 0f;
        while (troubles.HasWaitCounterTrouble)
        {
            Assert.True(game.Seconds - helpFrom < 3, "The call did not end.");
            if (gauge.Active)
                lastFill = fill.FillAmount;
            game.Step();
        }
        Assert.Equal(1, lastFill, 2 * Frame);
        Assert.Equal(troubles.TroublePlayerCheckTime + 0.1, game.Seconds - helpFrom, 3 * Frame);
        Assert.False(gauge.Active);
        Assert.Equal(balance + reward, gm.Money);

        Customer Behind() => counter.customerList[CallerPlace + 1];
    }
}
