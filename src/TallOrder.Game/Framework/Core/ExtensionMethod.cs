using System.Text;

namespace Ombrisk.Core;

/// <summary>The form in which saved files hold their names and contents: Base64 of UTF-16.</summary>
public static class ExtensionMethod
{
    public static string EncodeToBase64(this string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    public static string DecodeFromBase64(this string base64) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(base64));
}
