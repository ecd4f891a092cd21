namespace Worker_State;

/// <summary>Takes food to whichever counter or package table has least of it.</summary>
public sealed class DeliveryCoffee : Delivery
{
    public static readonly DeliveryCoffee instance = new();

    protected override bool TryStart(Worker worker, ItemType kind)
    {
        var slot = worker.GetEFoodType();
        if (slot == EFoodType.None)
            return false;

        StorageStack? onCounter = null;
        foreach (var counter in Game.Counters)
            onCounter = new CounterStack(counter, slot).OrBetter(onCounter, kind);
        StorageStack? onTable = null;
        foreach (var table in Game.PackageTables)
            onTable = new IngredientStack(table, slot).OrBetter(onTable, kind);

        if (onCounter is not null && (onTable is null || IsNeedier(onCounter, onTable)))
            worker.StartJob(onCounter, MoveToCounter.instance, CounterStorage.instance);
        else if (onTable is not null)
            worker.StartJob(onTable, MoveToPackageTable.instance, PackageTableStorage.instance);
        return onCounter is not null || onTable is not null;
    }

    private static bool IsNeedier(StorageStack one, StorageStack other) =>
        one.Items.Count == other.Items.Count ? Rng.Gameplay.Range(0, 2) == 0 : one.Items.Count < other.Items.Count;
}
