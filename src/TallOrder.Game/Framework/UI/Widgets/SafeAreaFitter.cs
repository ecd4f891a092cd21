/*
 * Turns the device's safe area into anchors from 0 to 1 and sets them on its object. Fit runs on
 * creation and again each late frame, but acts only when the safe area has changed.
 */
using Ombrisk.Util;
using TallOrder.Engine.UI;

namespace Ombrisk.UI.Util;

/// <summary>Sides of the screen.</summary>
[Flags]
public enum AreaType
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Vertical = Top | Bottom,
    Left = 4,
    Right = 8,
    Horizontal = Left | Right,
}

/// <summary>Keeps its rectangle inside the screen's safe area or, as an outer one, in the margin beside it.</summary>
public sealed class SafeAreaFitter : Component
{
    public bool isOuter;
    public AreaType type = AreaType.Vertical;

    private Rect? _lastSafeArea;

    /// <summary>
    /// On a screen 2000 high with a safe area from 100 to 1900, keeping both ends gives 0.05 to
    /// 0.95. As an outer one, the bottom alone gives 0 to 0.05 and the top alone 0.95 to 1; with
    /// both or neither, the axis follows the inner rule.
    /// </summary>
    internal static Rect AnchorsFor(AreaType sides, bool isOuter)
    {
        var (safe, screen) = (Device.Current.SafeArea, Device.Current.ViewSize);
        var (min, max) = (safe.Min / screen, safe.Max / screen);
        var (left, right) = Span(min.X, max.X, sides.HasFlag(AreaType.Left), sides.HasFlag(AreaType.Right));
        var (bottom, top) = Span(min.Y, max.Y, sides.HasFlag(AreaType.Bottom), sides.HasFlag(AreaType.Top));
        return Rect.Between(new Vector2(left, bottom), new Vector2(right, top));

        (float, float) Span(float low, float high, bool keepsLow, bool keepsHigh) =>
            (isOuter, keepsLow, keepsHigh) switch
            {
                (true, true, false) => (0, low),
                (true, false, true) => (high, 1),
                _ => (keepsLow ? low : 0, keepsHigh ? high : 1),
            };
    }

    protected override void OnCreate() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        // An empty safe area is not remembered, so the anchors stay as they are and the next frame
        // tries again.
        if (Device.Current.SafeArea == _lastSafeArea || Device.Current.SafeArea is not { Width: > 0, Height: > 0 })
            return;
        _lastSafeArea = Device.Current.SafeArea;
        Object.SetAnchor(AnchorsFor(type, isOuter));
    }
}
