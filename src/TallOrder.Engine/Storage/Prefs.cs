namespace TallOrder.Engine;

/// <summary>The two preference stores. All changes of one frame, in both, are saved together or not at all.</summary>
public static class Prefs
{
    /// <summary>The player's progress.</summary>
    public static PreferenceStore State => Profile.Current.State;

    /// <summary>Options, flags and dates.</summary>
    public static PreferenceStore Plain => Profile.Current.Plain;
}
