namespace Ombrisk.Util;

/// <summary>The timed steps that the framework's small animations are made of.</summary>
internal static class Phases
{
    /// <summary>Reports the share of the game time that has passed, each frame from 0 until exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> show) => Wait.For(Run(seconds, show));

    private static Routine Run(float seconds, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.NextFrame;
        }
        show(1);
    }
}
