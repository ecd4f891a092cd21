using TallOrder.Engine.UI;

namespace Ombrisk.Util;

/// <summary>Measures trees of rectangles.</summary>
public static class RectTransformTool
{
    /// <summary>Each rectangle counts as if its pivot were its middle.</summary>
    public static Bounds CalculateBoundsIncludingChildren(SceneObject top) =>
        top
            .Children.Select(CalculateBoundsIncludingChildren)
            .Aggregate(OwnBounds(top), (bounds, child) => bounds.Including(child));

    private static Bounds OwnBounds(SceneObject self) =>
        Bounds.Around(self.Position, new Vector3(self.Get<UIRect>()?.Bounds.Size ?? default, 0) * self.WorldScale);
}
