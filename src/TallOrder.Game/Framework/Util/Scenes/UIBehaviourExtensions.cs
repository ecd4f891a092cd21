/*
 * Sizes graphics, mirrors images and masks part of a rectangle. Sizes come from the shown part of
 * a sprite or from a label's text, and are then either fitted to a limit in proportion or written
 * axis by axis through Resize. Partial masking turns an origin into a pivot and a ratio for each
 * axis, from which SetPadding works out how much to hide on every side.
 */
using TallOrder.Engine.UI;

namespace Ombrisk.Util;

/// <summary>Sizing, flipping and partial masking of things on a canvas.</summary>
public static class UIBehaviourExtensions
{
    public enum UVType
    {
        Normal,
        FlipX,
        FlipY,
        FlipXY,
    }

    /// <summary>
    /// The origin decides both the pivot and which axes shrink. The first six members shrink one
    /// axis, while Center and the corner and edge positions after it shrink both.
    /// </summary>
    public enum FillOrigin
    {
        Left,
        Top,
        Right,
        Bottom,
        Horizontal,
        Vertical,
        Center,
        LeftTop,
        LeftCenter,
        LeftBottom,
        CenterTop,
        CenterBottom,
        RightTop,
        RightCenter,
        RightBottom,
    }

    /// <summary>
    /// With fontOnly the present style is written back unchanged.
    /// </summary>
    public static void ClearAsset(this Label label, bool fontOnly = false) =>
        (label.Font, label.Style) = (Font.Default, fontOnly ? label.Style : TextStyle.Plain);

    public static void ClearAsset(this Image image) => image.Sprite = null;

    /// <summary>The size of the part of the sprite that is shown; false without a sprite.</summary>
    public static bool GetNativeSize(this Image image, out Vector2 size)
    {
        // A mirrored image has a crop of negative size, hence the absolute value. A sprite of 100
        // by 40 with half its width shown gives 50 by 40.
        size = (image.Sprite?.Size ?? Vector2.Zero) * Vector2.Abs(image.Crop.Size);
        return image.Sprite != null;
    }

    public static void SetNativeOrMinSize(this Image image, Vector2 minimum)
    {
        // Without a sprite the graphic keeps its size. A native size of 50 by 20 with a minimum of
        // 100 by 30 is scaled by the larger of 2 and 1.5, giving 100 by 40.
        if (image.GetNativeSize(out var size))
            image.SetSize(CalcMinSize(minimum, size));
    }

    public static void SetNativeOrMaxSize(this Image image, Vector2 maximum)
    {
        // A native size of 200 by 50 with a maximum of 100 by 100 is scaled by the smaller of 0.5
        // and 2, giving 100 by 25. A maximum without area gives zero.
        if (image.GetNativeSize(out var size))
            image.SetSize(CalcMaxSize(maximum, size));
    }

    /// <summary>Grows the size, in its proportions, until it reaches the minimum on both axes.</summary>
    public static Vector2 CalcMinSize(Vector2 minimum, Vector2 size) =>
        HasArea(size)
            ? size * MathF.Max(1, MathF.Max(minimum.X / size.X, minimum.Y / size.Y))
            : Vector2.Max(minimum, Vector2.Zero);

    /// <summary>Shrinks the size, in its proportions, until it fits the maximum.</summary>
    public static Vector2 CalcMaxSize(Vector2 maximum, Vector2 size) =>
        HasArea(size) && HasArea(maximum)
            ? size * MathF.Min(1, MathF.Min(maximum.X / size.X, maximum.Y / size.Y))
            : Vector2.Zero;

    /// <summary>
    /// Both anchors are brought together at the lower one, so the rectangle no longer stretches
    /// with its parent. Resize, by contrast, leaves the anchors alone.
    /// </summary>
    public static void SetSize(this Graphic graphic, Vector2 size) =>
        graphic.Rect.Place = graphic.Rect.Place with { AnchorMax = graphic.Rect.AnchorMin, Size = size };

    public static void SetUV(this Image image, UVType type)
    {
        var flip = new Vector2(
            type is UVType.FlipX or UVType.FlipXY ? 1 : 0,
            type is UVType.FlipY or UVType.FlipXY ? 1 : 0
        );
        // Swapping the ends of an axis mirrors it: FlipX runs from (1, 0) to (0, 1), a width of
        // -1. Any earlier crop is overwritten.
        image.Crop = Rect.Between(flip, Vector2.One - flip);
    }

    /// <summary>Shows that share of the rectangle, measured from the origin.</summary>
    public static void SetFill(this Mask mask, FillOrigin origin, float ratio) =>
        mask.SetPadding(
            PivotOf(origin),
            origin switch
            {
                FillOrigin.Left or FillOrigin.Right or FillOrigin.Horizontal => new Vector2(ratio, 1),
                FillOrigin.Top or FillOrigin.Bottom or FillOrigin.Vertical => new Vector2(1, ratio),
                _ => new Vector2(ratio),
            }
        );

    /// <summary>
    /// The padding is worked out from the present bounds, so it has to be set again after the
    /// rectangle changes size.
    /// </summary>
    public static void SetPadding(this Mask mask, Vector2 pivot, Vector2 ratio)
    {
        // Ratios outside 0 to 1 are clamped, so the hidden part is at least nothing and at most
        // the whole rectangle.
        var hidden = mask.Rect.Bounds.Size * (Vector2.One - ratio.Clamp01());
        // The pivot divides the hidden part between the two sides. At a width of 200 and a ratio
        // of 0.25, 150 is hidden: pivot 0 puts it all on the far side, and 0.5 puts 75 on each.
        var before = hidden * pivot.Clamp01();
        mask.Padding = new Insets(before.X, before.Y, hidden.X - before.X, hidden.Y - before.Y);
    }

    /// <summary>The least that a graphic can be drawn at is its sprite's border, or else nothing.</summary>
    public static void SetMinSize(this Graphic graphic, bool horizontal, bool vertical) =>
        Resize(graphic, (graphic as Image)?.Sprite?.Border.Total ?? Vector2.Zero, horizontal, vertical);

    public static void SetPreferredSize(this Graphic graphic, bool horizontal, bool vertical)
    {
        // An image without a sprite fails the guard and falls to zero, as do graphics of other
        // kinds.
        var preferred = graphic switch
        {
            Label label => label.TextSize,
            Image image when image.GetNativeSize(out var native) => native,
            _ => Vector2.Zero,
        };
        Resize(graphic, preferred, horizontal, vertical);
    }

    /// <summary>No graphic asks a layout for spare room, so its flexible size is nothing.</summary>
    public static void SetFlexibleSize(this Graphic graphic, bool horizontal, bool vertical) =>
        Resize(graphic, Vector2.Zero, horizontal, vertical);

    /// <summary>
    /// An axis that is not asked for keeps its present size.
    /// </summary>
    private static void Resize(Graphic graphic, Vector2 size, bool horizontal, bool vertical) =>
        graphic.Rect.Size = new Vector2(
            horizontal ? size.X : graphic.Rect.Size.X,
            vertical ? size.Y : graphic.Rect.Size.Y
        );

    /// <summary>
    /// Both fitting methods divide by the sides of the size, so they check here first that neither
    /// is zero or negative.
    /// </summary>
    private static bool HasArea(Vector2 size) => size is { X: > 0, Y: > 0 };

    /// <summary>
    /// Horizontal, Vertical and Center take the last arm, so they hide equal parts on opposite
    /// sides.
    /// </summary>
    private static Vector2 PivotOf(FillOrigin origin) =>
        origin switch
        {
            FillOrigin.Left or FillOrigin.LeftCenter => Align.Left,
            FillOrigin.Right or FillOrigin.RightCenter => Align.Right,
            FillOrigin.Top or FillOrigin.CenterTop => Align.Top,
            FillOrigin.Bottom or FillOrigin.CenterBottom => Align.Bottom,
            FillOrigin.LeftTop => Align.TopLeft,
            FillOrigin.LeftBottom => Align.BottomLeft,
            FillOrigin.RightTop => Align.TopRight,
            FillOrigin.RightBottom => Align.BottomRight,
            _ => Align.Center,
        };
}
