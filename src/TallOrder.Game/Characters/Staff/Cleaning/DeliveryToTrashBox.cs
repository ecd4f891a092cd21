/*
 * Stores the trash box closest to the worker in targetTrashBox, where DumpTrash reads it after the
 * walk; with no box to go to, the worker gives up.
 */
namespace TallOrder.Characters;

/// <summary>Chooses the nearest trash box and sets off for it.</summary>
public sealed class DeliveryToTrashBox<T> : State<T>
    where T : Staff<T>
{
    public static readonly DeliveryToTrashBox<T> instance = new();

    public override void Enter(T staff)
    {
        staff.targetTrashBox = Singletons.gameManager.TrashBox.NearestTo(staff.Object, static _ => true);
        if (staff.targetTrashBox is { } box)
            staff.GoTo(box.ItemParent, MoveToTrashBox<T>.instance, DumpTrash<T>.instance);
        else
            staff.GiveUp();
    }
}
