namespace TallOrder.Engine;

/// <summary>
/// The home of all state that lives for one run of the game. The value is made on first use and dropped (and
/// disposed) when the run ends, so a test can quit and start again in one process with nothing left over.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    private static T? _value;

    public static T Value => _value ?? Create();

    private static T Create()
    {
        var value = _value = new T();
        PerRun.OnEnd(() =>
        {
            (value as IDisposable)?.Dispose();
            _value = null;
        });
        return value;
    }
}

internal static class PerRun
{
    private static readonly System.Collections.Concurrent.ConcurrentStack<Action> Endings = new();

    public static void OnEnd(Action ending) => Endings.Push(ending);

    /// <summary>Drops the newest state first, since it may lean on older state while it is disposed.</summary>
    public static void EndAll()
    {
        while (Endings.TryPop(out var ending))
            ending();
    }
}
