namespace TallOrder.Engine.UI;

/// <summary>
/// Lets its content be dragged and flung along one axis, and springs it back from beyond its ends. The content's
/// parent is the viewport, which usually has a <see cref="Mask"/>.
/// </summary>
public class ScrollView : Control, IDragHandler
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float StoppingSpeed = 1;
    private const float SpringRate = 14;
    private const float VelocitySmoothing = 20;
    private const float PullBeyondEnds = 0.4f;
    private const float UnitsPerWheelNotch = 80;

    private float _grabbedAt;
    private float _offsetWhenGrabbed;
    private float _lastOffset;

    public required UIRect Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>Raised with <see cref="Position"/> at the end of a frame in which the content moved.</summary>
    public Signal<float> Scrolled { get; } = new();

    public bool IsDragging { get; private set; }

    /// <summary>The content's speed in units a second, positive to the right or upwards.</summary>
    public float Velocity { get; set; }

    /// <summary>0 shows the left or bottom end of the content and 1 the right or top end.</summary>
    public float Position
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = Range > 0 ? value * Range : RestingOffset;
    }

    public Rect Viewport => Content.ParentBounds;

    private int Along => (int)Axis;

    private float Range => Content.Bounds.Size[Along] - Viewport.Size[Along];

    /// <summary>How far the content reaches out past the viewport's left or bottom edge.</summary>
    private float Offset
    {
        get
        {
            Content.Settle();
            return Viewport.Min[Along] - Content.Object.LocalPosition[Along] - Content.Bounds.Min[Along];
        }
        set => Content.AnchoredPosition += Vector2.Zero.WithElement(Along, Offset - value);
    }

    /// <summary>The nearest offset within the ends. Content too short to scroll rests where its pivot says.</summary>
    private float RestingOffset => Range > 0 ? Math.Clamp(Offset, 0, Range) : Range * Content.Pivot[Along];

    /// <summary>Brings an object of the content as near to the middle of the viewport as the ends allow.</summary>
    public void CenterOn(SceneObject item)
    {
        var middle = Content.Object.Parent!.WorldToLocal(new Vector3(item.Rect.ScreenBounds.Center, 0));
        Offset += middle[Along] - Viewport.Center[Along];
        Offset = RestingOffset;
        Velocity = 0;
    }

    public virtual void OnDragStart(PointerEvent pointer)
    {
        IsDragging = IsUsable;
        (_grabbedAt, _offsetWhenGrabbed) = (Rect.ScreenToLocal(pointer.Position)[Along], Offset);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Offset = _offsetWhenGrabbed + _grabbedAt - Rect.ScreenToLocal(pointer.Position)[Along];
        Offset = float.Lerp(RestingOffset, Offset, PullBeyondEnds);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    /// <summary>A notch of the mouse wheel is a fling, so whatever follows a fling follows it too.</summary>
    internal void Roll(float notches)
    {
        var towardsStart = Axis == Axis.Vertical ? -1 : 1;
        if (IsUsable)
            Velocity += towardsStart * notches * UnitsPerWheelNotch * -MathF.Log(SpeedLeftAfterASecond);
    }

    /// <summary>A subclass that overrides this calls it too.</summary>
    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (!IsDragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = float.Lerp(
                Velocity,
                (_lastOffset - Offset) / seconds,
                MathF.Min(1, VelocitySmoothing * seconds)
            );

        if (MathF.Abs(Offset - _lastOffset) < 1e-3f)
            return;
        _lastOffset = Offset;
        Scrolled.Raise(Position);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    private void Coast(float seconds)
    {
        if (Velocity != 0)
            Offset -= Velocity * seconds;
        Velocity *= MathF.Pow(SpeedLeftAfterASecond, seconds);

        var beyond = Offset - RestingOffset;
        if (MathF.Abs(beyond) > 0.01f)
        {
            var left = MathF.Exp(-SpringRate * seconds);
            Offset -= MathF.Abs(beyond) < 0.5f ? beyond : beyond * (1 - left);
            Velocity *= left * left;
        }
        if (MathF.Abs(Velocity) < StoppingSpeed)
            Velocity = 0;
    }
}
