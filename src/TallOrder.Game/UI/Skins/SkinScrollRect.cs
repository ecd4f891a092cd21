namespace TallOrder.UI;

/// <summary>The strip of skin cards, which tells when a drag begins and ends.</summary>
public sealed class SkinScrollRect : ScrollView
{
    public Signal<PointerEvent> onBeginDrag { get; } = new();

    public Signal<PointerEvent> onEndDrag { get; } = new();

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        onBeginDrag.Raise(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        onEndDrag.Raise(pointer);
    }
}
