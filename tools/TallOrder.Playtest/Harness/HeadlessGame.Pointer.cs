using TallOrder.Engine.UI;
using TallOrder.Framework;

namespace TallOrder.Playtest;

// A player's finger. Everything goes through the engine's input queue and hit tests, in pixels of the view.
public sealed partial class HeadlessGame
{
    public void Tap(Component target) => Tap(target.Object);

    /// <summary>Fails if the object is hidden or covered.</summary>
    public void Tap(SceneObject target) => Tap(PointOn(target));

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    public void Press(Vector2 pixel)
    {
        Input.Press(pixel);
        Step();
    }

    public void MoveTo(Vector2 pixel)
    {
        Input.Move(pixel);
        Step();
    }

    public void Release()
    {
        Input.Release(Input.PointerPosition);
        Step();
    }

    /// <summary>Presses, moves in a straight line over the given time, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    /// <summary>Drags the list one way and then the other until the button shows in it, and taps it.</summary>
    public void TapInList(UIRect list, Button button, Axis axis = Axis.Vertical)
    {
        var bounds = list.ScreenBounds;
        var step = Vector2.Zero.WithElement((int)axis, bounds.Size[(int)axis] / 3);
        for (var drags = 0; drags < 20 && HitTest.PointOn(button.Object) is null; drags++)
            Drag(bounds.Center, drags < 10 ? bounds.Center - step : bounds.Center + step);
        Tap(button);
    }

    /// <summary>
    /// Holds the stick in a direction of the screen for one frame, pressing it first if need be; a length of 1 is
    /// its rim. It stays held until <see cref="Release"/>. False while the stick is covered.
    /// </summary>
    public bool PushStick(Vector2 direction)
    {
        var stick = Joystick.Instance ?? throw new PlaytestException("The scene has no stick.");
        if (!stick.IsHeld && HitTest.PointOn(stick.Object) is { } free)
            Press(free);
        if (stick.IsHeld)
        {
            var area = stick.Background.Rect.ScreenBounds;
            Input.Move(area.Center + direction * area.Size / 2);
        }
        Step();
        return stick.IsHeld;
    }

    private static Vector2 PointOn(SceneObject target) =>
        HitTest.PointOn(target) ?? throw new PlaytestException($"{target} is hidden or covered.");
}
