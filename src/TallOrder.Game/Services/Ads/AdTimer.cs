using Ombrisk.Core;

namespace Ombrisk.Ads;

/// <summary>Delays for the ad code. They count game time and outlive a change of scene.</summary>
internal static class AdTimer
{
    public static RoutineHandle After(float seconds, Action action)
    {
        return App.Coroutine(Run());

        Routine Run()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
