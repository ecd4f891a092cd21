/*
 * Checks how the game picks, changes and remembers its language, and how labels follow it. Some
 * tests use a bare scene with languages and texts of their own, others the real restaurant.
 * Offering wraps a set of options so that the supported languages are registered before the first
 * frame, since start-up already chooses among them. After a change, the tests read the labels'
 * text and the language of their font.
 */
using Ombrisk.Core;
using Ombrisk.Localize;
using Ombrisk.Statics;
using TallOrder.Engine.UI;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Framework;

public sealed class LanguageTests
{
    /// <summary>
    /// The doubled backslash leaves a backslash and an n in the parsed text, not a line break; the
    /// label is expected to show a real one. The row t_untranslated has no Korean on purpose.
    /// </summary>
    private const string Texts = """
        [{"key": ""},
         {"key": "t_title", "en": "Two\\nlines", "ko": "두\\n줄"},
         {"key": "t_count", "en": "{0} left", "ko": "{0}개 남음"},
         {"key": "t_untranslated", "en": "Soon"}]
        """;

    // These tests offer languages of their own, with texts of their own.
    private static HeadlessOptions Offering(HeadlessOptions options, params Language[] languages) =>
        options with
        {
            BeforeFirstFrame = () =>
            {
                // Replacing the hook would lose the one already in the options, so it is called
                // first. The guide test below relies on this to supply its own table.
                options.BeforeFirstFrame?.Invoke();
                Resources.Add(
                    FontManagerSettings.ResourcePath,
                    () =>
                        new FontManagerSettings
                        {
                            _supportedLanguageInfos =
                            [
                                .. languages
                                    .Prepend(Language.English)
                                    .Select(each => new FontManagerSettings.LanguageInfo(each, $"{each}")),
                            ],
                        }
                );
            },
        };

    [Fact]
    public void A_change_of_language_sets_every_label_again_from_its_last_key_and_is_remembered()
    {
        using var game = HeadlessGame.Start(Offering(Bare.Options, Language.Korean));
        DataBase.Parse<Locale>(Texts);
        var screen = Scene.Add(Canvas.New("Screen"));
        var labels = Enumerable.Range(0, 4).Select(_ => screen.AddChild("Text").Add(new Label())).ToArray();
        // The first label gets its key from a component, the others through the helper, so both
        // ways are covered.
        labels[0].Object.Add(new LocaleInfo { _tmp = labels[0], _localeKey = "t_title" });
        labels[0].Object.Add(new FontChangeListener { _tmp = labels[0] });
        LocaleHelper.Localize(labels[1], "t_title");
        // The second call replaces the key of the first. The change to Korean must reuse this last
        // key together with its argument, giving "3개 남음".
        LocaleHelper.Localize(labels[1], "t_count", 3);
        LocaleHelper.Localize(labels[2], "t_untranslated");
        // A key without a row is shown as it is, in either language.
        LocaleHelper.Localize(labels[3], "t_no_row");
        game.Step();
        Assert.Equal(["Two\nlines", "3 left", "Soon", "t_no_row"], labels.Select(label => label.Text));

        FontManager.Instance.ChangeLanguage(Language.Korean);
        // A row that lacks the chosen language gives an empty label, not the English text.
        Assert.Equal(["두\n줄", "3개 남음", "", "t_no_row"], labels.Select(label => label.Text));
        Assert.Equal("ko", labels[0].Font.Language);

        // The error has to be announced before the call that logs it. Basque was not offered, so
        // the change is refused and Korean is what the restart finds.
        game.ExpectError("지원하지 않는 언어 입니다. Basque");
        FontManager.Instance.ChangeLanguage(Language.Basque);
        game.Restart();
        Assert.Equal(Language.Korean, FontManager.Instance.CurrentLanguage);
    }

    [Fact]
    public void The_first_supported_device_language_is_adopted_for_good()
    {
        using var game = new HeadlessGame(Offering(Bare.Options, Language.Thai, Language.German));
        // This stored value must neither keep the first run from ending in English nor stop the
        // second from adopting Thai.
        Prefs.Plain.SetInt("sa_l", 99);
        (Language Device, Language Expected)[] runs =
        [
            (Language.Basque, Language.English),
            (Language.Thai, Language.Thai),
            (Language.German, Language.Thai),
        ];
        foreach (var (device, expected) in runs)
        {
            game.Quit();
            game.Launch();
            // Set between launch and the end of loading, so that the choice made while loading
            // sees it.
            Device.Current.Language = device;
            game.FinishLoading();
            Assert.Equal(
                (expected, expected != Language.English),
                (FontManager.Instance.CurrentLanguage, App.IsChangedLanguage)
            );
        }
    }

    [Fact]
    public void In_the_restaurant_a_device_language_without_texts_keeps_english()
    {
        using var game = HeadlessGame.Start(
            new HeadlessOptions { BeforeFirstFrame = () => Device.Current.Language = Language.Russian }
        );
        Assert.Equal(
            (Language.English, false, "Pick up the money"),
            (
                FontManager.Instance.CurrentLanguage,
                App.IsChangedLanguage,
                Scene.Find<TallOrder.Flow.GuideText>()!._text.Text
            )
        );
    }

    [Fact]
    public void In_the_restaurant_a_change_of_language_relocalises_the_guide_on_screen()
    {
        const string Guide = """
            [{"key": ""}, {"key": "PickUp_Money", "en": "Pick up the money", "de": "Nimm das Geld"}]
            """;
        // Puts a small table in place of the game's texts, with a German line for the guide's
        // first message.
        var withGuide = new HeadlessOptions
        {
            BeforeFirstFrame = () => Resources.Add(Helper.TablePath(nameof(Locale), 1), () => Guide),
        };
        using var game = HeadlessGame.Start(Offering(withGuide, Language.German));
        var caption = Scene.Find<TallOrder.Flow.GuideText>()!._text;
        Assert.Equal("Pick up the money", caption.Text);

        // Nothing else happens in the game between the two checks, so the caption has to react to
        // the change itself.
        FontManager.Instance.ChangeLanguage(Language.German);
        Assert.Equal(("Nimm das Geld", "de"), (caption.Text, caption.Font.Language));
    }

    [Fact]
    public void In_the_restaurant_the_sign_over_a_full_stack_speaks_the_chosen_language()
    {
        using var game = HeadlessGame.Start();
        var shown = TallOrder.Flow.Singletons.gameManager.playerMaxObject;
        var sign = shown.GetInChildren<Label>()!;
        Assert.Equal("Max", sign.Text);

        // The sign is hidden while the language changes, and takes its font when the stack fills.
        FontManager.Instance.ChangeLanguage(Language.Arabic);
        // The frame after switching the sign on is needed before its text and font are compared.
        shown.Active = true;
        game.Step();
        Assert.Equal(("الأقصى", "ar"), (sign.Text, sign.Font.Language));
    }
}
