/*
 * Moves a customer up the queue to the counter. WaveStart works out the next target from the
 * customer's place, OnFrame steps towards it, and on arrival GetNextWaypoint rounds a corner,
 * places the order at the head of the queue or starts CounterWait. CounterWait calls WaveStart
 * again once the place has changed, which closes the loop until inPathEnd is set. OnDisable clears
 * this state, because customers are pooled and used again.
 */
namespace TallOrder.Characters;

/// <summary>A customer's way through the restaurant. This part is the queue, walked in straight lines.</summary>
public sealed partial class CustomerMovement : Component
{
    /// <summary>Each customer moves up this much later than the one in front.</summary>
    private const float StaggerSeconds = 0.02f;

    private Vector3 _target;
    /// <summary>
    /// The place as it was at the last WaveStart. Once it differs from Customer.Place, the queue
    /// has moved.
    /// </summary>
    private int _placeHeadedFor;

    /// <summary>The customer has reached the counter and ordered.</summary>
    public bool inPathEnd { get; private set; }

    /// <summary>The customer stands in its place and waits to move up.</summary>
    public bool WaitCounter { get; private set; }

    private static GameManager Game => Singletons.gameManager;

    private static TroubleManager Troubles => Singletons.troubleManager;

    private Customer Customer => field ??= Object.Get<Customer>()!;

    private Animator Animator => Customer.ThisAnimator;

    /// <summary>Sets off for the customer's place in the queue.</summary>
    public void WaveStart()
    {
        if (inPathEnd)
            return;

        _placeHeadedFor = Customer.Place;
        var place = _placeHeadedFor + Troubles.GapAheadOfCaller(Customer.targetCounter!, _placeHeadedFor);
        var spacing = Singletons.customerSpawner.customerSize;
        // With no next stop the target is the customer's own position, so it stays where it is.
        _target =
            QueuePath.NextStop(Game.CurStage.customerInPath, Customer.wavepointIndex, place, spacing)
            ?? Object.Position;
        Object.LookAt(_target);
    }

    protected override void OnDisable()
    {
        inPathEnd = WaitCounter = false;
        Customer.Body.Agent.Enabled = false;
        Table = null;
        Object.KillTweens();
        RemoveArrow();
    }

    protected override void OnFrame()
    {
        if (inPathEnd || Customer.IsTrouble)
            return;

        // The queue is walked in straight lines, never by the agent.
        if (Customer.Body.Agent.Enabled)
            Customer.Body.Agent.Enabled = false;
        var hasArrived = QueuePath.StepTowards(Object, _target, Customer.Speed);
        Animator.SetBool(Pose.Run, !hasArrived);
        if (hasArrived)
            GetNextWaypoint();
    }

    private void GetNextWaypoint()
    {
        var path = Game.CurStage.customerInPath;
        // At a corner the index moves on before WaveStart, which reads it to find the next target.
        if (QueuePath.IsNextCorner(path, Customer.wavepointIndex, _target))
        {
            Customer.wavepointIndex++;
            WaveStart();
        }
        else if (_placeHeadedFor == 0 && QueuePath.IsOnLastStretch(path, Customer.wavepointIndex))
            EndInPath();
        else if (!WaitCounter)
        {
            // A standing customer gets here every frame, and this flag lets the branch run once
            // per stop.
            WaitCounter = true;
            if (!Game.IsEventStage() && Troubles.IsCallDueAt(_placeHeadedFor))
                TroubleCheck();
            StartRoutine(nameof(CounterWait), CounterWait());
        }
    }

    private void EndInPath()
    {
        inPathEnd = true;
        StopWaiting();
        Customer.FoodOrderSet();
        Singletons.orderBalloonManager.ActiveCustomerOrder();
        if (Game.IsGuideUpTo(GuideStep.CustomerArrives))
            StartRoutine(WaitGuide());
    }

    private Routine CounterWait()
    {
        if (Troubles.HasWaitCounterTrouble && _placeHeadedFor > Troubles.WaitCounterTroubleCheckIndex)
            StartFuming();
        // Holds until the place changes, then staggers the start: place 5 waits 0.1 seconds.
        // Customers behind a caller stay put until the call ends.
        while (_placeHeadedFor == Customer.Place)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(StaggerSeconds * Customer.Place);
        while (Troubles.IsCallerAhead(Customer.targetCounter!, Customer.Place))
            yield return Wait.NextFrame;

        WaveStart();
        // This comes last because it stops the very routine that is running.
        StopWaiting();
    }

    private void StopWaiting()
    {
        WaitCounter = false;
        StopFuming();
        StopRoutines(nameof(CounterWait));
    }

    private static Routine WaitGuide()
    {
        // The customer may arrive while an earlier guide step is still open, so the step is
        // finished only once it is reached.
        while (!Game.IsGuideAt(GuideStep.CustomerArrives))
            yield return Wait.NextFrame;
        Game.FinishGuideStep();
    }
}
