/*
 * Swings the Z angle towards a limit for _shakeTime seconds, then flips the limit's sign and
 * starts over.
 */
namespace TallOrder.UI;

/// <summary>Rocks its object from side to side, easing towards each.</summary>
public sealed class UIShake : Component
{
    public float _shakeTime = 1;
    public float _limitValue = 10;
    public Vector3 _rotateValue;

    private double _startTime;

    protected override void OnFirstFrame() => _startTime = Clock.Now;

    protected override void OnFrame()
    {
        var share = (float)(Clock.Now - _startTime) / _shakeTime;
        // Starts from the last frame's angle, not the swing's start; the cap at 1 makes it land
        // exactly on the limit.
        _rotateValue.Z = float.Lerp(_rotateValue.Z, _limitValue, MathF.Min(share, 1));
        if (share > 1)
            (_startTime, _limitValue) = (Clock.Now, -_limitValue);
        Object.Euler = _rotateValue;
    }
}
