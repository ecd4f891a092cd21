using Ombrisk.Core;
using Ombrisk.Localize;
using Ombrisk.Statics;
using TallOrder.Engine.UI;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Framework;

public sealed class LanguageTests
{
    private const string Texts = """
        [{"key": ""},
         {"key": "t_title", "en": "Two\\nlines", "ko": "두\\n줄"},
         {"key": "t_count", "en": "{0} left", "ko": "{0}개 남음"},
         {"key": "t_untranslated", "en": "Soon"}]
        """;

    [Fact]
    public void A_change_of_language_sets_every_label_again_from_its_last_key_and_is_remembered()
    {
        using var game = Bare.Start();
        DataBase.Parse<Locale>(Texts);
        var screen = Scene.Add(Canvas.New("Screen"));
        var labels = Enumerable.Range(0, 4).Select(_ => screen.AddChild("Text").Add(new Label())).ToArray();
        labels[0].Object.Add(new LocaleInfo { _tmp = labels[0], _localeKey = "t_title" });
        labels[0].Object.Add(new FontChangeListener { _tmp = labels[0] });
        LocaleHelper.Localize(labels[1], "t_title");
        LocaleHelper.Localize(labels[1], "t_count", 3);
        LocaleHelper.Localize(labels[2], "t_untranslated");
        LocaleHelper.Localize(labels[3], "t_no_row");
        game.Step();
        Assert.Equal(["Two\nlines", "3 left", "Soon", "t_no_row"], labels.Select(label => label.Text));

        FontManager.Instance.ChangeLanguage(Language.Korean);
        Assert.Equal(["두\n줄", "3개 남음", "", "t_no_row"], labels.Select(label => label.Text));
        Assert.Equal("ko", labels[0].Font.Language);

        game.ExpectError("지원하지 않는 언어 입니다. Basque");
        FontManager.Instance.ChangeLanguage(Language.Basque);
        game.Restart();
        Assert.Equal(Language.Korean, FontManager.Instance.CurrentLanguage);
    }

    [Fact]
    public void The_first_supported_device_language_is_adopted_for_good()
    {
        using var game = new HeadlessGame(Bare.Options);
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
            Device.Current.Language = device;
            game.FinishLoading();
            Assert.Equal(
                (expected, expected != Language.English),
                (FontManager.Instance.CurrentLanguage, App.IsChangedLanguage)
            );
        }
    }
}
