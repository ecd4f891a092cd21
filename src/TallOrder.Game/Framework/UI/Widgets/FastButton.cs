using TallOrder.Engine.UI;

namespace Ombrisk.UI;

/// <summary>A button that fires on the press, even while it is not interactable, at most twice a second.</summary>
public sealed class FastButton : Button
{
    private const double SecondsBetweenFirings = 0.5;

    private double _lastFired;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (Clock.RealNow - _lastFired < SecondsBetweenFirings)
            return;
        _lastFired = Clock.RealNow;
        Clicked.Raise();
    }

    public override void OnClick(PointerEvent pointer) { }
}
