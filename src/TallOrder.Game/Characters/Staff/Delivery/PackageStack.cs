/*
 * Lets workers take finished packages from a package table. Its reservation is separate from those
 * of the table's ingredient stacks, so one worker can collect packages while another brings food.
 */
namespace TallOrder.Characters;

/// <summary>The finished packages on a package table.</summary>
internal sealed class PackageStack(PackageTable table) : WorkStack
{
    public override List<Item> Items => table.StorageItems;

    public override SceneObject Place => table.itemsTransform;

    public override Worker? ReservedBy
    {
        get => table.workerItemTarget;
        set => table.workerItemTarget = value;
    }

    public override bool IsPlayerBusy => table.isPlayerItemEnter;

    public override void SetWorkerBusy(bool isBusy) => table.workerItemPickupEnter = isBusy;

    public override void SettleTop() => table.ItemReposition(Items.Count - 1);
}
