using System.Text.Json;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;

namespace TallOrder.Game.Tests.Autoplay;

/// <summary>The first stage played through by stick and taps alone, with the times that the design asks for.</summary>
public sealed class AutoplayTests
{
    private const double Minute = 60;

    /// <summary>
    /// The aim is four minutes. The autoplayer wastes no step, and with tiles that take the avatar as soon as its shoes
    /// touch them, it finishes the second variant's tutorial a few seconds under that, depending on when a car comes.
    /// </summary>
    private const double ShortestTutorialMinutes = 3.9;

    [Theory]
    [InlineData("0", 25, 90, 15)]
    [InlineData("1", 35, 90, 16)]
    public void The_autoplayer_finishes_the_tutorial_and_builds_the_first_stage_in_time(
        string variant,
        double mostMinutes,
        double longestWait,
        int funnelSteps
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = variant } });
        var player = new Autoplayer(game);

        Assert.True(player.PlayUntil(() => Goal.Tutorial.IsReached, 9 * Minute), Last(player));
        Assert.InRange(player.PlayedSeconds, ShortestTutorialMinutes * Minute, 9 * Minute);
        Assert.InRange(player.FirstPurchaseSeconds ?? double.MaxValue, 0, 15);

        var stage = Goal.Parse("stage:0");
        Assert.True(player.PlayUntil(() => stage.IsReached, mostMinutes * Minute), Last(player));
        Assert.InRange(player.PlayedSeconds, 12 * Minute, mostMinutes * Minute);
        Assert.InRange(player.LongestWaitSeconds, 0, longestWait);
        Assert.Equal(100, Singletons.gameManager.StageProgress);

        // Each step of the funnel once, in the order of its numbers, and all of them.
        var suffix = variant == "1" ? "_S2" : "";
        Assert.Equal(
            [.. Enumerable.Range(1, funnelSteps).Select(step => $"Tutorial:Step{step:00}{suffix}:Open")],
            FunnelSteps(game)
        );
    }

    /// <summary>The shop takes the restaurant's camera away while it is open; the autoplayer closes it and plays on.</summary>
    [Fact]
    public void The_autoplayer_goes_on_from_an_open_skin_shop()
    {
        using var game = HeadlessGame.Start();
        var player = new Autoplayer(game);
        Assert.True(player.PlayUntil(() => Goal.Tutorial.IsReached, 9 * Minute), Last(player));
        Singletons.uiManager.SkinShopOpen();
        game.RunUntil(() => Singletons.uiManager.PopupView.IsActiveAnyone() && Camera.Main is null, 5);

        var purchases = player.Purchases;
        Assert.True(player.PlayUntil(() => player.Purchases > purchases, 3 * Minute), Last(player));
        Assert.NotNull(Camera.Main);
        Assert.Empty(game.Errors);
    }

    /// <summary>Each remote-config test of the first stage's objects, upgrades, arrow, floor ads and staff.</summary>
    [Theory]
    [InlineData("AB_UPOBJ", "2")]
    [InlineData("AB_UPOBJ", "3")]
    [InlineData("AB_UPOBJ_ABILITY", "2")]
    [InlineData("AB_UPOBJ_ABILITY", "3")]
    [InlineData("AB_ARROW", "1")]
    [InlineData("AB_ARROW", "2")]
    [InlineData("AB_FLOOR_AD", "1")]
    [InlineData("AB_WORKER", "1")]
    public void The_first_stage_is_built_in_time_under_each_remote_config_test(string key, string value)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { RemoteConfig = new() { [key] = value } });
        var player = new Autoplayer(game);

        var outcome = player.Play(Goal.Parse("stage:0"), 25 * Minute);

        Assert.True(outcome.Reached, $"{outcome.Problem}\n{Last(player)}");
        // The second variant of costs is the quickest: 11.3 minutes, since a station that comes up around the avatar
        // no longer waits for it to step off and on again.
        Assert.InRange(player.PlayedSeconds, 11 * Minute, 25 * Minute);
        Assert.InRange(player.LongestWaitSeconds, 0, 90);
        Assert.Empty(game.Errors);
    }

    /// <summary>A new player through every main stage to 100 % and all the event's quests, as CI plays it once.</summary>
    [Fact]
    public void The_whole_game_is_played_through_from_a_new_profile()
    {
        using var game = HeadlessGame.Start();
        var player = new Autoplayer(game);

        var outcome = player.Play(Goal.Parse("all"), 10 * 60 * Minute);

        Assert.True(outcome.Reached, $"{outcome.Problem}\n{Last(player)}");
        Assert.All(Singletons.gameManager.InstanceData, stage => Assert.Equal(100, MathF.Round(stage.stageProgress)));
        Assert.All(QuestManager.Quests, quest => Assert.Equal(EQuestState.Rewarded, quest.StateEnum));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The event is entered by its button once it opens, built by its own offices, whose one panel has a tab for each,
    /// and every food sold, since its diners wait for all that they ordered. In the second variant the HUD's button
    /// opens that panel on whichever tab was last chosen, and odd levels are bought with videos.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void The_autoplayer_enters_the_event_and_claims_every_quest_within_an_hour(string variant, bool takesOffers)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = variant } });
        var player = new Autoplayer(game, takesOffers);

        var outcome = player.Play(Goal.Parse("event"), 60 * Minute);

        Assert.True(outcome.Reached, $"{outcome.Problem}\n{Last(player)}");
        Assert.Equal(Singletons.gameManager.CurrentEventStageId, outcome.Stage);
        Assert.All(QuestManager.Quests, quest => Assert.Equal(EQuestState.Rewarded, quest.StateEnum));
        Assert.Empty(game.Errors);
    }

    private static string Last(Autoplayer player) => string.Join('\n', player.Trace.TakeLast(30));

    /// <summary>The steps as the analytics journal in the profile has them, from one backend.</summary>
    private static List<string> FunnelSteps(HeadlessGame game) =>
        [
            .. System
                .Text.Encoding.UTF8.GetString(game.ProfileFolder.Read("analytics.jsonl")!)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonDocument.Parse(line).RootElement)
                .Where(call => call.GetProperty("backend").GetString() == "GameAnalytics")
                .Select(call => call.GetProperty("name").GetString()!)
                .Where(name => name.StartsWith("Tutorial:Step")),
        ];
}
