/*
 * Lets workers use a drive-through counter as a stack to add to. It keeps no copy of items,
 * reservation or busy flags but reads and writes the counter's own.
 */
namespace TallOrder.Characters;

/// <summary>The packages on a drive-through counter.</summary>
internal sealed class DriveThroughStack(DriveCarCounter counter) : StorageStack(counter, counter.MaxItemValue)
{
    public override List<Item> Items => counter.GetItems;

    public override SceneObject Place => counter.ItemParent;

    public override Worker? ReservedBy
    {
        get => counter.workerTarget;
        set => counter.workerTarget = value;
    }

    public override bool IsPlayerBusy => counter.isPlayerStorageEnter;

    protected override ItemType Kind => counter.itemType;

    public override void SetWorkerBusy(bool isBusy) => counter.workerStorageEnter = isBusy;

    /// <summary>
    /// The top is the end of the list: with 4 items, index 3 is laid out.
    /// </summary>
    public override void SettleTop() => counter.ItemReposition(Items.Count - 1);
}
