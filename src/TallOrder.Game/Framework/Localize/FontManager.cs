/*
 * Holds the font data that goes with App.Language and carries a change of language through to the
 * labels. Callers reach it through Instance, whose first use settles the starting language and
 * loads its font. ChangeLanguage works in a fixed order: App.Language, font data, registered
 * labels, remembered texts, then callbacks. The font step can itself move App.Language to
 * App.DEFAULT_LAN, so the steps after it follow whatever language it left.
 */
using Ombrisk.Core;
using TallOrder.Engine.UI;

namespace Ombrisk.Localize;

/// <summary>Switches language, fonts and texts together. Its first use adopts the device's language, once.</summary>
public sealed class FontManager
{
    private readonly FontManagerSettings _settings = FontManagerSettings.Instance;
    private readonly Roster<FontChangeListener> _listenerSet = new();
    private readonly Signal _onFontChangeEvent = new();
    private FontData? _currentFontData;

    public static FontManager Instance => PerRun<FontManager>.Value.Initialised();

    public bool IsInited { get; private set; }

    public Language CurrentLanguage => App.Language;

    public Font? CurrentFontAsset => _currentFontData?._FontAsset;

    public TextStyle? CurrentFontDefaultMaterial => _currentFontData?._materialDataList.FirstOrDefault()?.Material;

    public void RegisterListener(FontChangeListener listener) => _listenerSet.Add(listener);

    public void UnregisterListener(FontChangeListener listener) => _listenerSet.Remove(listener);

    /// <summary>The callback runs after each change of language.</summary>
    public void RegisteListener(Action callback) => _onFontChangeEvent.Add(callback);

    public void UnregisteListener(Action callback) => _onFontChangeEvent.Remove(callback);

    public void ChangeLanguage(Language language)
    {
        if (language == App.Language)
            return;
        if (!Supports(language))
        {
            Log.Error($"[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. {language}");
            return;
        }

        Note($"언어 변경. {App.Language} -> {language}");
        // Must come before LoadFontData, which takes the language from App.Language and not from
        // an argument.
        App.Language = language;
        LoadFontData();
        foreach (var listener in _listenerSet)
            ApplyFont(listener);
        LocaleHelper.OnChangeLanguage();
        _onFontChangeEvent.Raise();
    }

    public void ApplyFont(FontChangeListener listener)
    {
        listener._tmp.Font = CurrentFontAsset ?? Font.Default;
        if (listener._materialKey is not { } key)
            return;
        // If a key occurs twice the last entry wins, whereas the default style is the list's
        // first. A key that is not found leaves the label's style as it was, though its font has
        // already changed.
        if (_currentFontData?._materialDataList.LastOrDefault(entry => entry.Key == key) is { } style)
            listener._tmp.Style = style.Material;
        else
        {
            Log.Warning(
                $"<color=#55ff88>[FontManager.ApplyFont]</color> {listener.Object.Name} "
                    + $"오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: {key}"
            );
        }
    }

    private FontManager Initialised()
    {
        if (IsInited)
            return this;
        // Set first, so that a use of Instance during the steps below returns at once instead of
        // starting them again.
        IsInited = true;
        // FirstLanguage gives either App.Language or a supported language, so ChangeLanguage
        // cannot return early here and both branches load a font. With App.Language at English, a
        // supported Korean device leads to ChangeLanguage, an English one to LoadFontData alone.
        if (FirstLanguage() is var language && language != App.Language)
            ChangeLanguage(language);
        else
            LoadFontData();
        return this;
    }

    private Language FirstLanguage()
    {
        if (App.IsChangedLanguage)
        {
            Note("언어 변경이력 발견.");
            return App.Language;
        }

        var device = Device.Current.Language;
        Note($"수집한 언어 : {device}");
        if (!Supports(device))
        {
            Note("지원하지 않는 언어. 기본언어 사용");
            return App.Language;
        }
        Note(device == App.Language ? "현재 언어와 같은 언어." : "언어 변경함.");
        return device;
    }

    /// <summary>
    /// When the settings list no language, only App.DEFAULT_LAN counts as supported.
    /// </summary>
    private bool Supports(Language language) =>
        _settings
            .SupportedLanguageInfos.Select(info => info.Language)
            .DefaultIfEmpty(App.DEFAULT_LAN)
            .Contains(language);

    private void LoadFontData()
    {
        _currentFontData = Resources.Load<FontData>(_settings.FontDataPath(App.Language));
        if (_currentFontData != null)
            return;
        Log.Error($"[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {App.Language}");
        // The fallback changes App.Language itself, so that texts and font agree. If the default
        // has no font data either, _currentFontData stays null and ApplyFont gives labels
        // Font.Default.
        App.Language = App.DEFAULT_LAN;
        _currentFontData = Resources.Load<FontData>(_settings.FontDataPath(App.DEFAULT_LAN));
    }

    private static void Note(string text) => Log.Info($"<color=#55aaff>[FontManager.InitFirstLanguage]</color> {text}");
}
