namespace TallOrder.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and let go. It sinks while it is held.</summary>
public class Button : Control, IPressHandler
{
    private const float SinkUnits = 7;
    private static readonly Color PressedTint = new(0.9f, 0.9f, 0.9f);
    private static readonly Color UnavailableTint = new(0.78f, 0.78f, 0.78f);

    public Signal Clicked { get; } = new();

    /// <summary>False for a button that should not look like one, such as a backdrop.</summary>
    public bool ShowsState { get; set; } = true;

    public bool IsPressed { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }

    internal override void Influence(ref PaintState state, CanvasPainter painter)
    {
        if (!ShowsState)
            return;
        if (!Interactable)
            state.Tint *= UnavailableTint;
        if (!IsPressed)
            return;

        var bounds = Rect.Bounds;
        var squash = Vector2.One - new Vector2(SinkUnits) / Vector2.Max(bounds.Size, new Vector2(8 * SinkUnits));
        var foot = Object.LocalToWorld(new Vector3(bounds.At(Align.Bottom), 0));
        state.Distortion *= Matrix4x4.CreateScale(new Vector3(squash, 1), foot);
        state.Tint *= PressedTint;
    }

    protected override void OnDisable() => IsPressed = false;
}
