using TallOrder.Playtest.Autoplay;

namespace TallOrder.Playtest.Monkey;

/// <summary>One run of the monkey followed by the autoplayer, and what came of it.</summary>
public static class Rampage
{
    public static MonkeyReport Run(RunSettings settings, double monkeySeconds, double autoplaySeconds)
    {
        using var game = new HeadlessGame(settings.ToHeadlessOptions() with { FailsOnErrors = false });
        var monkey = new Monkey(game, settings.Seed);
        var problems = new List<string>();
        Autoplayer? player = null;
        var outcome = default(Outcome);
        var isStageFinished = false;
        try
        {
            game.FinishLoading();
            while (game.Seconds < monkeySeconds)
                monkey.Act();
            Input.Cancel();
            player = new Autoplayer(game);
            outcome = player.Play(Goal.Parse("all"), autoplaySeconds);
            isStageFinished = Stages.IsFinished(outcome.Stage);
            game.Quit();
        }
        catch (PlaytestException e)
        {
            problems.Add($"After {game.Seconds:0.0} s: {e.Message}");
        }

        // The autoplayer has got on if it bought something, or if nothing was left to buy where it stands.
        var hasGotOn = outcome is { Reached: true } || player is { Purchases: > 0 } || isStageFinished;
        return new MonkeyReport(
            [.. game.Errors.Select(error => error.ToString()), .. problems],
            !hasGotOn,
            monkey.Doings,
            Math.Round(game.Seconds, 1),
            player?.Purchases ?? 0,
            outcome?.Problem
        );
    }
}

/// <summary>What <c>monkey</c> prints.</summary>
public sealed record MonkeyReport(
    string[] Errors,
    bool Stuck,
    int Doings,
    double GameSeconds,
    int PurchasesAfter,
    string? AutoplayProblem
);
