namespace Ombrisk.Core;

public sealed partial class App
{
    public const Language DEFAULT_LAN = Language.English;

    private const string LanguageKey = "sa_l";
    private const string ChangedLanguageKey = "sa_cl";

    /// <summary>To change what is on screen as well, go through the font manager.</summary>
    public static Language Language
    {
        get => Run.Language == Language.Unknown ? Run.Language = StoredLanguage() : Run.Language;
        set
        {
            if (value == Language)
                return;
            Run.Language = value;
            Prefs.Plain.SetInt(LanguageKey, (int)value);
            IsChangedLanguage = true;
        }
    }

    /// <summary>True once a language has been chosen, by the player or from the device's.</summary>
    public static bool IsChangedLanguage
    {
        get => Prefs.Plain.GetInt(ChangedLanguageKey) == 1;
        set => Prefs.Plain.SetInt(ChangedLanguageKey, value ? 1 : 0);
    }

    private static Language StoredLanguage()
    {
        var stored = (Language)Prefs.Plain.GetInt(LanguageKey, (int)DEFAULT_LAN);
        return Enum.IsDefined(stored) ? stored : DEFAULT_LAN;
    }
}
