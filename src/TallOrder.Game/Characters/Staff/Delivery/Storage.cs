namespace Worker_State;

/// <summary>Puts what the worker holds on the reserved stock, until it is full or the player steps in.</summary>
public abstract class Storage : RoutineState<Worker>
{
    protected override Routine Run(Worker worker)
    {
        var stock = worker.Target!;
        while (stock.isPlayerEnter)
            yield return Wait.NextFrame;

        stock.isWorkerEnter = true;
        while (worker.GetItems.Count > 0 && stock.HasRoom)
        {
            stock.Receive(worker.GetItems.TakeTop());
            if (stock.isPlayerEnter)
            {
                worker.GiveUp();
                yield break;
            }
            yield return BetweenItems;
        }

        worker.CarryAnimation();
        yield return AfterLastItem;
        worker.GiveUp();
    }
}
