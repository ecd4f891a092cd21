namespace TallOrder.Flow;

/// <summary>The player's two switches. Both are on until the player says otherwise.</summary>
public static class UserOptions
{
    public const string KEY_SOUND = "uo_sd";
    public const string KEY_HAPTIC = "uo_ht";

    public static bool EnableSound
    {
        get => IsOn(KEY_SOUND);
        set
        {
            Store(KEY_SOUND, value);
            if (value)
                SoundManager.Instance?.PlayBGM();
            else
                SoundManager.Instance?.StopBGM();
        }
    }

    public static bool EnableHaptic
    {
        get => IsOn(KEY_HAPTIC);
        set => Store(KEY_HAPTIC, value);
    }

    /// <summary>A light haptic tap, if the player wants them.</summary>
    public static void Tap()
    {
        if (EnableHaptic)
            Device.Current.HapticTap.Raise();
    }

    private static bool IsOn(string key) => Prefs.Plain.GetInt(key, 1) == 1;

    private static void Store(string key, bool isOn) => Prefs.Plain.SetInt(key, isOn ? 1 : 0);
}
