using System.Diagnostics;
using static SDL.SDL3;

namespace TallOrder.Desktop;

/// <summary>Holds the frame rate down to a limit, and measures the frames.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <returns>The seconds since the frame before.</returns>
    public double WaitForFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps a sleep's overshoot from adding up; a slow frame is forgiven.
        var now = Now;
        _due = Math.Max(_due + 1.0 / Math.Max(1, framesPerSecond), now);
        SDL_DelayNS((ulong)((_due - now) * NanosecondsPerSecond));

        var previous = _lastFrame;
        _lastFrame = Now;
        return _lastFrame - previous;
    }
}
