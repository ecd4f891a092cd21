/*
 * Supplies Node with the drive-through counter and level data that its shared grade handling works
 * on.
 */
namespace TallOrder.Stations;

/// <summary>The slot of a drive-through counter.</summary>
public sealed class DriveCarCounterNode : Node
{
    public required DriveCarCounter driveCarCounter;
    public required DriveCarCounterData driveCarCounterData;

    public override ENodeType NodeType => ENodeType.DriveCarCounter;

    public override StationData Data => driveCarCounterData;

    public override Component Station => driveCarCounter;

    public override void SetLevel(int level) => driveCarCounter.Level = level;

    /// <summary>
    /// OnEnable calls this after setting the grade to Unbuilt and before choosing the first upgrade
    /// icons.
    /// </summary>
    protected override void HandOverData() => driveCarCounter.SetData(driveCarCounterData);
}
