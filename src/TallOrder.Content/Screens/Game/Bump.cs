/*
 * Watches a number and runs a short sine-shaped swell of the object's scale when it changes; the
 * first frame records the starting value, so that one causes no swell.
 */
namespace TallOrder.Content.Screens;

/// <summary>Makes a counter swell for a moment when its number changes.</summary>
public sealed class Bump(Func<int> number) : Component
{
    private const float Swell = 0.1f;
    private const float Seconds = 0.18f;

    private int _last;
    private float _left;

    protected override void OnFirstFrame() => _last = number();

    protected override void OnFrame()
    {
        // A change during a swell waits until it ends, so quick changes merge into one further
        // swell.
        if (_left <= 0 && number() != _last)
            (_last, _left) = (number(), Seconds);
        if (_left <= 0)
            return;
        _left -= Clock.UnscaledDelta;
        // Peaks at 1.1 halfway, after 0.09 seconds. Clamping at 0 makes the last step land on a
        // scale of exactly 1.
        Object.LocalScale = new Vector3(1 + Swell * float.SinPi(MathF.Max(0, _left) / Seconds));
    }
}
