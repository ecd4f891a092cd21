using TallOrder.Engine.UI;

namespace Ombrisk.Localize;

/// <summary>Gives a label a fixed text in the current language.</summary>
public sealed class LocaleInfo : Component
{
    public required Label _tmp;
    public required string _localeKey;

    protected override void OnFirstFrame()
    {
        if (_localeKey != "")
            LocaleHelper.Localize(_tmp, _localeKey);
    }
}
