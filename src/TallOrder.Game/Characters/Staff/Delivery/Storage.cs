namespace Worker_State;

/// <summary>Puts what the worker holds on the reserved stack, until it is full or the player steps in.</summary>
public abstract class Storage : RoutineState<Worker>
{
    protected override Routine Run(Worker worker)
    {
        var stack = (StorageStack)worker.Target!;
        while (stack.IsPlayerBusy)
            yield return Wait.NextFrame;

        // Counted here, because an item joins the stack only when it lands.
        stack.SetWorkerBusy(true);
        for (var stored = stack.Items.Count; worker.GetItems.Count > 0 && stored < stack.Capacity; stored++)
        {
            Store(worker.GetItems.TakeTop(), stack, stored);
            if (stack.IsPlayerBusy)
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

    private static void Store(Item item, StorageStack stack, int itemsBelow) =>
        item.TossOntoStack(
            stack.Place,
            itemsBelow * item.itemSizeY,
            () =>
            {
                stack.Items.Add(item);
                stack.SettleTop();
            }
        );
}
