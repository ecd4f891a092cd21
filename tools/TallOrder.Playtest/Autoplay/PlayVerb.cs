/*
 * Runs one unattended playthrough from the command line and reports how it went. The constructor
 * registers the options, and Run then creates a headless game, lets an Autoplayer play it towards
 * the parsed goal within a budget of game time, and quits the game. Only after that does it gather
 * errors, stage times and the optional plot, all read from the same game and player objects.
 * Success needs both a reached goal and an empty error list.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using TallOrder.Flow;

namespace TallOrder.Playtest.Autoplay;

/// <summary>Plays the game with no window until a goal is reached, going on from the profile.</summary>
internal sealed class PlayVerb : Verb
{
    private const double MinutesPerStage = 60;

    private readonly Option<Goal> _goal = new("--goal")
    {
        HelpName = Goal.Choices,
        Description = "What to play for: the tutorial, stage id N at 100 %, the event's quests, or all of them.",
        Required = true,
        CustomParser = ParseGoal,
    };

    private readonly Option<double?> _minutes = new("--minutes")
    {
        HelpName = "M",
        Description =
            "Gives up after this many minutes of game time; by default an hour for each stage the goal plays.",
        CustomParser = argument => CommandLineNumbers.Minutes("--minutes")(argument),
    };

    private readonly Option<bool> _offers = new("--offers") { Description = "Takes videos and tickets when offered." };

    private readonly Option<FileInfo?> _plot = new("--plot")
    {
        HelpName = "FILE",
        Description = "Also draws each stage's progress over game time into this SVG file.",
    };

    public PlayVerb()
        : base("play", "The autoplayer: plays by presses, drags and releases alone until the goal is reached.")
    {
        Add(_goal);
        Add(_minutes);
        Add(_offers);
        Add(_plot);
    }

    protected override (bool Succeeded, object Report) Run(RunSettings settings, ParseResult arguments)
    {
        var goal = arguments.GetValue(_goal)!;
        // Started before the game is created, so the wall seconds include its start-up, while the
        // game seconds count only from the avatar's first control.
        var wallClock = Stopwatch.StartNew();
        using var game = new HeadlessGame(settings.ToHeadlessOptions() with { FailsOnErrors = false });
        var player = new Autoplayer(game, arguments.GetValue(_offers));
        // The budget is in game time, not wall time. With no --minutes, stage:2 may have to play
        // stages 0, 1 and 2, so it gets 3 * 60 = 180 minutes, passed on as 10800 seconds.
        var minutes = arguments.GetValue(_minutes) ?? MinutesPerStage * goal.StagesToPlay;
        var outcome = player.Play(goal, minutes * 60);
        game.Quit();

        // A lazy query, run only when the report spreads it. A problem from the outcome joins the
        // game's own errors, so it fails the run too.
        var errors = game
            .Errors.Select(error => error.ToString())
            .Concat(outcome.Problem is { } problem ? [problem] : []);
        var report = new PlayReport(
            outcome.Reached,
            Math.Round(player.PlayedSeconds, 1),
            Math.Round(wallClock.Elapsed.TotalSeconds, 1),
            outcome.Stage,
            outcome.Progress,
            outcome.GuideIndex,
            outcome.Money,
            Math.Round(player.LongestWaitSeconds, 1),
            [.. errors],
            [
                .. player.StageTimes.Select(stage => new StageReport(
                    stage.Id,
                    stage.MinutesToFinish,
                    stage.LongestWaitSeconds,
                    stage.Purchases
                )),
            ]
        );
        // The plot goes to the file named on the command line.
#pragma warning disable RS0030
        if (arguments.GetValue(_plot) is { } plot)
            File.WriteAllText(plot.FullName, ProgressPlot.Svg(player.ProgressSamples));
#pragma warning restore RS0030
        // A reached goal with even one error still counts as failed.
        return (report.Reached && report.Errors.Length == 0, report);
    }

    private static Goal ParseGoal(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Goal.TryParse(text) is { } goal)
            return goal;
        // Bad text becomes a parse error rather than an exception; the tutorial goal returned
        // after it only satisfies the signature.
        argument.AddError($"--goal takes {Goal.Choices}, not '{text}'.");
        return Goal.Tutorial;
    }

    /// <summary>What <c>play</c> prints.</summary>
    private sealed record PlayReport(
        bool Reached,
        double GameSeconds,
        double WallSeconds,
        int Stage,
        float Progress,
        int GuideIndex,
        int Money,
        double LongestWaitSeconds,
        string[] Errors,
        StageReport[] Stages
    );

    /// <summary>One stage's share of a run: the game minutes from its first frame to 100 %, if it got there.</summary>
    private sealed record StageReport(int Id, double? MinutesTo100, double LongestWaitSeconds, int Purchases);
}
