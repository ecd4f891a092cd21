namespace TallOrder.Characters;

/// <summary>Throws everything that is carried into the trash box.</summary>
public sealed class DumpTrash<T> : RoutineState<T>
    where T : Staff<T>
{
    public static readonly DumpTrash<T> instance = new();

    protected override Routine Run(T staff)
    {
        var mouth = staff.targetTrashBox!.ItemParent;
        while (staff.GetItems.Count > 0)
        {
            var item = staff.GetItems.TakeTop();
            item.Toss(mouth.Position, CarriedItems.ReturnToPool);
            yield return BetweenItems;
        }

        staff.CarryAnimation();
        yield return AfterLastItem;
        staff.GiveUp();
    }
}
