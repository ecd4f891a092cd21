namespace TallOrder.Engine.UI;

/// <summary>Finds what the pointer would touch, and where it would have to be to touch something.</summary>
public static class HitTest
{
    /// <summary>Shares of a rectangle's sides at which to look for a free spot, the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.15f, 0.85f];

    /// <summary>The topmost object at a pixel of the view that takes or blocks the pointer.</summary>
    public static SceneObject? At(Vector2 pixel)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (Within(Canvas.Shown[i].Object, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>A pixel at which a press reaches the object; null while it is hidden, covered or out of view.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return null;
        var (bounds, view) = (target.Rect.ScreenBounds, new Rect(Vector2.Zero, Device.Current.ViewSize));
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var pixel = bounds.At(new Vector2(x, y));
                if (view.Contains(pixel) && Reaches(pixel, target))
                    return pixel;
            }
        }
        return null;
    }

    internal static bool Reaches(Vector2 pixel, SceneObject target) =>
        At(pixel) is { } hit && (hit == target || (Handler<IPointerHandler>(hit) as Component)?.Object == target);

    /// <summary>The nearest handler of the kind, on the object or above it.</summary>
    internal static T? Handler<T>(SceneObject? from)
        where T : class, IPointerHandler
    {
        for (; from is not null; from = from.Parent)
        {
            if (OwnHandler<T>(from) is { } handler)
                return handler;
        }
        return null;
    }

    private static T? OwnHandler<T>(SceneObject sceneObject)
        where T : class, IPointerHandler
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is { Enabled: true } and T { TakesPointer: true } handler)
                return handler;
        }
        return null;
    }

    private static SceneObject? Within(SceneObject top, Vector2 pixel)
    {
        top.OwnRect?.Settle();
        if (top.LocalScale.X == 0 || top.LocalScale.Y == 0)
            return null;
        for (var i = 0; i < top.Components.Count; i++)
        {
            if (top.Components[i] is Element { Enabled: true } element && !element.Admits(pixel))
                return null;
        }
        for (var i = top.Children.Count - 1; i >= 0; i--)
        {
            if (
                top.Children[i] is { Active: true } child
                && child.Get<Canvas>() is null
                && Within(child, pixel) is { } hit
            )
                return hit;
        }

        var isSolid =
            top.Get<Graphic>() is { Enabled: true, BlocksPointer: true }
            || OwnHandler<IPointerHandler>(top) is not null;
        return isSolid && top.OwnRect is { } rect && rect.Bounds.Contains(rect.ScreenToLocal(pixel)) ? top : null;
    }
}
