/*
 * Formats numbers into a stack buffer and hands the label the filled slice. The floating-point
 * overloads split off the whole part and let Decimals write the places after the point. Text that
 * does not fit the buffer yields a length of zero, which leaves the label blank.
 */
namespace TallOrder.UI;

/// <summary>Writes numbers into labels without making strings. Prefix, number and postfix must fit 64 characters.</summary>
public static class TMP_IntegerText
{
    private const int Capacity = 64;

    public static void SetText<T>(Label text, T number, string? prefix = null, string? postfix = null)
        where T : IBinaryInteger<T>
    {
        Span<char> buffer = stackalloc char[Capacity];
        buffer.TryWrite($"{prefix}{number}{postfix}", out var length);
        text.SetText(buffer[..length]);
    }

    public static void SetText<T>(Label text, T number, int precision)
        where T : IFloatingPointIeee754<T> => SetText(text, number, null, null, precision);

    /// <summary>Decimals are cut, not rounded, and trailing zeros are left out.</summary>
    public static void SetText<T>(Label text, T number, string? prefix, string? postfix, int precision)
        where T : IFloatingPointIeee754<T>
    {
        var whole = T.Truncate(T.Abs(number));
        var decimals = Decimals(T.Abs(number) - whole, stackalloc char[precision]);
        // A negative number that is cut down to zero loses its sign: -0.04 at precision 1 shows 0,
        // not -0.
        var sign = number < T.Zero && (whole > T.Zero || !decimals.IsEmpty) ? "-" : "";
        var point = decimals.IsEmpty ? "" : ".";

        Span<char> buffer = stackalloc char[Capacity];
        buffer.TryWrite($"{prefix}{sign}{ulong.CreateSaturating(whole)}{point}{decimals}{postfix}", out var length);
        text.SetText(buffer[..length]);
    }

    private static ReadOnlySpan<char> Decimals<T>(T fraction, Span<char> digits)
        where T : IFloatingPointIeee754<T>
    {
        foreach (ref var place in digits)
        {
            // Each pass lifts one decimal in front of the point and takes it off: 0.75 gives 7 and
            // leaves 0.5, which gives 5.
            fraction *= T.CreateChecked(10);
            var digit = Math.Clamp(int.CreateSaturating(fraction), 0, 9);
            fraction -= T.CreateChecked(digit);
            place = (char)('0' + digit);
        }
        return digits.TrimEnd('0');
    }
}
