/*
 * Gathers stateless number helpers: limiting, wrapping, division with remainder, interpolation and
 * integer powers. Limits go through MyMath.Math or System.Math, and the generic integer Repeat
 * does its work in double. Integer division cuts toward zero, while the float and double versions
 * share a floored one, so their remainders differ for negative input.
 */
namespace Ombrisk.Util;

/// <summary>Small functions of numbers.</summary>
public static class MathUtil
{
    public const double PI_HALF = Math.PI / 2;
    public const double TAU = Math.Tau;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    private const float RelativeTolerance = 1e-6f;

    public static bool IsOdd<T>(T value)
        where T : IBinaryInteger<T> => T.IsOddInteger(value);

    /// <summary>
    /// Crossed bounds give min here, where System.Math.Clamp would throw.
    /// </summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> => MyMath.Math.Clamp(value, min, max);

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>Worked out in the type of <paramref name="t"/>, which is limited to 0..1. Integers are cut.</summary>
    public static T Lerp<T, TShare>(T a, T b, TShare t)
        where T : INumber<T>
        where TShare : IFloatingPoint<TShare>
    {
        var (from, to) = (TShare.CreateSaturating(a), TShare.CreateSaturating(b));
        // Saturating conversion stops at the ends of T instead of wrapping; Lerp(10, 20, 0.55f)
        // reaches 15.5 and gives 15.
        return T.CreateSaturating(from + (to - from) * MyMath.Math.Clamp01(t));
    }

    /// <summary>
    /// Flooring makes negative input wrap upward: -90 in 360 gives 270. The clamp catches rounding
    /// that would fall just outside the range.
    /// </summary>
    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    /// <summary>
    /// Folds a repeat of twice the length: with length 3, 5 gives 3 - |5 - 3| = 1.
    /// </summary>
    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    public static T Repeat<T>(T point, T length, bool mirror)
        where T : IBinaryInteger<T>
    {
        var (t, span) = (double.CreateSaturating(point), double.CreateSaturating(length));
        return T.CreateSaturating(mirror ? PingPong(t, span) : Repeat(t, span));
    }

    /// <summary>Never throws: dividing by 0 gives 0 and leaves everything as the remainder.</summary>
    public static T DivRem<T>(T a, T b, out T remainder)
        where T : IBinaryInteger<T>
    {
        // Dividing the smallest signed value by -1 would throw, so -1 is handled by negation. The
        // sign test keeps unsigned types out, where -T.One is the largest value.
        var quotient =
            T.IsZero(b) ? T.Zero
            : T.IsNegative(b) && b == -T.One ? -a
            : a / b;
        remainder = a - quotient * b;
        return quotient;
    }

    /// <summary>
    /// Floors the quotient: -7 by 2 gives -4 with remainder 1, where the integer version gives -3
    /// and -1.
    /// </summary>
    public static float DivRem(float a, float b, out float remainder) => FlooredDivRem(a, b, out remainder);

    public static double DivRem(double a, double b, out double remainder) => FlooredDivRem(a, b, out remainder);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>
    /// Blends along both legs, then between the two results, so the curve starts at start, ends at
    /// end and is only pulled toward middle.
    /// </summary>
    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor) =>
        Vector3.Lerp(Vector3.Lerp(start, middle, factor), Vector3.Lerp(middle, end, factor), factor);

    /// <summary>How far the factor lies from a to b, from 0 to 1.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        // Nearly equal ends would make the division below meaningless, so the share becomes a step
        // at a. The tolerance grows with the size of the ends.
        if (MathF.Abs(b - a) <= RelativeTolerance * float.Max(MathF.Abs(a), MathF.Abs(b)))
            return factor < a ? 0 : 1;
        // Also works when a is above b: from 10 to 0, a factor of 2.5 gives -7.5 / -10 = 0.75.
        return Math.Clamp((factor - a) / (b - a), 0, 1);
    }

    /// <summary>
    /// The share is limited, so factors beyond a or b give atA or atB.
    /// </summary>
    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float atA, float atB) =>
        float.Lerp(atA, atB, Calc_Percent_Between_A_and_B(a, b, factor));

    /// <summary>
    /// A power of 0 or less gives 1, since the loop never runs.
    /// </summary>
    public static T PowInt<T>(T value, int power)
        where T : INumber<T>
    {
        var product = T.One;
        for (var i = 0; i < power; i++)
            product *= value;
        return product;
    }

    private static T FlooredDivRem<T>(T a, T b, out T remainder)
        where T : IFloatingPoint<T>
    {
        var quotient = T.Floor(a / b);
        remainder = a - quotient * b;
        return quotient;
    }
}
