/*
 * Arrange in the base class calls Measure for the size of the whole block, aligns that block in
 * the padded room, then has Distribute put the children in it row by row.
 */
namespace TallOrder.Engine.UI;

/// <summary>Equal cells, filled in reading order.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Null puts all the cells in one row.</summary>
    public int? Columns { get; set; }

    protected override Axis Growth => Columns is null ? Axis.Horizontal : Axis.Vertical;

    protected override Vector2 Measure(List<UIRect> items)
    {
        if (items.Count == 0)
            return Vector2.Zero;
        var columns = Math.Min(Columns ?? items.Count, items.Count);
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3. The last cell has no gap after
        // it, hence the subtraction.
        return new Vector2(columns, (items.Count + columns - 1) / columns) * (CellSize + Spacing) - Spacing;
    }

    protected override void Distribute(List<UIRect> items, Rect block)
    {
        var first = block.At(Align.TopLeft) - new Vector2(0, CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns ?? items.Count);
            // Bringing the anchors together makes Size the full size, not an addition to the
            // parent's span.
            items[i].Place = items[i].Place with { AnchorMax = items[i].AnchorMin, Size = CellSize };
            Move(items[i], first + new Vector2(column, -row) * (CellSize + Spacing));
        }
    }
}
