/*
 * Plugs a sell counter and its level data into the shared slot logic of Node.
 */
namespace TallOrder.Stations;

/// <summary>The slot of a sell counter.</summary>
public sealed class CounterNode : Node
{
    public required Counter counter;
    public required CounterData counterData;

    public override ENodeType NodeType => ENodeType.Counter;

    public override StationData Data => counterData;

    /// <summary>
    /// SetGrade tests this object's type: a SellingStation shows its seller from grade 1.
    /// </summary>
    public override Component Station => counter;

    public override void SetLevel(int level) => counter.Level = level;

    protected override void HandOverData() => counter.SetData(counterData);
}
