/*
 * Turns raw pointer positions into press, drag and click calls. Press picks the handlers under the
 * pointer, and these keep receiving the calls wherever it goes. Move may turn the press into a
 * drag, and Release settles whether it was a click. All calls go through Tell, which passes the
 * shared event, so that must be updated first.
 */
using TallOrder.Engine.UI;

namespace TallOrder.Engine;

/// <summary>Follows one pointer from press to release and tells the handlers that it first touched.</summary>
internal sealed class Finger
{
    /// <summary>How far, in canvas units, a press may wander before something else takes it as a drag.</summary>
    private const float Slack = 10;

    private IPressHandler? _pressed;
    private IDragHandler? _dragged;
    private PointerEvent _event;
    private bool _isDragging;

    public bool IsDown { get; private set; }

    public Vector2 Position => _event.Position;

    public Vector2 PressPosition => _event.PressPosition;

    public bool Holds(IPressHandler handler) => _pressed == handler;

    public void Press(Vector2 pixel)
    {
        // Ends a press still held, without a click, so its handlers get their closing calls before
        // being replaced.
        Release(mayClick: false);
        var hit = HitTest.At(pixel);
        (_pressed, _dragged) = (HitTest.Handler<IPressHandler>(hit), HitTest.Handler<IDragHandler>(hit));
        (IsDown, _event) = (true, new PointerEvent(pixel, Vector2.Zero, pixel));
        Tell(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Move(Vector2 pixel)
    {
        _event = _event with { Position = pixel, Delta = pixel - Position };
        if (_event.Delta == Vector2.Zero || _dragged is not Component { IsActiveAndEnabled: true } dragged)
            return;

        var isSameObject = (_pressed as Component)?.Object == dragged.Object;
        // With both handlers on one object, any movement starts the drag and the press stays, so
        // it can still click. Otherwise the press ends once the slack is passed: at a scale factor
        // of 2, beyond 20 pixels.
        if (!_isDragging && (isSameObject || pixel.DistanceTo(PressPosition) > Slack * Canvas.ScaleFactor))
        {
            _isDragging = true;
            if (!isSameObject)
                EndPress();
            Tell(_dragged, static (handler, pointer) => handler.OnDragStart(pointer));
        }
        if (_isDragging)
            Tell(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <returns>What the release clicked, if it clicked.</returns>
    public SceneObject? Release(bool mayClick)
    {
        // Decided before EndPress, which forgets the pressed handler.
        var clicked =
            mayClick && _pressed is not null && HitTest.Handler<IPressHandler>(HitTest.At(Position)) == _pressed
                ? _pressed
                : null;
        EndPress();
        Tell(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (_isDragging)
            Tell(_dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (IsDown, _isDragging, _dragged) = (false, false, null);
        return (clicked as Component)?.Object;
    }

    private void EndPress()
    {
        Tell(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed = null;
    }

    private void Tell<T>(T? handler, Action<T, PointerEvent> call)
        where T : class
    {
        try
        {
            // Null handlers fail this test too, so callers need not check. Disabled ones are still
            // told.
            if (handler is Component { IsDestroyed: false })
                call(handler, _event);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
