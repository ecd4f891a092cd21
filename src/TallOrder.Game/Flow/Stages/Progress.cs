namespace TallOrder.Flow;

/// <summary>One build step: once all its check objects stand, it brings on the next things to build.</summary>
public sealed record Progress
{
    public required SceneObject[] checkObjects { get; init; }
    public SceneObject[] createObjects { get; init; } = [];
    public SceneObject[] disableObjects { get; init; } = [];
    public FloorLock? floorLock { get; init; }

    public bool IsMet => Array.TrueForAll(checkObjects, static each => each.Active);

    /// <summary>Puts the step's objects as they are before or after it, as a restore needs them.</summary>
    public void Replay(bool isDone)
    {
        foreach (var each in checkObjects)
            each.Active = isDone;
        Apply(isDone);
    }

    /// <summary>Switches what the step creates, removes and unlocks.</summary>
    public void Apply(bool isDone)
    {
        foreach (var each in createObjects)
            each.Active = isDone;
        foreach (var each in disableObjects)
            each.Active = !isDone;
        if (isDone)
            floorLock?.OpenFloor();
        else
            floorLock?.Lock();
    }
}
