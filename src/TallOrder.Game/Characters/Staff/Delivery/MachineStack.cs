/*
 * Lets workers take from a machine's output, with reservation and flags kept on the machine. As a
 * plain WorkStack it has no capacity or kind, so it cannot compete as a delivery target.
 */
namespace TallOrder.Characters;

/// <summary>The food that a machine has made.</summary>
internal sealed class MachineStack(CoffeeMachine machine) : WorkStack
{
    public override List<Item> Items => machine.Ingredients;

    public override SceneObject Place => machine.CoffeeTransform;

    public override Worker? ReservedBy
    {
        get => machine.workerTarget;
        set => machine.workerTarget = value;
    }

    public override bool IsPlayerBusy => machine.isPlayerEnter;

    public override void SetWorkerBusy(bool isBusy) => machine.workerPickupEnter = isBusy;

    public override void SettleTop() => machine.ItemReposition(Items.Count - 1);
}
