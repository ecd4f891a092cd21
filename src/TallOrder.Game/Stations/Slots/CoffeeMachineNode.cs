/*
 * Lets the build and upgrade steps in Node work on a food machine, by handing them its data,
 * object and level through overrides.
 */
namespace TallOrder.Stations;

/// <summary>The slot of a food machine.</summary>
public sealed class CoffeeMachineNode : Node
{
    public required CoffeeMachine coffeeMachine;
    public required CoffeeMachineData coffeeMachineData;
    public EFoodType _machineType;

    public EFoodType MachineType => _machineType;

    public override ENodeType NodeType => ENodeType.Machine;

    public override StationData Data => coffeeMachineData;

    public override Component Station => coffeeMachine;

    /// <summary>
    /// SetGrade returns early below 0, so Unbuilt never arrives from there.
    /// </summary>
    public override void SetLevel(int level) => coffeeMachine.Level = level;

    protected override void HandOverData() => coffeeMachine.SetData(coffeeMachineData);
}
