/*
 * Maps a language code, and for Chinese a country code as well, to a Language through a single
 * switch that keeps no state.
 */
namespace TallOrder.Desktop;

/// <summary>Reads the two-letter codes by which systems name a language and a country.</summary>
public static class LanguageCodes
{
    /// <summary>
    /// Matching is exact and case-sensitive: "de" gives German, while "DE", "de-DE" and null all
    /// give Unknown, so a caller has to split a locale name and lower its language part first. The
    /// country counts only for "zh": with "HK" it gives ChineseTraditional, with "CN", null or a
    /// lower-case "tw" ChineseSimplified. Some codes share a result, as "nb" and "nn" do with "no",
    /// so a Language cannot be turned back into its code.
    /// </summary>
    public static Language Parse(string? language, string? country) =>
        language switch
        {
            "af" => Language.Afrikaans,
            "ar" => Language.Arabic,
            "be" => Language.Belarusian,
            "bg" => Language.Bulgarian,
            "ca" => Language.Catalan,
            "cs" => Language.Czech,
            "da" => Language.Danish,
            "de" => Language.German,
            "el" => Language.Greek,
            "en" => Language.English,
            "es" => Language.Spanish,
            "et" => Language.Estonian,
            "eu" => Language.Basque,
            "fi" => Language.Finnish,
            "fo" => Language.Faroese,
            "fr" => Language.French,
            "he" => Language.Hebrew,
            "hu" => Language.Hungarian,
            "id" => Language.Indonesian,
            "is" => Language.Icelandic,
            "it" => Language.Italian,
            "ja" => Language.Japanese,
            "ko" => Language.Korean,
            "lt" => Language.Lithuanian,
            "lv" => Language.Latvian,
            "nl" => Language.Dutch,
            "pl" => Language.Polish,
            "pt" => Language.Portuguese,
            "ro" => Language.Romanian,
            "ru" => Language.Russian,
            "sk" => Language.Slovak,
            "sl" => Language.Slovenian,
            "sv" => Language.Swedish,
            "th" => Language.Thai,
            "tr" => Language.Turkish,
            "uk" => Language.Ukrainian,
            "vi" => Language.Vietnamese,
            "no" or "nb" or "nn" => Language.Norwegian,
            "sr" or "hr" or "bs" => Language.SerboCroatian,
            "zh" => country is "TW" or "HK" or "MO" ? Language.ChineseTraditional : Language.ChineseSimplified,
            _ => Language.Unknown,
        };
}
