/*
 * Computes anchors through SafeAreaFitter.AnchorsFor when created and does not follow later
 * changes.
 */
using Ombrisk.UI.Util;
using Ombrisk.Util;

namespace TallOrder.Framework;

/// <summary>Anchors its rectangle clear of the screen's notches, once.</summary>
public sealed class SafeArea : Component
{
    public bool upper = true;
    public bool under = true;

    protected override void OnCreate()
    {
        // Left and right are added only if top or bottom is kept; with both off, the anchors span
        // the whole screen.
        var sides = (upper ? AreaType.Top : 0) | (under ? AreaType.Bottom : 0);
        Object.SetAnchor(SafeAreaFitter.AnchorsFor(sides == 0 ? sides : sides | AreaType.Horizontal, isOuter: false));
    }
}
