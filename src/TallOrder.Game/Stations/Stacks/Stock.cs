namespace TallOrder.Stations;

/// <summary>A station's stack of one kind of item, with the flags by which the player and the workers take turns at it.</summary>
public sealed class Stock(SceneObject spot) : ItemStack(spot)
{
    public const int UsualCapacity = 50;

    /// <summary>The player is moving items here, or has claimed the stack by standing at it.</summary>
    public bool isPlayerEnter;

    /// <summary>A worker is moving items here right now.</summary>
    public bool isWorkerEnter;

    /// <summary>The worker who has reserved the stack.</summary>
    public Worker? workerTarget;

    public ItemType Kind { get; set; } = ItemType.Total;

    /// <summary>Whether one more item may be brought here.</summary>
    public bool HasRoom => Count + Incoming < UsualCapacity;

    /// <summary>Whether a worker may reserve the stack.</summary>
    public bool IsFree => !isPlayerEnter && workerTarget is null;

    public bool IsInUse => isPlayerEnter || isWorkerEnter;

    public void Fill(int count) => Fill(Kind, count);

    /// <summary>Ends the worker's turn. Someone else's is left alone.</summary>
    public void Release(Worker worker)
    {
        if (workerTarget == worker)
            (workerTarget, isWorkerEnter) = (null, false);
    }

    /// <summary>Forgets the items and everyone's claims.</summary>
    public void Reset()
    {
        Forget();
        (isPlayerEnter, isWorkerEnter, workerTarget) = (false, false, null);
    }
}
