/*
 * Chooses where carried food goes. One pass over the sell counters and one over the package tables
 * leave at most one candidate each, and their item counts decide between the two. StartJob then
 * reserves the winner and sets the worker walking; a false result means that nothing was reserved.
 */
namespace Worker_State;

/// <summary>Takes food to whichever counter or package table has least of it.</summary>
public sealed class DeliveryCoffee : Delivery
{
    public static readonly DeliveryCoffee instance = new();

    protected override bool TryStart(Worker worker, ItemType kind)
    {
        Stock? onCounter = null;
        foreach (var counter in Game.Counters)
            onCounter = Emptier(onCounter, counter, counter.GetFoodList.Of(kind), kind);
        Stock? onTable = null;
        foreach (var table in Game.PackageTables)
            onTable = Emptier(onTable, table, table.StorageIngredients.Of(kind), kind);

        if (onCounter is not null && (onTable is null || IsNeedier(onCounter, onTable)))
            worker.StartJob(onCounter, MoveToCounter.instance, CounterStorage.instance);
        else if (onTable is not null)
            worker.StartJob(onTable, MoveToPackageTable.instance, PackageTableStorage.instance);
        return onCounter is not null || onTable is not null;
    }

    /// <summary>
    /// A tie is settled by a coin toss: 3 against 3 may go either way, while 2 against 3 picks the
    /// first.
    /// </summary>
    private static bool IsNeedier(Stock one, Stock other) =>
        one.Count == other.Count ? Rng.Gameplay.Range(0, 2) == 0 : one.Count < other.Count;
}
