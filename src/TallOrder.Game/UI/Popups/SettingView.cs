/*
 * Runs the settings popup: two on/off options, a language dropdown and the version line. The first
 * OnEnable fills everything; later ones only release the buttons, so the handlers themselves keep
 * the rows and the dropdown in step with the stored values. A press on an option flips its value
 * in UserOptions and redraws the row, and a press on close hides the object. A chosen language
 * goes to FontManager, after which the dropdown is built again with its change handler muted.
 */
using Ombrisk.Localize;
using Ombrisk.Statics;
using Ombrisk.UIv2;

namespace TallOrder.UI;

/// <summary>One option of the settings: a button that switches it, and its on and off looks.</summary>
public sealed record SettingRow(
    Button BTN_Self,
    SceneObject GO_On,
    SceneObject GO_Off,
    Label TMP_Caption,
    Label TMP_On,
    Label TMP_Off
);

/// <summary>Sound, haptics and the language, and the version. The options themselves are the player's, stored elsewhere.</summary>
public sealed class SettingView : UIBase
{
    /// <summary>
    /// These indexes address both LIST_CLS_Setting and _settingTitles, so the two lists must keep
    /// the same order.
    /// </summary>
    public const int INDEX_SOUND = 0;
    public const int INDEX_HAPTIC = 1;

    private readonly string[] _settingTitles = [LocaleKey.SETTING_SOUND, LocaleKey.SETTING_HAPTIC];
    private IReadOnlyList<FontManagerSettings.LanguageInfo>? _languageInfos;
    /// <summary>
    /// Set while RefreshLanguageDropdown writes to the dropdown, so that OnChooseLanguage ignores
    /// changes made by code.
    /// </summary>
    private bool _lockedTDRDValueChange;
    /// <summary>
    /// True from a press on close until the next OnEnable; presses in between are dropped.
    /// </summary>
    private bool _lockedButtons;
    private bool _isSetUp;

    public required IReadOnlyList<SettingRow> LIST_CLS_Setting { get; init; }
    public required Button BTN_Close { get; init; }
    public required Label TMP_Title { get; init; }
    public required Dropdown TDRD_Language { get; init; }
    public required Label TMP_Version { get; init; }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;
        if (button == BTN_Close)
        {
            _lockedButtons = true;
            Object.Active = false;
        }
        else if (button == LIST_CLS_Setting[INDEX_SOUND].BTN_Self)
        {
            UserOptions.EnableSound = !UserOptions.EnableSound;
            RefreshSettingView(LIST_CLS_Setting[INDEX_SOUND], UserOptions.EnableSound);
        }
        else if (button == LIST_CLS_Setting[INDEX_HAPTIC].BTN_Self)
        {
            UserOptions.EnableHaptic = !UserOptions.EnableHaptic;
            RefreshSettingView(LIST_CLS_Setting[INDEX_HAPTIC], UserOptions.EnableHaptic);
        }
    }

    public static void RefreshSettingView(SettingRow? view, bool isOn)
    {
        if (view is null)
            return;
        view.GO_On.Active = isOn;
        view.GO_Off.Active = !isOn;
    }

    public void SetLocaleToSettingView(int viewIndex)
    {
        var row = LIST_CLS_Setting[viewIndex];
        LocaleHelper.Localize(row.TMP_Caption, _settingTitles[viewIndex]);
        LocaleHelper.Localize(row.TMP_On, LocaleKey.SETTING_ON);
        LocaleHelper.Localize(row.TMP_Off, LocaleKey.SETTING_OFF);
    }

    public void RefreshLanguageDropdown()
    {
        _languageInfos ??= FontManagerSettings.Instance.SupportedLanguageInfos;
        // This method runs again after a language change, so the handler is cleared first;
        // otherwise one choice would be handled several times.
        TDRD_Language.Changed.Clear();
        TDRD_Language.Changed.Add(OnChooseLanguage);
        var current = FontManager.Instance.CurrentLanguage;
        // LastIndexOf gives -1 for a language missing from the list, and Max turns that into 0,
        // the first entry. Of two entries with the same language, the later one is selected.
        var selected = Math.Max(0, _languageInfos.Select(info => info.Language).ToList().LastIndexOf(current));

        _lockedTDRDValueChange = true;
        // The options keep the order of _languageInfos, so the index that OnChooseLanguage
        // receives points into that same list.
        TDRD_Language.SetOptions(_languageInfos.Select(info => $"LANGUAGE_{info.Code}".Locale()));
        TDRD_Language.Value = selected;
        _lockedTDRDValueChange = false;
    }

    protected override void OnEnable()
    {
        _lockedButtons = false;
        if (_isSetUp)
            return;
        _isSetUp = true;

        LocaleHelper.Localize(TMP_Title, LocaleKey.SETTING_TITLE);
        SetLocaleToSettingView(INDEX_SOUND);
        SetLocaleToSettingView(INDEX_HAPTIC);
        RefreshSettingView(LIST_CLS_Setting[INDEX_SOUND], UserOptions.EnableSound);
        RefreshSettingView(LIST_CLS_Setting[INDEX_HAPTIC], UserOptions.EnableHaptic);
        RefreshLanguageDropdown();
        TMP_Version.Text = "version " + Device.Current.AppVersion;
    }

    private void OnChooseLanguage(int index)
    {
        if (_lockedTDRDValueChange || _languageInfos is null || index < 0 || index >= _languageInfos.Count)
            return;
        var language = _languageInfos[index].Language;
        if (language == FontManager.Instance.CurrentLanguage)
            return;
        FontManager.Instance.ChangeLanguage(language);
        // The option names are looked up through Locale(), so they are built again once the
        // language has changed.
        RefreshLanguageDropdown();
    }
}
