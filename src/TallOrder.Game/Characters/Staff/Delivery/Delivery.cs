namespace Worker_State;

/// <summary>Chooses where to take what the worker holds. With no room anywhere, the worker keeps it and tries again.</summary>
public abstract class Delivery : RoutineState<Worker>
{
    private static readonly Wait Thinking = Wait.Seconds(0.3f);
    private static readonly Wait BeforeRetry = Wait.Seconds(0.5f);

    protected sealed override Routine Run(Worker worker)
    {
        yield return Thinking;
        if (worker.GetItems is [var bottom, ..])
        {
            if (TryStart(worker, bottom.itemType))
                yield break;
            yield return BeforeRetry;
        }
        worker.GiveUp();
    }

    protected abstract bool TryStart(Worker worker, ItemType kind);

    /// <summary>The station's stock if it can take the kind now and is emptier than the best so far; else that one.</summary>
    protected static Stock? Emptier(Stock? best, Component station, Stock? stock, ItemType kind) =>
        station.Object.Active
        && stock is { IsFree: true, HasRoom: true }
        && stock.Kind == kind
        && (best is null || stock.Count < best.Count)
            ? stock
            : best;
}
