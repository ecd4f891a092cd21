namespace MyMath;

/// <summary>The game's own rounding and table trigonometry. Prices and rewards depend on its exact results.</summary>
public static class Math
{
    public const float PI = 3.141593f;

    private const float QuarterTurn = 1.5707964f;
    private const int Degrees = 360;

    private static readonly float[] sinLookUpTable = [.. Enumerable.Range(0, Degrees).Select(SineToFourDecimals)];

    public static float Abs(float num) => num < 0 ? -num : num;

    public static int Abs(int num) => num < 0 ? -num : num;

    /// <summary>The lower bound is tested first, so it wins when the bounds are crossed.</summary>
    public static T Clamp<T>(T num, T min, T max)
        where T : INumber<T> => num < min ? min : T.Min(num, max);

    public static T Clamp01<T>(T num)
        where T : INumber<T> => Clamp(num, T.Zero, T.One);

    public static int CeilToInt(float x) => Cut(x, up: Tenths(x) > 0);

    /// <summary>Halves round up; negative values are cut toward zero.</summary>
    public static int RoundToInt(float x) => Cut(x, up: Tenths(x) >= 5);

    /// <summary>Cuts toward zero.</summary>
    public static int FloorToInt(float x) => Cut(x, up: false);

    /// <summary>Cuts toward zero.</summary>
    public static int FloorToInt(double x) => (int)(x * 10 / 10);

    public static float Ceil(float x) => CeilToInt(x);

    public static float Round(float x) => RoundToInt(x);

    public static float Floor(float x) => FloorToInt(x);

    public static float Sin(float degrees)
    {
        var angle = degrees - Degrees * (int)(degrees * (1f / Degrees));
        if (angle < 0)
            angle += Degrees;
        var whole = (int)angle;
        // Written out rather than as a lerp, which rounds differently in the last place.
        var (from, to) = (sinLookUpTable[whole % Degrees], sinLookUpTable[(whole + 1) % Degrees]);
        return from + (angle - whole) * (to - from);
    }

    public static float Cos(float degrees) => Sin(degrees + 90);

    /// <summary>In radians, good to about 0.005.</summary>
    public static float Atan2(float y, float x)
    {
        const float Bend = 0.28f;
        if (x == 0)
            return y switch
            {
                > 0 => 1.57f,
                < 0 => -QuarterTurn,
                _ => 0,
            };

        var z = y / x;
        if (Abs(z) >= 1)
            return QuarterTurn - z / (z * z + Bend) - (y < 0 ? PI : 0);
        var angle = z / (1 + Bend * (z * z));
        return x > 0 ? angle : angle + (y < 0 ? -PI : PI);
    }

    private static float Tenths(float x) => x * 10 % 10;

    // Adding before the conversion lets a value beyond the range stop at its end instead of wrapping round.
    private static int Cut(float x, bool up) => (int)((double)MathF.Truncate(x * 10 / 10) + (up ? 1 : 0));

    // Cut, not rounded: one degree is 0.0174. The margin keeps exact values, such as a half, from slipping down.
    private static float SineToFourDecimals(int degrees) =>
        (float)(System.Math.Truncate(double.SinPi(degrees / 180.0) * 10_000.000_001) / 10_000);
}
