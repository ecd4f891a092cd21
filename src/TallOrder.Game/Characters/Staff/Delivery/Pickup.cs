/*
 * Waits until the player has left the reserved stock, then moves items to the worker's hands one
 * by one and changes to the delivery state. If the player steps in between items, the worker gives
 * up but keeps what it has caught, which Idle then delivers.
 */
namespace Worker_State;

/// <summary>Takes items off the reserved stock until it is empty or the worker's hands are full.</summary>
public abstract class Pickup(State<Worker> delivery) : RoutineState<Worker>
{
    protected override Routine Run(Worker worker)
    {
        var stock = worker.Target!;
        while (stock.isPlayerEnter)
            yield return Wait.NextFrame;
        if (stock.Count == 0)
        {
            worker.GiveUp();
            yield break;
        }

        stock.isWorkerEnter = true;
        worker.ThisAnimator.SetFloat(Pose.Carry, 1);
        while (stock.Count > 0 && worker.GetItems.Count < Game.CurStage.WorkerMaxCount)
        {
            if (stock.isPlayerEnter)
            {
                worker.GiveUp();
                yield break;
            }
            worker.Catch(stock.Take());
            yield return BetweenItems;
        }

        yield return AfterLastItem;
        // Freed before the delivery starts, so that another worker can reserve the stock
        // meanwhile.
        worker.Release();
        worker.ChangeState(delivery);
    }
}
