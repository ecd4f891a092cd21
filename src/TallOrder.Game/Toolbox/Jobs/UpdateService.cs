namespace Ombrisk.Util;

/// <summary>Steps routines once a frame, each with an optional callback for its end. It lives across scenes.</summary>
public sealed class UpdateService : Component
{
    public const int ArrayLimit = 2147483591;
    private const int SmallestKeyBuffer = 4;

    private static State Run => PerRun<State>.Value;

    /// <summary>Steps the routine once at once; one that ends there gets its callback inside this call.</summary>
    public static long AddJob(Routine routine, Action<long>? done = null)
    {
        if (routine is null)
            throw new ArgumentNullException(nameof(routine), "UpdateService : job is null");
        if (Run.instance is null)
            Scene.Add(new SceneObject(nameof(UpdateService)) { Persistent = true }).Add(new UpdateService());

        long key = routine.GetHashCode();
        if (!routine.MoveNext())
            done?.Invoke(key);
        else
            Run.jobs[key] = (routine, done);
        return key;
    }

    /// <summary>Its callback is not called.</summary>
    public static bool RemoveJob(long key) => Run.jobs.Remove(key);

    public static bool ContainsJob(long key) => Run.jobs.ContainsKey(key);

    public static int GetOptimalCapacity(int count) =>
        count < SmallestKeyBuffer
            ? SmallestKeyBuffer
            : (int)Math.Min(System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count), ArrayLimit);

    protected override void OnCreate()
    {
        if (Run.instance is not null)
        {
            Object.Destroy();
            return;
        }
        Run.instance = this;
    }

    protected override void OnDestroy()
    {
        if (Run.instance == this)
            Run.instance = null;
    }

    protected override void OnFrame()
    {
        var run = Run;
        var count = run.jobs.Count;
        if (count == 0)
            return;
        if (run.keys.Length < count)
            run.keys = new long[GetOptimalCapacity(count)];
        run.jobs.Keys.CopyTo(run.keys, 0);

        // A job may add or remove others while it steps: only those still there are stepped.
        for (var i = 0; i < count; i++)
        {
            var key = run.keys[i];
            if (run.jobs.TryGetValue(key, out var job))
                Step(key, job);
        }
    }

    private static void Step(long key, (Routine Routine, Action<long>? Done) job)
    {
        bool goesOn;
        try
        {
            goesOn = job.Routine.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Run.jobs.Remove(key);
            return;
        }
        if (goesOn)
            return;
        Run.jobs.Remove(key);
        job.Done?.Invoke(key);
    }

    private sealed class State
    {
        public readonly Dictionary<long, (Routine Routine, Action<long>? Done)> jobs = [];
        public long[] keys = new long[SmallestKeyBuffer];
        public UpdateService? instance;
    }
}
