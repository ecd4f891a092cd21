namespace TallOrder.Engine.UI;

/// <summary>Cuts its object and everything below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Element
{
    public Insets Padding { get; set; }

    private Rect Window => Rect.Bounds.Inset(Padding);

    internal override void Influence(ref PaintState state, CanvasPainter painter) =>
        painter.CutTo(Window, Object.ToWorld * state.Distortion);

    internal override bool Admits(Vector2 pixel) => Window.Contains(Rect.ScreenToLocal(pixel));
}
