namespace TallOrder.Characters;

/// <summary>The walk to the trash box, which nothing interrupts.</summary>
public sealed class MoveToTrashBox<T> : WalkState<T>
    where T : Staff<T>
{
    public static readonly MoveToTrashBox<T> instance = new();

    protected override void Arrive(T staff) => staff.ChangeState(DumpTrash<T>.instance);
}
