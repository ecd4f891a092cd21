using System.CommandLine;
using System.Diagnostics;
using Ombrisk.Kilnway.Ads;
using TallOrder.Areas;
using TallOrder.Desktop;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Playtest.Autoplay;
using TallOrder.Playtest.Shots;

namespace TallOrder.Playtest.Bench;

/// <summary>
/// Measures the game in its busiest scene: the update alone, its allocation, and whole frames drawn by the real
/// renderer offscreen at the size of a small phone; then the memory after visiting every stage twice.
/// </summary>
internal sealed class BenchVerb : Verb
{
    /// <summary>A small phone held upright.</summary>
    private static readonly Vector2 ViewSize = new(540, 960);

    /// <summary>Steady play as long as a full collection must not come in.</summary>
    private const double SteadyMinutes = 10;

    private const double FramedSeconds = 10;
    private const double BuildSeconds = 3;
    private const double PopupSeconds = 1;
    private const int FramesShown = 3;
    private const double VisitSeconds = 3;
    private const double StageChangeSeconds = 20;
    private const int VisitRounds = 2;
    private const double Median = 0.5;
    private const double Tail = 0.99;
    private const double Megabyte = 1 << 20;

    public BenchVerb()
        : base("bench", "Measures update, allocation, drawing, start-up and memory in the busiest scene.") { }

    private static GameManager Manager => Singletons.gameManager;

    protected override (bool Succeeded, object Report) Run(RunSettings settings, ParseResult arguments)
    {
        var fps = settings.FramesPerSecond;
        using var renderer = new OffscreenRenderer();
        using var game = new HeadlessGame(
            settings.ToHeadlessOptions() with
            {
                BeforeFirstFrame = () =>
                {
                    Device.Current.ViewSize = ViewSize;
                    TextShaping.Shaper = FontShaper.Shared;
                },
            }
        );
        game.Step();
        renderer.Render();
        // The time from launch to the first picture is wall time, as the process's start is.
#pragma warning disable RS0030
        var firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
#pragma warning restore RS0030

        game.FinishLoading();
        // The scene to measure is the restaurant, not the ads that it would show now and then.
        AdsHelper.Interstitial.HasNoAds = true;
        var scene = new BusiestScene(game, fps, BusiestScene.Highest);
        var events = new Samples(capacity: 1024);
        scene.EnterStage();
        // In play, a popup opens over a stage that has been on screen, and the first pictures of a stage compile the
        // code that lays out and paints its texts. Timed before any, the first popup's update was mostly that
        // compiling. The pictures are drawn without playing, which would change the scenes measured after them.
        for (var frame = 0; frame < FramesShown; frame++)
            renderer.Render();
        TimeFirstPopups(game, events);
        TimeBuild(game, events);
        scene.SetUp();
        // Steady play starts from a settled heap, as it does after a stage change. What building and filling the
        // whole restaurant at once left alive would otherwise move into the long-lived generation during the
        // measured minutes, and in some runs push that generation over its budget, once, at a moment that depends
        // on where the collections before happened to fall.
        GC.Collect();

        var frames = (int)(SteadyMinutes * 60 * fps);
        var updates = new Samples(frames);
        var collections = GC.CollectionCount(2);
        long allocated = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % fps == 0)
                BusiestScene.TopUp();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            scene.RunOneFrame(frame);
            updates.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        collections = GC.CollectionCount(2) - collections;

        var (wholeFrames, processorPerFrame, triangles, drawCalls) = TimeFrames(scene, renderer, fps);
        var firstStage = new BusiestScene(game, fps, Stages.First);
        firstStage.EnterStage();
        firstStage.SetUp();
        var (firstStageFrames, firstStageProcessorPerFrame, firstStageTriangles, firstStageDrawCalls) = TimeFrames(
            firstStage,
            renderer,
            fps
        );

        var peaks = new List<double>();
        for (var round = 0; round < VisitRounds; round++)
            peaks.Add(VisitEveryStage(game, renderer));

        var report = new BenchReport(
            Round(updates.Percentile(Median)),
            Round(updates.Percentile(Tail)),
            Math.Round((double)allocated / frames),
            collections,
            triangles,
            drawCalls,
            Round(wholeFrames.Percentile(Median)),
            Round(wholeFrames.Percentile(Tail)),
            Math.Round(firstFrame.TotalMilliseconds),
            Math.Round(peaks[^1]),
            Math.Round(peaks[0]),
            Round(Math.Max(updates.Max, events.Max)),
            Round(events.Max),
            Round(firstStageFrames.Percentile(Median)),
            firstStageTriangles,
            firstStageDrawCalls,
            BusiestScene.Highest,
            Round(processorPerFrame),
            Round(firstStageProcessorPerFrame)
        );
        return (game.Errors.Count == 0, report);
    }

    /// <summary>
    /// Whole frames, the update and the drawing as in the window, where each frame is finished while the next is
    /// begun; the processor time that the process, all its threads, spent on each of them on average; and the most
    /// triangles and draw calls that one of them drew.
    /// </summary>
    /// <remarks>
    /// The processor time moves far less with the machine's load than the wall time, which can double: it counts what
    /// the rasteriser's threads did, not how long they waited for a core.
    /// </remarks>
    private static (Samples Times, double ProcessorMs, int Triangles, int DrawCalls) TimeFrames(
        BusiestScene scene,
        OffscreenRenderer renderer,
        int fps
    )
    {
        var frames = (int)(FramedSeconds * fps);
        var times = new Samples(frames);
        var (triangles, drawCalls) = (0, 0);
        var processorBefore = ProcessorTime();
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % fps == 0)
                BusiestScene.TopUp();
            var start = Stopwatch.GetTimestamp();
            scene.RunOneFrame(frame);
            renderer.DrawAsWindow();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            (triangles, drawCalls) = (
                Math.Max(triangles, renderer.Counts.Triangles),
                Math.Max(drawCalls, renderer.Counts.DrawCalls)
            );
        }
        var processorMs = (ProcessorTime() - processorBefore).TotalMilliseconds / frames;
        return (times, processorMs, triangles, drawCalls);
    }

    /// <summary>User and system time of the whole process so far.</summary>
    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>The first opening of each popup that opens by kind.</summary>
    private static void TimeFirstPopups(HeadlessGame game, Samples events)
    {
        var view = Singletons.uiManager.PopupView;
        foreach (var popup in Setup.Popups)
        {
            view.Open(popup);
            TimeSteps(game, PopupSeconds, events);
            Setup.ClosePopups(game);
        }
    }

    /// <summary>A purchase that builds: the first tile on sale is made free, and the avatar stands on it.</summary>
    private static void TimeBuild(HeadlessGame game, Samples events)
    {
        var tile = Manager
            .CurStage.Object.GetAllInChildren<PayTile>()
            .FirstOrDefault(tile => tile.Object.ActiveInHierarchy);
        if (tile is null)
            return;
        tile.SetPrice(new(tile.FullCost.Select(cost => KeyValuePair.Create(cost.itemType, 0))));
        Setup.StandAt(game, tile.Object.Position);
        TimeSteps(game, BuildSeconds, events);
    }

    private static void TimeSteps(HeadlessGame game, double seconds, Samples samples)
    {
        for (var end = game.Seconds + seconds; game.Seconds < end; )
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>
    /// Enters every stage in turn and draws it, goes back to the first, and returns the process's peak memory in
    /// megabytes.
    /// </summary>
    private static double VisitEveryStage(HeadlessGame game, OffscreenRenderer renderer)
    {
        // Each round ends where it starts, on the first stage, so that the rounds make the same stage changes and
        // the second compares with the first.
        var stages = Enumerable
            .Range(0, Manager.Stages.Count)
            .Concat(Enumerable.Range(StageManager.EVENT_STAGE_START_ID, Manager.EventStages.Count))
            .Append(Stages.First);
        foreach (var id in stages)
        {
            game.TryRunUntil(() => !CafeOpening.IsRunning, StageChangeSeconds);
            if (Manager.StageChange(id))
                game.RunUntil(() => !Manager.isLoading && !Manager.StageChangeWait, StageChangeSeconds);
            game.Run(VisitSeconds);
            renderer.Render();
        }
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }

    private static double Round(double milliseconds) => Math.Round(milliseconds, 3);

    /// <summary>What <c>bench</c> prints. Times are in milliseconds.</summary>
    private sealed record BenchReport(
        double UpdateMsP50,
        double UpdateMsP99,
        double BytesPerFrame,
        int Gen2Collections,
        int Triangles,
        int DrawCalls,
        double FrameMsP50,
        double FrameMsP99,
        double FirstFrameMs,
        double PeakMemoryMB,
        double PeakMemoryMBFirstRound,
        double WorstUpdateMs,
        double WorstUpdateOnBuildOrPopupMs,
        double FirstStageFrameMsP50,
        int FirstStageTriangles,
        int FirstStageDrawCalls,
        int Stage,
        double FrameCpuMs,
        double FirstStageFrameCpuMs
    );
}
