namespace Worker_State;

/// <summary>Takes items off the reserved stack until it is empty or the worker's hands are full.</summary>
public abstract class Pickup(State<Worker> delivery) : RoutineState<Worker>
{
    protected override Routine Run(Worker worker)
    {
        var stack = worker.Target!;
        while (stack.IsPlayerBusy)
            yield return Wait.NextFrame;
        if (stack.Items.Count == 0)
        {
            worker.GiveUp();
            yield break;
        }

        stack.SetWorkerBusy(true);
        worker.ThisAnimator.SetFloat(Pose.Carry, 1);
        while (stack.Items.Count > 0 && worker.GetItems.Count < Game.CurStage.WorkerMaxCount)
        {
            if (stack.IsPlayerBusy)
            {
                worker.GiveUp();
                yield break;
            }
            worker.Catch(stack.Items.TakeTop());
            stack.SettleTop();
            yield return BetweenItems;
        }

        yield return AfterLastItem;
        worker.Release();
        worker.ChangeState(delivery);
    }
}
