using TallOrder.Engine.UI;

namespace Ombrisk.Localize;

/// <summary>Keeps a label in the font of the current language.</summary>
public sealed class FontChangeListener : Component
{
    public required Label _tmp;
    public bool _canChangeFont = true;

    /// <summary>Which of the font's styles the label takes. With none it keeps its own.</summary>
    public string? _materialKey;

    /// <summary>The language that the label's font was made for.</summary>
    public Language _currentLanguage = Language.English;

    private bool _registeredOnChangeListener;

    protected override void OnFirstFrame()
    {
        if (!_canChangeFont)
            return;
        var fonts = FontManager.Instance;
        if (fonts.CurrentLanguage != _currentLanguage)
            fonts.ApplyFont(this);
        fonts.RegisterListener(this);
        _registeredOnChangeListener = true;
    }

    protected override void OnDestroy()
    {
        if (_registeredOnChangeListener)
            FontManager.Instance.UnregisterListener(this);
    }
}
