namespace TallOrder.Engine;

/// <summary>Game time, in seconds, and the wall clock. Only <see cref="World.Step"/> moves game time.</summary>
public static class Clock
{
    private const float SmoothingRate = 0.2f;

    private static State Run => PerRun<State>.Value;

    /// <summary>The number of steps run so far.</summary>
    public static long Frame => Run.Frame;

    /// <summary>Time since start, slowed or frozen by <see cref="Scale"/>.</summary>
    public static double Now => Run.Now;

    /// <summary>Time since start, whatever the <see cref="Scale"/>.</summary>
    public static double UnscaledNow => Run.UnscaledNow;

    /// <summary>Like <see cref="UnscaledNow"/>, but with the time that long frames dropped.</summary>
    public static double RealNow => Run.UnscaledNow + Run.Dropped;

    public static float Delta => Run.Delta;

    public static float UnscaledDelta => Run.UnscaledDelta;

    /// <summary><see cref="Delta"/> averaged over the last few steps; 0 while time is frozen.</summary>
    public static float SmoothDelta => Run.SmoothDelta;

    /// <summary>The speed of game time from the next step on: 1 is normal and 0 is frozen.</summary>
    public static float Scale
    {
        get => Run.Scale;
        set => Run.Scale = MathF.Max(0, value);
    }

    public static DateTime WallNow => DateTime.SpecifyKind(Run.Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime WallUtcNow => Run.Wall.GetUtcNow().UtcDateTime;

    internal static void UseWallClock(TimeProvider wall) => Run.Wall = wall;

    internal static void Drop(double seconds) => Run.Dropped += seconds;

    internal static void Advance(double seconds)
    {
        var run = Run;
        run.Frame++;
        run.UnscaledNow += seconds;
        run.Now += seconds * run.Scale;
        run.UnscaledDelta = (float)seconds;
        run.Delta = (float)(seconds * run.Scale);
        run.Average = run.Frame == 1 ? run.UnscaledDelta : float.Lerp(run.Average, run.UnscaledDelta, SmoothingRate);
        run.SmoothDelta = run.Average * run.Scale;
    }

    private sealed class State
    {
        public TimeProvider Wall = TimeProvider.System;
        public long Frame;
        public double Now;
        public double UnscaledNow;
        public double Dropped;
        public float Delta;
        public float UnscaledDelta;
        public float SmoothDelta;
        public float Average;
        public float Scale = 1;
    }
}
