/*
 * Turns a progress t, normally 0 to 1, into eased progress through one switch. Out eases other
 * than OutQuad and OutBounce have no formula of their own: Mirrored calls At again with the
 * matching In ease, so changing an In formula changes its partner too. Bounce works the other way
 * round, with Out as the formula and In as its mirror.
 */
namespace TallOrder.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42, so results can leave the range 0 to
    /// 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// This is 2.75 squared, which makes the first arc reach 1 at t = 4/11: 7.5625 * 16/121 = 1.
    /// </summary>
    private const float BounceSteepness = 7.5625f;

    /// <summary>
    /// The eased value of <paramref name="t"/>, which is not clamped. The exponential and elastic eases miss 0 or 1
    /// by a thousandth; tweens land on their end values exactly all the same.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.InElastic => Ease.InExpo.At(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
            Ease.InBounce => Mirrored(Ease.OutBounce, t),
            Ease.OutSine => Mirrored(Ease.InSine, t),
            Ease.OutQuad => t * (2 - t),
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.OutQuart => Mirrored(Ease.InQuart, t),
            Ease.OutQuint => Mirrored(Ease.InQuint, t),
            Ease.OutExpo => Mirrored(Ease.InExpo, t),
            Ease.OutCirc => Mirrored(Ease.InCirc, t),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutElastic => Mirrored(Ease.InElastic, t),
            Ease.OutBounce => Bounce(t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

    /// <summary>
    /// Turns the curve half round its middle: OutCubic at 0.25 is 1 - 0.75 cubed, about 0.58.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Each later arc is centred between its two bounds and raised so that it touches 1 at both,
    /// which keeps the joins continuous.
    /// </summary>
    private static float Bounce(float t) =>
        t switch
        {
            < 4 / 11f => Hop(t, 0),
            < 8 / 11f => Hop(t - 6 / 11f, 3 / 4f),
            < 10 / 11f => Hop(t - 9 / 11f, 15 / 16f),
            _ => Hop(t - 21 / 22f, 63 / 64f),
        };

    private static float Hop(float fromApex, float apex) => BounceSteepness * fromApex * fromApex + apex;
}
