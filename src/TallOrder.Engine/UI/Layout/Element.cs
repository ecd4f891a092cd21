namespace TallOrder.Engine.UI;

/// <summary>A component that lives in a rectangle on a canvas.</summary>
public abstract class Element : Component
{
    public UIRect Rect => Object.Rect;

    /// <summary>Lets an element that takes its size from its contents do so, before a layout places it.</summary>
    internal virtual void Refit() { }

    /// <summary>Changes how this object and everything below it is painted.</summary>
    internal virtual void Influence(ref PaintState state, CanvasPainter painter) { }

    /// <summary>False keeps a pointer at that pixel from this object and everything below it.</summary>
    internal virtual bool Admits(Vector2 pixel) => true;

    internal override void OnAttached() => _ = Rect;
}
