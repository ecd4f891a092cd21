/*
 * Turns the table's cup count into cups in the worker's hands, one at a time at the pace of
 * TransferPace, and then moves on to DeliveryToTrashBox.
 */
namespace TallOrder.Characters;

/// <summary>Collects the cups from the reserved table and sets it straight.</summary>
public sealed class CleanTable<T> : RoutineState<T>
    where T : Staff<T>
{
    public static readonly CleanTable<T> instance = new();

    protected override Routine Run(T staff)
    {
        if (staff.targetTable is not { NeedsCleaning: true, playerCleanEnter: false } table)
        {
            staff.GiveUp();
            yield break;
        }

        table.workerCleanEnter = true;
        staff.ThisAnimator.SetFloat(Pose.Carry, 1);
        var cups = table.cupCount;
        // Without cups the loop below does not run, so the garbage is cleared here.
        if (cups == 0)
            table.ClearGarbage();

        var pace = new TransferPace(cups);
        for (var left = cups - 1; left >= 0; left--)
        {
            var cup = Singletons.objectPoolManager.PopItem(ItemType.EmptyCup);
            cup.Object.Position = staff.ItemParent.Position;
            staff.Catch(cup);
            // The last cup takes the garbage with it. The table is asked again because it may have
            // been cleaned during the waits.
            if (left == 0 && table.NeedsCleaning)
                table.ClearGarbage();
            while (pace.IsWaiting())
                yield return Wait.NextFrame;
        }

        yield return AfterLastItem;
        staff.Release();
        staff.ChangeState(DeliveryToTrashBox<T>.instance);
    }
}
