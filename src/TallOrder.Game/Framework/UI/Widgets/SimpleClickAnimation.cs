/*
 * Multiplies the object's scale by a curve over a short time after a click. The scale found in
 * OnCreate is the base for each bounce, so quick clicks restart the bounce without making the
 * object grow.
 */
using Ombrisk.Util;
using TallOrder.Engine.UI;

namespace Ombrisk.UIv2;

/// <summary>Bounces its object when a button is clicked.</summary>
public sealed class SimpleClickAnimation : Component
{
    /// <summary>
    /// Factors of the base scale: from 1 up to 1.2 at about 30% of the time, then back to 1.
    /// </summary>
    public static readonly IReadOnlyList<CurveKey> BasicCurve =
    [
        new(0, 1, 1.485121f, 1.485121f),
        new(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f),
        new(1, 1, -0.5665656f, -0.5665656f),
    ];

    public EAnimationStyle _style;
    public float _duration = 0.25f;
    public Curve _curve = new([.. BasicCurve]);

    private RoutineHandle? _coPlayAnimation;
    private Vector3 _orgScale;

    public enum EAnimationStyle
    {
        Bounce,
    }

    public void OnClickButton(Button button)
    {
        if (_style == EAnimationStyle.Bounce)
            this.SwapCoroutine(ref _coPlayAnimation, Bounce());
    }

    protected override void OnCreate() => _orgScale = Object.LocalScale;

    /// <summary>
    /// OnDisable may stop a bounce halfway, so the base scale is restored here.
    /// </summary>
    protected override void OnEnable() => Object.LocalScale = _orgScale;

    protected override void OnDisable() => this.ReleaseCoroutine(ref _coPlayAnimation);

    private Routine Bounce()
    {
        yield return Phases.Over(_duration, t => Object.LocalScale = _orgScale * _curve.At(t));
        // A custom curve need not end at 1, so the exact scale is set at the end.
        Object.LocalScale = _orgScale;
    }
}
