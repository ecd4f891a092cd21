namespace TallOrder.Engine.UI;

/// <summary>Fades its object and everything below it, and can keep the pointer from them.</summary>
public sealed class Group : Element
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>False lets the pointer through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False leaves the controls below in the pointer's way, but deaf.</summary>
    public bool Interactable { get; set; } = true;

    internal override void Influence(ref PaintState state, CanvasPainter painter) =>
        state.Tint *= Color.White.WithAlpha(Alpha);

    internal override bool Admits(Vector2 pixel) => BlocksPointer;
}
