namespace TallOrder.Engine.UI;

/// <summary>The game's type for a language tag such as "ja" or "zh-Hant", which decides between regional letter forms.</summary>
public sealed record Font(string Language)
{
    public static readonly Font Default = new("en");
}
