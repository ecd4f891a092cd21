namespace TallOrder.Characters;

/// <summary>Things that are pointed out to the player once and never again.</summary>
internal static class FirstTime
{
    /// <summary>True only the first time it is ever asked for this key.</summary>
    public static bool Of(string key)
    {
        if (Prefs.State.GetBool(key))
            return false;
        Prefs.State.SetBool(key, true);
        return true;
    }
}
