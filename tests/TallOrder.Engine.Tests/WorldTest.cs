namespace TallOrder.Engine.Tests;

/// <summary>A fresh world for each test. An error that the test leaves in <see cref="Errors"/> fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected const double FrameSeconds = 1.0 / 60;

    protected WorldTest() => Start(new WorldOptions());

    protected List<LogEntry> Errors { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameSeconds);
    }

    protected void Start(WorldOptions options)
    {
        World.Start(options);
        Log.Written.Add(entry =>
        {
            if (entry.IsError)
                Errors.Add(entry);
        });
    }
}
