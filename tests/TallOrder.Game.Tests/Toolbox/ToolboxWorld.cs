namespace TallOrder.Game.Tests.Toolbox;

/// <summary>A bare world for each test, stepped at 60 frames a second. An error that no test took fails it.</summary>
public abstract class ToolboxWorld : IDisposable
{
    protected const float Frame = 1f / 60;

    private readonly List<string> _errors = [];

    protected ToolboxWorld()
    {
        World.Start(new WorldOptions());
        Log.Written.Add(entry =>
        {
            if (entry.IsError)
                _errors.Add(entry.Message);
        });
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Frame);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var taken = _errors.ToList();
        _errors.Clear();
        return taken;
    }
}
