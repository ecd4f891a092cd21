namespace TallOrder.Engine.UI;

/// <summary>Where the pointer is, how far it has just moved and where it was pressed, in pixels from the view's bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that takes the pointer in its object's rectangle, and from the objects below it.</summary>
public interface IPointerHandler
{
    bool TakesPointer => true;
}

/// <summary>Hears of presses.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, also when a scroll view takes the pointer over.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>After the release, if the pointer is still on the object.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Hears of drags that begin on it, wherever they go.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>The on-screen stick, which the direction keys press and drag.</summary>
public interface IStick : IPressHandler, IDragHandler
{
    /// <summary>False once the stick has let go by itself, so that keys which are still down press it anew.</summary>
    bool IsHeld { get; }
}
