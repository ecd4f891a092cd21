using TallOrder.Engine.UI;

namespace TallOrder.Engine;

/// <summary>
/// The pointer and the keys. The window, a test or the autoplayer queues what happens, in pixels from the view's bottom
/// left, and the next step delivers it.
/// </summary>
public static class Input
{
    private static State Run => PerRun<State>.Value;

    public static Vector2 PointerPosition => Run.Pointer.Position;

    public static bool IsPointerDown => Run.Pointer.IsDown;

    /// <summary>True in the step in which the pointer went down, whatever it touched.</summary>
    public static bool WasPointerPressed => Run.WasPressed;

    /// <summary>True while the player holds the pointer or a direction key, or has just tapped.</summary>
    public static bool IsPlayerActing => IsPointerDown || WasPointerPressed || Run.Keys.Direction != Vector2.Zero;

    /// <summary>True in the step in which a touch with three fingers began.</summary>
    public static bool WasThreeFingerTouch => Run.WasThreeFingerTouch;

    /// <summary>The fingers on the screen: three while the key that stands for them is held.</summary>
    public static int TouchCount =>
        WasThreeFingerTouch || Run.Keys.IsHeld(Key.F3) ? 3
        : IsPointerDown ? 1
        : 0;

    /// <param name="byFinger">True where a finger on a touch screen made the press, not a mouse.</param>
    public static void Press(Vector2 pixel, bool byFinger = false) =>
        Run.Queue.Enqueue(new Event(Kind.Press, pixel, ByFinger: byFinger));

    public static void Move(Vector2 pixel) => Run.Queue.Enqueue(new Event(Kind.Move, pixel));

    public static void Release(Vector2 pixel) => Run.Queue.Enqueue(new Event(Kind.Release, pixel));

    /// <summary>Notches of the mouse wheel, positive away from the player.</summary>
    public static void Roll(Vector2 pixel, float notches) =>
        Run.Queue.Enqueue(new Event(Kind.Roll, pixel, Notches: notches));

    public static void SetKey(Key key, bool isDown) =>
        Run.Queue.Enqueue(new Event(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));

    /// <summary>Lets go of everything without a click, as when the window loses the focus.</summary>
    public static void Cancel() => Run.Queue.Enqueue(new Event(Kind.Cancel));

    public static void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    /// <summary>Taps the object where a finger could. False if it is hidden or covered.</summary>
    public static bool Tap(SceneObject target)
    {
        if (HitTest.PointOn(target) is not { } pixel)
            return false;
        Tap(pixel);
        return true;
    }

    internal static void BeginFrame() => Run.Frames++;

    internal static void Deliver()
    {
        var run = Run;
        run.WasPressed = run.WasThreeFingerTouch = false;
        Canvas.FitAllToView();
        while (run.Queue.TryDequeue(out var happened))
            Apply(run, happened);
        run.Keys.Steer(run.Pointer);
    }

    private static void Apply(State run, Event happened)
    {
        switch (happened.Kind)
        {
            // The player aimed it at a picture from before the click: a popup that the click closed may be all
            // there is to see where it lands, and what lay beneath it must not take the press.
            case Kind.Press when run.Frames - run.ClickFrame <= Device.Current.FramesShownLate:
                break;
            case Kind.Press when RepeatsVanishedClick(run, happened):
                Log.Info(
                    $"Dropped the second press of a double click on {run.Clicked!.Name}, which the first closed or covered."
                );
                break;
            case Kind.Press:
                run.WasPressed = true;
                // The keys lift their finger first: lifted later, it would take the stick from the pointer.
                run.Keys.Lift();
                run.Pointer.Press(happened.Pixel);
                break;
            case Kind.Move:
                run.Pointer.Move(happened.Pixel);
                break;
            case Kind.Release:
                run.Pointer.Move(happened.Pixel);
                if (run.Pointer.Release(mayClick: true) is { } clickedNow)
                {
                    (run.ClickFrame, run.ClickTime) = (run.Frames, Clock.RealNow);
                    (run.Clicked, run.ClickPixel) = (clickedNow, happened.Pixel);
                }
                break;
            case Kind.Roll:
                (HitTest.Handler<IDragHandler>(HitTest.At(happened.Pixel)) as ScrollView)?.Roll(happened.Notches);
                break;
            case Kind.KeyDown or Kind.KeyUp:
                run.WasThreeFingerTouch |= happened is { Kind: Kind.KeyDown, Key: Key.F3 } && !run.Keys.IsHeld(Key.F3);
                run.Keys.Set(happened.Key, happened.Kind == Kind.KeyDown);
                break;
            case Kind.Cancel:
                run.Pointer.Release(mayClick: false);
                run.Keys.ReleaseAll();
                break;
        }
    }

    /// <summary>
    /// The second press of a double click, when the first click closed or covered what it clicked: the player pressed
    /// twice at what is gone, not at what it uncovered. At a person's speed it comes several frames after the click,
    /// so it is known by its time and by landing where the click did; a press elsewhere, even at once, was meant for
    /// what the player sees there, such as the button of a popup that the click opened.
    /// </summary>
    private static bool RepeatsVanishedClick(State run, Event press)
    {
        var device = Device.Current;
        var reach = press.ByFinger ? device.DoubleTapReach : device.DoubleClickReach;
        return Clock.RealNow - run.ClickTime < device.DoubleClickSeconds
            && press.Pixel.DistanceTo(run.ClickPixel) <= reach
            && run.Clicked is { } clicked
            && HitTest.PointOn(clicked) is null;
    }

    private enum Kind
    {
        Press,
        Move,
        Release,
        Roll,
        KeyDown,
        KeyUp,
        Cancel,
    }

    private readonly record struct Event(
        Kind Kind,
        Vector2 Pixel = default,
        Key Key = default,
        float Notches = 0,
        bool ByFinger = false
    );

    private sealed class State
    {
        public readonly Queue<Event> Queue = new();
        public readonly Finger Pointer = new();
        public readonly KeySteering Keys = new();
        public bool WasPressed;
        public bool WasThreeFingerTouch;

        /// <summary>The real frames begun so far; a long one holds several steps, and only its first takes input.</summary>
        public long Frames;

        /// <summary>The frame of the last click. Presses that come before its picture is on the screen go nowhere.</summary>
        public long ClickFrame = long.MinValue / 2;

        /// <summary>The real time of the last click, what it clicked and where it was released.</summary>
        public double ClickTime = double.NegativeInfinity;

        public SceneObject? Clicked;
        public Vector2 ClickPixel;
    }
}
