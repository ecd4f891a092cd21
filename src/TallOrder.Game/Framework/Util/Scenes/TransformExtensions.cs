/*
 * Turns objects towards a target about the vertical axis and sets the anchors and pivot of
 * rectangles from named positions. The names become coordinates by arithmetic on the enumeration
 * values: GridPoint handles the nine grid positions for anchors and pivots alike, and AnchorsOf
 * adds the stretched ones.
 */
using TallOrder.Engine.UI;

namespace Ombrisk.Util;

/// <summary>Turning about the vertical axis, and named anchors and pivots.</summary>
public static class TransformExtensions
{
    // Both enumerations begin with a grid of three columns, each from top to bottom.
    private const int GridSide = 3;

    /// <summary>
    /// The order is part of the logic, since AnchorsOf compares and subtracts these values. A new
    /// member in the middle would shift the results.
    /// </summary>
    public enum AnchorType
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
        LeftStretch,
        CenterStretch,
        RightStretch,
        TopStretch,
        MiddleStretch,
        BottomStretch,
        FullStretch,
    }

    /// <summary>
    /// Must keep the order of the first nine anchor types, because GridPoint serves both.
    /// </summary>
    public enum PivotType
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
    }

    extension(SceneObject self)
    {
        public float LookAngle_OnlyYAxis(Vector3 target) => Rotations.YawOf(target - self.Position);

        public float LookAngle_OnlyYAxis(SceneObject target) => self.LookAngle_OnlyYAxis(target.Position);

        // Replaces all three angles, so any tilt about the other two axes is lost.
        public void LookAt_OnlyYAxis(Vector3 target) =>
            self.Euler = new Vector3(0, self.LookAngle_OnlyYAxis(target), 0);

        public void LookAt_OnlyYAxis(SceneObject target) => self.LookAt_OnlyYAxis(target.Position);

        // Everything but the pivot is replaced.
        public void SetFullStretch() => self.Rect.Place = Place.Fill() with { Pivot = self.Rect.Pivot };

        public void SetAnchor(AnchorType type) => self.SetAnchor(AnchorsOf(type));

        public void SetAnchor(Rect anchors) =>
            self.Rect.Place = self.Rect.Place with { AnchorMin = anchors.Min, AnchorMax = anchors.Max };

        public void SetPivot(PivotType type) => self.Rect.Pivot = GridPoint((int)type);
    }

    /// <summary>
    /// A grid position has both anchors at one point. Column stretches span the full height at x 0,
    /// 0.5 or 1, and row stretches span the full width: TopStretch is two before BottomStretch, so
    /// its y is 2 / 2 = 1.
    /// </summary>
    private static Rect AnchorsOf(AnchorType type) =>
        type switch
        {
            < AnchorType.LeftStretch => new Rect(GridPoint((int)type), Vector2.Zero),
            < AnchorType.TopStretch => new Rect((type - AnchorType.LeftStretch) / 2f, 0, 0, 1),
            < AnchorType.FullStretch => new Rect(0, (AnchorType.BottomStretch - type) / 2f, 1, 0),
            _ => new Rect(0, 0, 1, 1),
        };

    /// <summary>
    /// The first division is between integers and gives the column; the remainder gives the row,
    /// counted from the top, where y is 1. CenterBottom is 5: column 1 and row 2, hence (0.5, 0).
    /// </summary>
    private static Vector2 GridPoint(int index) => new(index / GridSide / 2f, 1 - index % GridSide / 2f);
}
