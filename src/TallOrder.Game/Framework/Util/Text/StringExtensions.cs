using System.Security.Cryptography;
using System.Text;

namespace Ombrisk.Util;

/// <summary>Operations on texts, and records read from and written to JSON by field name.</summary>
public static partial class StringExtensions
{
    /// <summary>From snake case to Pascal case. A leading underscore stays.</summary>
    public static string ConvertClassString(this string text) =>
        string.Concat(
            text.Select(
                (letter, i) =>
                    i > 0 && letter == '_' ? ""
                    : i == 0 || text[i - 1] == '_' ? $"{char.ToUpperInvariant(letter)}"
                    : $"{letter}"
            )
        );

    public static string? Short(this string? text, int length) => text?.Length > length ? text[..length] + "..." : text;

    public static string Md5Sum(this string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string EncodeToBase64(string text) => Core.ExtensionMethod.EncodeToBase64(text);

    public static string DecodeFromBase64(string base64) => Core.ExtensionMethod.DecodeFromBase64(base64);

    /// <summary>What is left of the text after a trip through the platform's default encoding.</summary>
    public static string Unicode(this string text) => Encoding.Default.GetString(Encoding.Default.GetBytes(text));

    /// <summary>Writes everything but printable ASCII as an escape.</summary>
    public static string UTF8(this string text) =>
        string.Concat(text.Select(letter => letter is >= ' ' and <= '~' ? $"{letter}" : $"\\u{(int)letter:x4}"));

    public static string Join<T>(this IReadOnlyList<T>? list, string delimiter) => string.Join(delimiter, list ?? []);

    /// <summary>Replaces each character, last first, with the callback's answer; no answer removes it.</summary>
    public static string? ReplaceChar(this string? text, Func<char, char?>? replace) =>
        text == null || replace == null ? text : string.Concat(text.Reverse().Select(replace).Reverse());
}
