namespace TallOrder.Characters;

/// <summary>The walk to a reserved table, given up as soon as the table no longer needs cleaning.</summary>
public sealed class MoveToTable<T> : WalkState<T>
    where T : Staff<T>
{
    public static readonly MoveToTable<T> instance = new();

    protected override bool HasLostItsPoint(T staff) => staff.targetTable is not { NeedsCleaning: true };

    protected override void Arrive(T staff) => staff.ChangeState(CleanTable<T>.instance);
}
