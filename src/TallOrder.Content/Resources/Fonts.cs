using Ombrisk.Localize;
using TallOrder.Content.Screens;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Assets;

/// <summary>The languages on offer and their fonts.</summary>
public static class Fonts
{
    public const string OutlinedKey = "Outlined";
    public const string PlainKey = "Plain";

    // The code is the language's column in the "Locale" table; the tag chooses its letter forms.
    private static readonly (Language Language, string Code, string Tag)[] Languages =
    [
        (Language.English, "en", "en"),
        (Language.Korean, "ko", "ko"),
        (Language.Japanese, "ja", "ja"),
        (Language.Portuguese, "po", "pt"),
        (Language.German, "de", "de"),
        (Language.French, "fr", "fr"),
        (Language.ChineseTraditional, "zh_trad", "zh-Hant"),
        (Language.ChineseSimplified, "zh_simp", "zh-Hans"),
        (Language.Spanish, "es", "es"),
        (Language.Italian, "it", "it"),
        (Language.Turkish, "tu", "tr"),
        (Language.Indonesian, "id_", "id"),
        (Language.Thai, "th", "th"),
        (Language.Arabic, "ar", "ar"),
    ];

    // A language is offered once the "Locale" table has its texts: an empty cell shows as an empty label, so a
    // device in a language without them would see a game with no words.
    private static readonly Language[] Offered =
    [
        Language.English,
        Language.Korean,
        Language.Japanese,
        Language.Portuguese,
        Language.German,
        Language.French,
        Language.ChineseTraditional,
        Language.ChineseSimplified,
        Language.Spanish,
        Language.Italian,
        Language.Turkish,
        Language.Indonesian,
        Language.Thai,
        Language.Arabic,
    ];

    public static void Offer()
    {
        var settings = new FontManagerSettings
        {
            _supportedLanguageInfos =
            [
                .. Languages
                    .Where(each => Offered.Contains(each.Language))
                    .Select(each => new FontManagerSettings.LanguageInfo(each.Language, each.Code)),
            ],
        };
        Resources.Add(FontManagerSettings.ResourcePath, () => settings);
        foreach (var (language, _, tag) in Languages)
            Resources.Add(settings.FontDataPath(language), () => FontOf(language, tag));
    }

    private static FontData FontOf(Language language, string tag) =>
        new()
        {
            _language = language,
            _FontAsset = new Font(tag),
            // The first is the default, which the toast takes: ink on its white balloon, as on every panel.
            _materialDataList = [new(PlainKey, TextStyle.Plain), new(OutlinedKey, TextStyles.Outlined)],
        };
}
