/*
 * Lets workers add to one food's stack on a package table, which keeps the items, reservation and
 * flags itself.
 */
namespace TallOrder.Characters;

/// <summary>One food's stack on a package table.</summary>
internal sealed class IngredientStack(PackageTable table, EFoodType slot)
    : StorageStack(table, table.MaxIngredientValue)
{
    /// <summary>
    /// A food without an entry reads as a new empty list that the table does not hold.
    /// </summary>
    public override List<Item> Items => table.StorageIngredients.GetValueOrDefault(slot) ?? [];

    public override SceneObject Place => table.FoodParent(slot);

    public override Worker? ReservedBy
    {
        // The slot's number is the index here and in Kind, so both collections must follow the
        // order of EFoodType.
        get => table.workerIngredientTargets[(int)slot];
        set => table.workerIngredientTargets[(int)slot] = value;
    }

    public override bool IsPlayerBusy => table.GetPlayerIngredientStorageEnter(slot);

    protected override ItemType Kind => table.IngredientTypes[(int)slot];

    public override void SetWorkerBusy(bool isBusy) => table.SetWorkerIngredientStorageEnter(slot, isBusy);

    public override void SettleTop() => table.IngredientReposition(slot, Items.Count - 1);
}
