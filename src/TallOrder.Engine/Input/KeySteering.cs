using TallOrder.Engine.UI;

namespace TallOrder.Engine;

/// <summary>Turns the direction keys into a finger on the on-screen stick, so whatever covers the stick stops them too.</summary>
internal sealed class KeySteering
{
    /// <summary>How far the finger drags, in canvas units: past the rim of any stick.</summary>
    private const float Reach = 400;

    /// <summary>Where the finger likes to press, as shares of the stick's area: low, clear of the avatar.</summary>
    private static readonly Vector2 Home = new(0.5f, 0.22f);

    private readonly HashSet<Key> _held = [];
    private readonly Finger _finger = new();
    private IStick? _stick;

    public Vector2 Direction =>
        new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        ).Normalized();

    public bool IsHeld(Key key) => _held.Contains(key);

    public void Set(Key key, bool isDown) => _ = isDown ? _held.Add(key) : _held.Remove(key);

    public void ReleaseAll() => _held.Clear();

    public void Lift() => _finger.Release(mayClick: false);

    public void Steer(Finger pointer)
    {
        if (Direction == Vector2.Zero || FindStick() is not { } area || pointer.Holds(_stick!))
        {
            Lift();
            return;
        }

        if (!_finger.IsDown || !_stick!.IsHeld || !HitTest.Reaches(_finger.PressPosition, area))
        {
            Lift();
            var home = area.Rect.ScreenBounds.At(Home);
            if ((HitTest.Reaches(home, area) ? home : HitTest.PointOn(area)) is not { } free)
                return;
            _finger.Press(free);
        }
        _finger.Move(_finger.PressPosition + Direction * Reach * Canvas.ScaleFactor);
    }

    private SceneObject? FindStick()
    {
        for (var i = 0; _stick is not Component { IsActiveAndEnabled: true } && i < Canvas.Shown.Count; i++)
            _stick = Canvas.Shown[i].Object.GetInChildren<IStick>(includeInactive: false);
        return _stick is Component { IsActiveAndEnabled: true } stick ? stick.Object : null;
    }

    private int Held(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;
}
