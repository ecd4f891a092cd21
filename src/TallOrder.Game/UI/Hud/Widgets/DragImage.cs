namespace TallOrder.UI;

/// <summary>Lets the pointer drag a picture about within limits.</summary>
public sealed class DragImage : Control, IDragHandler
{
    /// <summary>What is moved; this object unless set.</summary>
    public UIRect? imageTransform;
    public bool horizontal = true;
    public bool vertical = true;

    /// <summary>Where the anchored position may lie.</summary>
    public required Rect bound;

    public void OnDrag(PointerEvent pointer)
    {
        var image = imageTransform ?? Rect;
        var step = pointer.Delta / Canvas.ScaleFactor;
        if (horizontal != vertical)
            step *= horizontal ? Vector2.UnitX : Vector2.UnitY;

        var moved = image.AnchoredPosition + step;
        image.AnchoredPosition = new Vector2(
            Limit(moved.X, step.X, bound.Min.X, bound.Max.X),
            Limit(moved.Y, step.Y, bound.Min.Y, bound.Max.Y)
        );
    }

    /// <summary>Looks one step ahead, so that a quick drag lands right on the edge.</summary>
    private static float Limit(float position, float step, float min, float max) =>
        position + step < min ? min
        : position + step > max ? max
        : position;
}
