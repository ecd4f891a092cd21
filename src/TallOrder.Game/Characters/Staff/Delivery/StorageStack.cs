namespace TallOrder.Characters;

/// <summary>A stack that workers add to.</summary>
public abstract class StorageStack(Component station, int capacity) : WorkStack
{
    public int Capacity => capacity;

    public bool HasRoom => Items.Count < capacity;

    protected abstract ItemType Kind { get; }

    /// <summary>This stack, if it can take the kind now and is emptier than the best so far; otherwise that one.</summary>
    public StorageStack? OrBetter(StorageStack? best, ItemType kind)
    {
        var isOpen = station.Object.Active && Kind == kind && !IsPlayerBusy && ReservedBy is null && HasRoom;
        return isOpen && (best is null || Items.Count < best.Items.Count) ? this : best;
    }
}
