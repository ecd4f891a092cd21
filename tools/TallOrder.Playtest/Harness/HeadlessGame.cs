using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Ombrisk.Core;
using TallOrder.Content.Scenes;
using TallOrder.Content.Screens;
using TallOrder.LocalServices;

namespace TallOrder.Playtest;

/// <summary>
/// The real game without a window, stepped frame by frame from a seed and a set clock. Any error that is logged and
/// was not expected fails it. There is one world, so only one runs at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private const double LoadingLimitSeconds = 40;

    private readonly HeadlessOptions _options;
    private readonly FakeTimeProvider _wallClock;
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _errors = [];
    private readonly List<string> _expectedErrors = [];
    private int _errorsReported;
    private bool _isRunning;

    /// <summary>Launches the game and runs no frame yet. <see cref="Start"/> also sits out the loading screen.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        _wallClock = new FakeTimeProvider(new DateTimeOffset(_options.Clock.Ticks, TimeSpan.Zero));
        ProfileFolder = _options.ProfileFolder ?? new MemoryFileSystem();
        Launch();
    }

    public IFileSystem ProfileFolder { get; }

    /// <summary>Every line of every launch. Only the development build logs more than errors.</summary>
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>The errors that were not expected.</summary>
    public IReadOnlyList<LogEntry> Errors => _errors;

    /// <summary>The seconds stepped so far, over all launches.</summary>
    public double Seconds { get; private set; }

    /// <summary>A game whose loading screen has just gone.</summary>
    public static HeadlessGame Start(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.FinishLoading();
        return game;
    }

    /// <summary>From now on, errors that contain the text do not fail the game; and one must come before the end.</summary>
    public void ExpectError(string text)
    {
        _expectedErrors.Add(text);
        _errors.RemoveAll(error => error.Message.Contains(text));
    }

    public void Step(int frames = 1)
    {
        var seconds = 1.0 / _options.Fps;
        for (var frame = 0; frame < frames; frame++)
        {
            _wallClock.Advance(TimeSpan.FromSeconds(seconds));
            Seconds += seconds;
            World.Step(seconds);
            FailOnNewErrors();
        }
    }

    public void Run(double seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds and returns the seconds that took. It fails if it never does.</summary>
    public double RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var start = Seconds;
        return TryRunUntil(condition, withinSeconds)
            ? Seconds - start
            : throw new PlaytestException($"Not within {withinSeconds} s: {description}");
    }

    public bool TryRunUntil(Func<bool> condition, double withinSeconds)
    {
        for (var framesLeft = FramesIn(withinSeconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                return false;
            Step();
        }
        return true;
    }

    public void FinishLoading() => RunUntil(() => Loader.IsDone, LoadingLimitSeconds);

    /// <summary>Moves the wall clock, forwards or back, with no frame passing.</summary>
    public void JumpClock(TimeSpan by) => _wallClock.AdjustTime(_wallClock.GetUtcNow() + by);

    /// <summary>Ends the run in good order, as closing the window does.</summary>
    public void Quit()
    {
        if (_isRunning)
            World.Quit();
        _isRunning = false;
        FailOnNewErrors();
    }

    /// <summary>Quits, lets the time pass, and loads again from the same profile.</summary>
    public void Restart(TimeSpan timeAway = default)
    {
        Quit();
        JumpClock(timeAway);
        Launch();
        FinishLoading();
    }

    /// <summary>Begins another run on the same profile. One that has not quit ends as if its process had died.</summary>
    public void Launch()
    {
        Launcher.Start(
            new LaunchOptions
            {
                Seed = _options.Seed,
                IsDev = _options.IsDev,
                WallClock = _wallClock,
                ProfileFolder = ProfileFolder,
                Services = _options.Services(LocalSdk.Create(new AdPlaceholders(), _options.RemoteConfig)),
                GameScene = _options.GameScene,
                LogListener = Hear,
            }
        );
        _isRunning = true;
        _options.BeforeFirstFrame?.Invoke();
    }

    public void Dispose()
    {
        Quit();
        if (
            _expectedErrors.Find(text => !_log.Exists(line => line.IsError && line.Message.Contains(text))) is
            { } missing
        )
            throw new PlaytestException($"The expected error was never logged: {missing}");
    }

    private int FramesIn(double seconds) => (int)Math.Round(seconds * _options.Fps);

    private void Hear(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.IsError && !_expectedErrors.Exists(entry.Message.Contains))
            _errors.Add(entry);
    }

    private void FailOnNewErrors()
    {
        if (!_options.FailsOnErrors || _errors.Count <= _errorsReported)
            return;
        var lines = string.Join('\n', _errors.Skip(_errorsReported));
        _errorsReported = _errors.Count;
        throw new PlaytestException($"Logged after {Seconds:0.00} s:\n{lines}");
    }
}
