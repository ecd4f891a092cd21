/*
 * Decides the cleaner's next job: with an empty cup at the bottom of its stack it heads for a
 * trash box, with empty hands it tries to start cleaning, and in other cases it naps.
 */
namespace Cleaner_State;

/// <summary>The cleaner looks for a dirty table, and dozes if there is none.</summary>
public sealed class Idle : RoutineState<Cleaner>
{
    public static readonly Idle instance = new();

    private static readonly Wait Thinking = Wait.Seconds(0.1f);
    private static readonly Wait Nap = Wait.Seconds(0.2f);

    protected override Routine Run(Cleaner cleaner)
    {
        yield return Thinking;
        cleaner.CarryAnimation();
        if (cleaner.GetItems is [{ itemType: ItemType.EmptyCup }, ..])
            cleaner.ChangeState(DeliveryToTrashBox<Cleaner>.instance);
        else if (cleaner.GetItems.Count > 0 || !cleaner.TryStartCleaning())
            yield return Wait.For(cleaner.Doze(Nap));
    }
}
