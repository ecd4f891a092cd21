/*
 * Turns the polled pointer state into down, move and up callbacks. Init stores the callbacks, any
 * of which may be null, and each Update takes at most one branch, chosen by IsPressed and the
 * button's current state. The positions are written before a callback runs, so it can read them
 * from the instance it receives.
 */
namespace Ombrisk.Util;

/// <summary>Follows the primary button of the pointer from press to release. Its owner steps it every frame.</summary>
public sealed class SimpleMouseInput
{
    private Action<SimpleMouseInput>? _down;
    private Action<SimpleMouseInput>? _move;
    private Action<SimpleMouseInput>? _up;

    public Vector2 FirstDownPosition { get; private set; }

    public Vector2 LastMousePosition { get; private set; }

    public Vector2 Delta { get; private set; }

    public bool IsPressed { get; private set; }

    public Vector2 MoveDistance => LastMousePosition - FirstDownPosition;

    public void Init(Action<SimpleMouseInput>? down, Action<SimpleMouseInput>? move, Action<SimpleMouseInput>? up) =>
        (_down, _move, _up) = (down, move, up);

    public void Update()
    {
        if (!IsPressed && Input.IsPointerDown)
        {
            IsPressed = true;
            (FirstDownPosition, LastMousePosition, Delta) = (
                Input.PointerPosition,
                Input.PointerPosition,
                Vector2.Zero
            );
            _down?.Invoke(this);
        }
        else if (IsPressed && Input.IsPointerDown)
        {
            // Must come before LastMousePosition is overwritten, or it would be zero.
            Delta = Input.PointerPosition - LastMousePosition;
            LastMousePosition = Input.PointerPosition;
            _move?.Invoke(this);
        }
        else if (IsPressed)
        {
            // The pointer is not sampled here, so the up callback sees the position of the last
            // held frame.
            IsPressed = false;
            _up?.Invoke(this);
        }
    }

    public void ReleaseMouse() => IsPressed = false;
}
