namespace Ombrisk.Util;

/// <summary>Eases, alone or joined in pairs, as functions and as curves.</summary>
public static class EaseUtil
{
    public const double PI_HALF = MathUtil.PI_HALF;
    public const double TAU = MathUtil.TAU;

    /// <summary>One for each <see cref="EaseType"/>, in its order.</summary>
    public static IReadOnlyList<Func<float, float>> Functions { get; } =
    [.. Enum.GetValues<EaseType>().Select(type => new Func<float, float>(t => Interpolate(type, t)))];

    public static float Interpolate(EaseType type, float t) => ((Ease)type).At(t);

    /// <summary>The first ease up to the split point, the second from there on.</summary>
    public static float Interpolate(EaseType first, EaseType second, float t, float split = 0.5f) =>
        t < split
            ? Interpolate(first, t / split) * split
            : Interpolate(second, (t - split) / (1 - split)) * (1 - split) + split;

    public static void ToAnimationCurve(Curve curve, EaseType type, int keyCount) =>
        AnimationCurveJob(curve, Functions[(int)type], keyCount);

    public static void ToAnimationCurve(Curve curve, EaseType first, EaseType second, int keyCount) =>
        ToAnimationCurve(curve, first, second, 0.5f, keyCount);

    public static void ToAnimationCurve(Curve curve, EaseType first, EaseType second, float split, int keyCount) =>
        AnimationCurveJob(curve, t => Interpolate(first, second, t, split), keyCount);

    /// <summary>Replaces the curve's keys with samples of the function, the last of them at 1.</summary>
    public static void AnimationCurveJob(Curve curve, Func<float, float> function, int keyCount)
    {
        keyCount = Math.Max(keyCount, 2);
        curve.Clear();
        for (var i = 0; i < keyCount; i++)
        {
            var time = i == keyCount - 1 ? 1 : (float)i / keyCount;
            curve.Add(new CurveKey(time, function(time)));
        }
    }
}
