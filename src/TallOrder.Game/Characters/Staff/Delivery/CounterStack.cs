/*
 * Presents one food slot of a counter as a StorageStack by passing calls through, so that items,
 * reservation and busy flags stay with the counter.
 */
namespace TallOrder.Characters;

/// <summary>One food's stack on a sell counter.</summary>
internal sealed class CounterStack(Counter counter, EFoodType slot) : StorageStack(counter, counter.MaxItemValue)
{
    /// <summary>
    /// A food that has no list on this counter reads as an empty stack.
    /// </summary>
    public override List<Item> Items => counter.GetFoodList.GetValueOrDefault(slot) ?? [];

    public override SceneObject Place => counter.FoodParent(slot);

    public override Worker? ReservedBy
    {
        get => counter.workerTargets[(int)slot];
        set => counter.workerTargets[(int)slot] = value;
    }

    public override bool IsPlayerBusy => counter.GetPlayerStorageFoodEnter(slot);

    protected override ItemType Kind => counter.ItemTypes[(int)slot];

    public override void SetWorkerBusy(bool isBusy) => counter.SetWorkerStorageFoodEnter(slot, isBusy);

    public override void SettleTop() => counter.ItemReposition(slot, Items.Count - 1);
}
