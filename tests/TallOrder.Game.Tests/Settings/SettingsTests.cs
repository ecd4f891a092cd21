/*
 * Drives the settings popup in a headless game, through its buttons and its language list, and
 * checks both what the popup shows and what the game stores. Each test starts a game of its own
 * and opens the popup from the settings button. View looks the popup up again at each use, so it
 * holds no reference from before a restart.
 */
using Ombrisk.Localize;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Settings;

public sealed class SettingsTests
{
    private static SettingView View => Singletons.uiManager._settingView;

    [Fact]
    public void The_switches_store_sound_and_haptics_across_a_restart_and_a_press_after_closing_is_ignored()
    {
        using var game = HeadlessGame.Start();
        game.Run(1);
        game.Tap(Singletons.uiManager.settingButton);
        Assert.True(View.Object.Active);
        game.Step();
        var (sound, haptic) = (
            View.LIST_CLS_Setting[SettingView.INDEX_SOUND],
            View.LIST_CLS_Setting[SettingView.INDEX_HAPTIC]
        );
        Assert.Equal((true, false, true), (sound.GO_On.Active, sound.GO_Off.Active, haptic.GO_On.Active));
        Assert.StartsWith("version ", View.TMP_Version.Text);

        game.Tap(sound.BTN_Self);
        game.Tap(haptic.BTN_Self);
        Assert.Equal((false, false, true), (UserOptions.EnableSound, UserOptions.EnableHaptic, sound.GO_Off.Active));

        // The handler is called directly, so the second press reaches it even though the popup has
        // closed. Sound is off by now, so a press that still counted would switch it back on and
        // fail the next check.
        View.OnButtonEvent(View.BTN_Close);
        View.OnButtonEvent(sound.BTN_Self);
        Assert.False(UserOptions.EnableSound);
        Assert.False(View.Object.Active);

        // Both options began as on, so finding them off here shows that they were stored and not
        // merely reset.
        game.Restart();
        Assert.Equal((false, false), (UserOptions.EnableSound, UserOptions.EnableHaptic));
    }

    [Fact]
    public void The_language_list_offers_the_shipped_languages_with_the_current_one_chosen()
    {
        using var game = HeadlessGame.Start();
        game.Tap(Singletons.uiManager.settingButton);
        game.Step();
        var list = View.TDRD_Language;
        string[] names =
        [
            "English",
            "한국어",
            "日本語",
            "Português",
            "Deutsch",
            "Français",
            "繁體中文",
            "简体中文",
            "Español",
            "Italiano",
            "Türkçe",
            "Bahasa Indonesia",
            "ไทย",
            "العربية",
        ];
        Assert.Equal(names, list.Options);
        Assert.Equal(0, list.Value);

        // Choosing the language in use changes nothing.
        list.Value = 0;
        Assert.Equal(Language.English, FontManager.Instance.CurrentLanguage);

        // Every language keeps its own name whichever is chosen.
        list.Value = names.IndexOf("Deutsch");
        // "Deutsch" is the fifth name, hence index 4.
        Assert.Equal(
            (Language.German, "Einstellungen", 4),
            (FontManager.Instance.CurrentLanguage, View.TMP_Title.Text, list.Value)
        );
        Assert.Equal(names, list.Options);
    }
}
