/*
 * Connects a package table and its level data to the grading that Node does for all slots.
 */
namespace TallOrder.Stations;

/// <summary>The slot of a package table.</summary>
public sealed class PackageTableNode : Node
{
    public required PackageTable packageTable;
    public required PackageTableData packageTableData;

    public override ENodeType NodeType => ENodeType.PackageTable;

    /// <summary>
    /// TopGrade comes from the cost array here: three costs give grade 2.
    /// </summary>
    public override StationData Data => packageTableData;

    public override Component Station => packageTable;

    public override void SetLevel(int level) => packageTable.Level = level;

    protected override void HandOverData() => packageTable.SetData(packageTableData);
}
