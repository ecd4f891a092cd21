/*
 * Plays out the two troubles that a customer can cause, a phone call in the queue and a sleep at
 * the table. Both strike a pose, run WaitForHelp until the player has helped or time is up, and
 * then pay out through EndTrouble and reset their half of the TroubleManager, which restarts its
 * timer. A call also holds back the customers behind the caller and makes them fume through
 * AngryBalloon until it is over.
 */
using Ombrisk.Statics;

namespace TallOrder.Characters;

public sealed partial class CustomerMovement
{
    private const string FirstCallKey = "WaitCounterTroubleGuide";
    private const string FirstSleeperKey = "TableSleepTroubleGuide";
    private const int RedArrow = 2;
    private const int RewardOrder = 1;
    private const int RewardIcons = 10;
    private const float SecondsBetweenLooks = 0.1f;

    private static readonly Wait HangingUp = Wait.Seconds(0.1f);
    private static readonly Wait WakingUp = Wait.Seconds(0.5f);

    /// <summary>
    /// Null whenever this customer has no arrow up, which RemoveArrow relies on.
    /// </summary>
    private GuideArrow? _arrow;

    /// <summary>Nods off after the meal, which keeps the table from being cleaned.</summary>
    public void TableSleep()
    {
        // Table is kept here, unlike in Exit, because Sleep has to release it at the end.
        StopEating();
        StartRoutine(Sleep());
    }

    /// <summary>Rolls whether this customer now takes a call and blocks the queue.</summary>
    private void TroubleCheck()
    {
        var mayStart = Game.CurStage.TroubleStartObject?.ActiveInHierarchy ?? true;
        // A lost roll also resets the timer, so the next chance comes only after another full calm
        // period. A stage without a TroubleStartObject allows calls from the start.
        if (Rng.Gameplay.Range(0, 100) < Troubles.WaitCounterTroubleRate && mayStart)
            StartRoutine(TakeCall());
        else
            Troubles.WaitCounterTroubleInit();
    }

    private Routine TakeCall()
    {
        // The caller must be recorded before the loop, since WaveStart works out the gap to keep
        // from it.
        Troubles.StartCall(Customer);
        Animator.SetBool(Pose.Phone, true);
        foreach (var behind in QueueFromHere())
        {
            behind.WaveStart();
            // Only those already standing start to fume here; customers who arrive later do so in
            // CounterWait. The caller comes first in the sequence and is left out.
            if (behind != this && behind.WaitCounter)
                behind.StartFuming();
        }
        yield return Wait.For(WaitForHelp(FirstCallKey));

        Animator.SetBool(Pose.Phone, false);
        yield return HangingUp;
        EndTrouble();
        // Clearing the caller before the loop lets the queue close up. If the caller began at
        // place 3 and is now at 1, the gap was 2, so the customer at place 2 stood at 4 and now
        // walks to 2.
        Troubles.WaitCounterTroubleInit();
        foreach (var behind in QueueFromHere())
        {
            behind.WaveStart();
            behind.StopFuming();
        }
    }

    private Routine Sleep()
    {
        Animator.SetBool(Pose.Sleep, true);
        Balloon.Show(Customer.Body.SleepBalloon);
        yield return Wait.For(WaitForHelp(FirstSleeperKey));

        Animator.SetBool(Pose.Awake, true);
        Animator.SetBool(Pose.Sleep, false);
        Customer.Body.SleepBalloon.Active = false;
        yield return WakingUp;
        EndTrouble();
        Troubles.TableSleepTroubleInit();
        // While this flag is set ChooseTable does not pick the table anew. It is cleared before
        // Exit, which sets Table to null.
        Table!.customerSleep = false;
        Animator.SetBool(Pose.Awake, false);
        Exit();
    }

    /// <summary>Lasts until the player has stood still nearby for long enough, or the trouble has worn itself out.</summary>
    private Routine WaitForHelp(string firstTimeKey)
    {
        Customer.IsTrouble = true;
        ShowArrow();
        if (FirstTime.Of(firstTimeKey))
            Game.CameraMove(Object);

        var deadline = Clock.Now + Troubles.AutoEndTime;
        var helped = 0f;
        // The deadline counts only while nobody is helping. With 2 seconds of help needed and an
        // end after 60, help begun at 59.5 still runs its course to 61.5.
        while (helped < Troubles.TroublePlayerCheckTime && (helped > 0 || Clock.Now < deadline))
        {
            if (IsPlayerHelping())
            {
                // Half a second out of 2 gives 90 degrees.
                Troubles.TroubleGaugeSet(helped / Troubles.TroublePlayerCheckTime * 360);
                helped += Clock.Delta;
                yield return Wait.NextFrame;
                continue;
            }
            // Out of reach the gauge stays as it was; only a push of the stick takes it down.
            if (PlayerMove.IsStickPushed)
                Troubles.TroubleGaugeOff();
            // Help has to be unbroken: one look without it starts the count again from zero.
            helped = 0;
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
        RemoveArrow();
    }

    private bool IsPlayerHelping() =>
        !PlayerMove.IsStickPushed
        && Game.CurStage.Player.Object.Position.DistanceTo(Object.Position) < Troubles.TroublePlayerCheckDistance;

    /// <summary>The reward is paid however the trouble ended.</summary>
    private void EndTrouble()
    {
        Customer.IsTrouble = false;
        Game.PurchaseMoney(TimeRewardAmountByStage.PaidAmount(RewardOrder, Game.OpendedLastStage));
        var flyingMoney = Singletons.uiManager.MoneyEffector;
        flyingMoney.SetSpreadPoint_FromUI(new Vector3(Singletons.followCamera.ChangeWorldToScreen(Object.Position), 0));
        flyingMoney.Play(RewardIcons);
    }

    /// <summary>
    /// The sequence is lazy and reads the counter's list while the caller loops, so a loop body
    /// must not add or remove customers.
    /// </summary>
    private IEnumerable<CustomerMovement> QueueFromHere() =>
        Customer.targetCounter!.customerList.Skip(Customer.Place).Select(customer => customer.movement);

    private void StartFuming() => RestartRoutine(nameof(AngryBalloon), AngryBalloon());

    private void StopFuming()
    {
        StopRoutines(nameof(AngryBalloon));
        // The routine may be stopped while the balloon is up, so pose and balloon are reset here.
        ShowAnger(false);
    }

    private Routine AngryBalloon()
    {
        while (WaitCounter)
        {
            yield return Wait.Seconds(Rng.Cosmetic.Range(1, 4));
            ShowAnger(true);
            yield return BalloonShowing;
            ShowAnger(false);
            yield return Wait.Seconds(Rng.Cosmetic.Range(1, 3));
        }
    }

    private void ShowAnger(bool isAngry)
    {
        Animator.SetBool(Pose.Angry, isAngry);
        if (isAngry)
            Balloon.Show(Customer.Body.AngryBalloon);
        else
            Customer.Body.AngryBalloon.Active = false;
    }

    private void ShowArrow()
    {
        _arrow = Singletons.objectPoolManager.PopFromPoolGuideArrow(Object.Position).Get<GuideArrow>()!;
        _arrow.Init();
        _arrow.SetArrow(RedArrow);
        _arrow.Active(Vector3.Zero);
        _arrow.Object.Position = Object.Position;
    }

    /// <summary>Takes down the arrow and the gauge, also when a stage change cuts the trouble short.</summary>
    private void RemoveArrow()
    {
        // OnDisable calls this for customers without a trouble too. Returning early keeps them
        // from switching off the gauge that another customer's trouble is using.
        if (_arrow is null)
            return;
        _arrow.InActive();
        Singletons.objectPoolManager.PushToPoolGuideArrow(_arrow.Object);
        _arrow = null;
        Troubles.TroubleGaugeOff();
    }
}
