namespace TallOrder.Engine;

/// <summary>What a run starts from.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Where progress is kept. Without one it is kept in memory, for this run only.</summary>
    public IFileSystem? ProfileFolder { get; init; }

    /// <summary>Hears the log from its very first line, which may be about the profile.</summary>
    public Action<LogEntry>? LogListener { get; init; }

    /// <summary>The first is loaded by the first step.</summary>
    public IReadOnlyList<SceneRecipe> Scenes { get; init; } = [];
}

/// <summary>One run of the game, with or without a window: start it, step it, quit it.</summary>
public static class World
{
    private const double LongestStep = 1.0 / 30;
    private const int MostStepsInAFrame = 5;

    /// <summary>True once the game has asked to end. Whoever steps the world then calls <see cref="Quit"/>.</summary>
    public static bool IsQuitRequested => PerRun<State>.Value.IsQuitRequested;

    /// <summary>Begins a run. Whatever an earlier one left is dropped without a word, as if its process had died.</summary>
    /// <exception cref="ProfileException">The profile is in use, or cannot be read or written.</exception>
    public static void Start(WorldOptions options)
    {
        PerRun.EndAll();
        Clock.UseWallClock(options.WallClock);
        Rng.Seed(options.Seed);
        if (options.LogListener is { } listener)
            Log.Written.Add(listener);
        Profile.Use(options.ProfileFolder ?? new MemoryFileSystem());
        Scene.UseRecipes(options.Scenes);
        if (options.Scenes.Count > 0)
            Scene.Load(0);
    }

    /// <summary>Runs one real frame. A long one runs as several equal steps, and what they cannot hold is dropped.</summary>
    public static void Step(double realSeconds)
    {
        var seconds = Math.Clamp(realSeconds, 0, LongestStep * MostStepsInAFrame);
        Clock.Drop(Math.Max(0, realSeconds - seconds));

        // The margin keeps a frame of 1/30 s, rounded up to single precision, in one step.
        var steps = Math.Max(1, (int)Math.Ceiling(seconds / LongestStep - 1e-4));
        Input.BeginFrame();
        for (var i = 0; i < steps; i++)
            RunStep(seconds / steps);
    }

    public static void RequestQuit() => PerRun<State>.Value.IsQuitRequested = true;

    /// <summary>Ends the run in good order: the quit callbacks, then storage, then all of the run's state.</summary>
    public static void Quit()
    {
        Scene.Broadcast(Callback.Quit);
        Profile.Current.Flush();
        PerRun.EndAll();
    }

    private static void RunStep(double seconds)
    {
        Clock.Advance(seconds);
        Scene.LoadRequested();
        Input.Deliver();

        Component.RunFirstFrames();
        Component.RunFrames();
        RoutineHandle.ResumeDue();
        TweenRunner.Current.Step(Clock.Delta, Clock.UnscaledDelta);

        Navigation.Current.Step();

        TriggerPass.Current.Run();
        RoutineHandle.ResumeAt(WaitKind.PhysicsStep);
        Animator.StepAll();

        Component.RunLateFrames();
        RoutineHandle.ResumeAt(WaitKind.EndOfFrame);
        Scene.DestroyDoomed();
        Profile.Current.Commit();
    }

    private sealed class State
    {
        public bool IsQuitRequested;
    }
}
