namespace TallOrder.Engine;

/// <summary>Whether the player is attending to the game. Components are told of every change.</summary>
public static class Attention
{
    private static State Run => PerRun<State>.Value;

    /// <summary>True until the window says otherwise, since a virtual screen may never send a focus event.</summary>
    public static bool HasFocus => Run.HasFocus;

    public static bool IsPaused => Run.IsPaused;

    public static void SetWindowFocused(bool isFocused) => Change(ref Run.WindowIsFocused, isFocused);

    public static void SetWindowMinimised(bool isMinimised) => Change(ref Run.WindowIsMinimised, isMinimised);

    /// <summary>While something such as an ad covers the game, it is paused and unfocused whatever the window does.</summary>
    public static void SetCovered(bool isCovered) => Change(ref Run.IsCovered, isCovered);

    private static void Change(ref bool cause, bool value)
    {
        var (wasPaused, hadFocus) = (IsPaused, HasFocus);
        cause = value;
        if (IsPaused != wasPaused)
            Scene.Broadcast(Callback.PauseChanged);
        if (HasFocus != hadFocus)
            Scene.Broadcast(Callback.FocusChanged);
    }

    private sealed class State
    {
        public bool WindowIsFocused = true;
        public bool WindowIsMinimised;
        public bool IsCovered;

        public bool HasFocus => WindowIsFocused && !IsCovered;

        public bool IsPaused => WindowIsMinimised || IsCovered;
    }
}
