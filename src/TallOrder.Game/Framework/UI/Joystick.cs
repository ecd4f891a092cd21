using TallOrder.Engine.UI;

namespace TallOrder.Framework;

/// <summary>The axes that a stick keeps.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>The floating stick. Its own rectangle is its touch area, and its base shows under the finger.</summary>
public class Joystick : Singleton<Joystick>, IStick
{
    // Snapping to eight directions: an axis counts once the stick is this many degrees off the other axis.
    private const float SnapDegrees = 22.5f;

    /// <summary>The base, a child of the touch area.</summary>
    public required SceneObject background;

    /// <summary>The knob, a child of the base.</summary>
    public required SceneObject handle;

    private Vector2 _input;
    private bool _isOnCanvas;

    /// <summary>How far the knob may move, in radii of the base.</summary>
    public float HandleRange
    {
        get;
        set => field = MathF.Abs(value);
    } = 1;

    /// <summary>An input no longer than this counts as none.</summary>
    public float DeadZone
    {
        get;
        set => field = MathF.Abs(value);
    }

    public AxisOptions AxisOptions { get; set; }

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public SceneObject Background => background;

    /// <summary>True while the base is shown. A drag that outlasts <see cref="Clear"/> does not show it again.</summary>
    public bool IsHeld => background.Active;

    public float Horizontal => SnapX ? Snapped(_input.X, _input.Y) : _input.X;

    public float Vertical => SnapY ? Snapped(_input.Y, _input.X) : _input.Y;

    /// <summary>At most 1 long, unless it is snapped.</summary>
    public Vector2 Direction => new(Horizontal, Vertical);

    public void Clear()
    {
        background.Active = false;
        handle.Rect.AnchoredPosition = _input = Vector2.Zero;
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!_isOnCanvas)
            return;
        var anchor = Object.Rect.Bounds.At(background.Rect.AnchorMax);
        background.Rect.AnchoredPosition = Object.Rect.ScreenToLocal(pointer.Position) - anchor;
        background.Active = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isOnCanvas)
            return;
        var radius = background.Rect.Size / 2;
        var reach = (pointer.Position - background.Position.AsVector2()) / (radius * Canvas.ScaleFactor);
        _input = HandleInput(reach * KeptAxes);
        handle.Rect.AnchoredPosition = _input * radius * HandleRange;
    }

    public virtual void OnRelease(PointerEvent pointer) => Clear();

    /// <summary>Turns the finger's offset, in radii of the base, into the input.</summary>
    protected virtual Vector2 HandleInput(Vector2 reach)
    {
        // The base lands under the finger only to within rounding, and a mere press must read exactly zero.
        const float Rounding = 1e-4f;
        var length = reach.Length();
        return length > MathF.Max(DeadZone, Rounding) ? reach / MathF.Max(length, 1) : Vector2.Zero;
    }

    protected override void OnFirstFrame()
    {
        _isOnCanvas = Object.GetInParents<Canvas>() != null;
        if (!_isOnCanvas)
            Log.Error("The Joystick is not placed inside a canvas");
        background.Rect.Pivot = Align.Center;
        handle.Rect.AnchorMin = handle.Rect.AnchorMax = handle.Rect.Pivot = Align.Center;
        Clear();
    }

    private Vector2 KeptAxes =>
        AxisOptions switch
        {
            AxisOptions.Horizontal => Vector2.UnitX,
            AxisOptions.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };

    private static float Snapped(float value, float across)
    {
        var degreesOffOtherAxis = MathF.Atan2(MathF.Abs(value), MathF.Abs(across)) * Rotations.RadiansToDegrees;
        return degreesOffOtherAxis < SnapDegrees ? 0 : MathF.Sign(value);
    }
}

/// <summary>The stick that the game scene uses.</summary>
public sealed class FixedJoystick : Joystick;
