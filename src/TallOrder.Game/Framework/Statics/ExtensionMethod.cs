using Ombrisk.Core;

namespace Ombrisk.Statics;

/// <summary>Texts in the current language.</summary>
public static class ExtensionMethod
{
    /// <summary>The key itself when it has no row, or when the language has no column.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (DataBase.Get<Locale>(key) is { } row)
            return (row.TextIn(App.Language) ?? key).Replace(@"\n", "\n");
        Log.Info($"<color=#FF0000>Not Found : {key}</color>");
        return key;
    }

    /// <summary>The text with its place holders filled in.</summary>
    public static string Locale(this string? key, params object?[] args)
    {
        var pattern = key.Locale();
        try
        {
            return string.Format(pattern, args);
        }
        catch (FormatException)
        {
            Log.Error($"The {App.Language} text of {key} does not suit {args.Length} arguments: {pattern}");
            return pattern;
        }
    }
}
