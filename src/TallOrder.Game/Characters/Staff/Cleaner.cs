namespace TallOrder.Characters;

/// <summary>A member of staff who does nothing but clear tables, for as long as it is shown.</summary>
public sealed class Cleaner : Staff<Cleaner>
{
    protected override State<Cleaner> IdleState => Cleaner_State.Idle.instance;
}
