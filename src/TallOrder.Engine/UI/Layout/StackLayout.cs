/*
 * Measure adds up the lengths along the axis and takes the largest size across it; Distribute then
 * walks the children in the same order, with the same spacing, so they exactly fill the block.
 */
namespace TallOrder.Engine.UI;

/// <summary>A row from left to right or a column from top to bottom. The children keep their own sizes.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    public float Spacing { get; set; }

    protected override Axis Growth => axis;

    protected override Vector2 Measure(List<UIRect> items)
    {
        var length = Spacing * Math.Max(0, items.Count - 1);
        var largest = Vector2.Zero;
        foreach (var item in items)
        {
            length += item.Bounds.Size[(int)axis];
            largest = Vector2.Max(largest, item.Bounds.Size);
        }
        return largest.WithElement((int)axis, length);
    }

    protected override void Distribute(List<UIRect> items, Rect block)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var size = item.Bounds.Size;
            // Alignment only matters across the axis, as the other component is overwritten below.
            var corner = block.Min + (block.Size - size) * Alignment;
            if (axis == Axis.Horizontal)
                corner.X = block.Min.X + used;
            else
                corner.Y = block.Max.Y - used - size.Y;
            Move(item, corner);
            used += size[(int)axis] + Spacing;
        }
    }
}
