namespace TallOrder.Characters;

/// <summary>One stack of a station as a worker sees it: its items, where it stands, and who is using it.</summary>
public abstract class WorkStack
{
    /// <summary>Bottom first.</summary>
    public abstract List<Item> Items { get; }

    public abstract SceneObject Place { get; }

    public abstract Worker? ReservedBy { get; set; }

    /// <summary>The player always has the right of way.</summary>
    public abstract bool IsPlayerBusy { get; }

    /// <summary>Makes the player's own transfer wait while the worker moves items.</summary>
    public abstract void SetWorkerBusy(bool isBusy);

    /// <summary>Has the station lay out the item that is now on top.</summary>
    public abstract void SettleTop();
}
