namespace TallOrder.Engine.UI;

/// <summary>An unseen area that passes on what the pointer does in it.</summary>
public sealed class PointerArea : Control, IPressHandler, IDragHandler
{
    public Signal<PointerEvent> Pressed { get; } = new();

    public Signal<PointerEvent> Dragged { get; } = new();

    public Signal<PointerEvent> Released { get; } = new();

    bool IPointerHandler.TakesPointer => IsUsable;

    public void OnPress(PointerEvent pointer) => Pressed.Raise(pointer);

    public void OnDrag(PointerEvent pointer) => Dragged.Raise(pointer);

    public void OnRelease(PointerEvent pointer) => Released.Raise(pointer);
}
