/*
 * Shortens a large number to its leading digits with a unit, and reads such text back. Both
 * directions count units in steps of a thousand, with letters that act as a base-26 number without
 * a zero. Digits beyond the third are cut, so 1234567 becomes "1.23B" and reads back as 1230000.
 */
namespace Ombrisk.Util;

/// <summary>Large numbers as three digits and unit letters: 1.00A is a thousand, 1.00B a million, AA follows Z.</summary>
public static class BigIntegerUtil
{
    public const char ALPHABET_START_CHAR = 'A';
    public const int ALPHABET_COUNT = 26;

    private const int Digits = 3;

    public static string ToUnitString(this BigInteger value)
    {
        var text = value.ToString();
        if (text.Length <= Digits)
            return text;
        // 12345 has 5 digits: 4 / 3 gives unit 1 and rest 1, so two digits stand before the point,
        // "12.3A".
        var (unit, rest) = Math.DivRem(text.Length - 1, Digits);
        var lead = rest + 1;
        return (lead == Digits ? text[..Digits] : text[..Digits].Insert(lead, ".")) + LettersOf(unit);
    }

    /// <summary>A malformed text gives 0, with a warning.</summary>
    public static BigInteger ParseFromUnitString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;

        // Text without a unit, or starting with a letter, stays whole as the number; the digit
        // test below then rejects the latter.
        var unitStart = text.AsSpan().IndexOfAnyInRange('A', 'Z');
        var (number, letters) = unitStart > 0 ? (text[..unitStart], text[unitStart..]) : (text, "");
        var digits = number.Replace(".", "");
        if (digits.Length > Digits || !digits.All(char.IsAsciiDigit) || !letters.All(char.IsAsciiLetterUpper))
            return Reject("Is Not Unit String!", text);
        if (!BigInteger.TryParse(digits, out var value))
            return Reject("Failed to Parse!", text);

        // A counts as 1 and Z as 26, so AA is 1 * 26 + 1 = 27.
        var unit = letters.Aggregate(0, (sum, letter) => sum * ALPHABET_COUNT + letter - ALPHABET_START_CHAR + 1);
        // Digits after the point lower the power of ten: "1.23B" is 123 * 10^(6 - 2) = 1230000.
        // With at most three digits the power cannot fall below 0.
        var decimals = number.SkipWhile(char.IsAsciiDigit).Count(char.IsAsciiDigit);
        return unit > 0 ? value * BigInteger.Pow(10, Digits * unit - decimals) : value;
    }

    /// <summary>
    /// Subtracting 1 makes up for the missing zero: 26 gives Z, and 27 gives A followed by A.
    /// </summary>
    private static string LettersOf(int unit) =>
        unit == 0
            ? ""
            : LettersOf((unit - 1) / ALPHABET_COUNT) + (char)(ALPHABET_START_CHAR + (unit - 1) % ALPHABET_COUNT);

    private static BigInteger Reject(string reason, string text)
    {
        Log.Warning($"[ParseFromDigitString] {reason}\n\nValue: {text}");
        return 0;
    }
}
