/*
 * Empties the worker's stack from the top down, pausing after each item; targetTrashBox must have
 * been set by DeliveryToTrashBox before this state is entered.
 */
namespace TallOrder.Characters;

/// <summary>Throws everything that is carried into the trash box.</summary>
public sealed class DumpTrash<T> : RoutineState<T>
    where T : Staff<T>
{
    public static readonly DumpTrash<T> instance = new();

    protected override Routine Run(T staff)
    {
        while (staff.GetItems.Count > 0)
        {
            staff.targetTrashBox!.Swallow(staff.GetItems.TakeTop());
            yield return BetweenItems;
        }

        staff.CarryAnimation();
        yield return AfterLastItem;
        staff.GiveUp();
    }
}
