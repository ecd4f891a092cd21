namespace TallOrder.Engine.UI;

/// <summary>
/// Where a rectangle sits in its parent. In the named places, a number for a side that the name mentions is the margin
/// to that side, and any other is the offset from the middle (right, up). The pivot is the centre.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>In the middle; also for the children of a layout, which moves them.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    public static Place Center(float x, float y, float width, float height) => At(Align.Center, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(Align.Top, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(Align.Bottom, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(Align.Left, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(Align.Right, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(Align.TopLeft, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) =>
        At(Align.TopRight, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) =>
        At(Align.BottomLeft, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) =>
        At(Align.BottomRight, x, y, width, height);

    /// <summary>Stretched over the whole parent, less the margins.</summary>
    public static Place Fill(Insets margins = default) =>
        new(Vector2.Zero, Vector2.One, Align.Center, (margins.AtMin - margins.AtMax) / 2, -margins.Total);

    public static Place Fill(float left, float bottom, float right, float top) =>
        Fill(new Insets(left, bottom, right, top));

    /// <summary>As wide as the parent less the side margins, at a distance from its top.</summary>
    public static Place AcrossTop(float y, float height, float sides = 0) => Top(0, y, -2 * sides, height).Across();

    public static Place AcrossBottom(float y, float height, float sides = 0) =>
        Bottom(0, y, -2 * sides, height).Across();

    /// <summary>The same rectangle, turning and scaling about another point of it.</summary>
    public Place PivotAt(Vector2 pivot) => this with { Pivot = pivot, Position = Position + (pivot - Pivot) * Size };

    private static Place At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return new Place(anchor, anchor, anchor, offset, size).PivotAt(Align.Center);
    }

    private Place Across() => this with { AnchorMin = AnchorMin with { X = 0 }, AnchorMax = AnchorMax with { X = 1 } };
}
