using TallOrder.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Autoplay;

/// <summary>The second restaurant reached the way a person reaches it: by the world map, once the first is built.</summary>
public sealed class TravelTests
{
    private const double Minute = 60;

    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void The_stage_goal_builds_the_first_stage_travels_to_the_second_by_the_map_and_the_first_is_found_as_it_was()
    {
        using var game = HeadlessGame.Start();
        var player = new Autoplayer(game);
        var second = Goal.Parse("stage:1");

        // The goal's first leg is the first stage, to the full; it is stopped there to see what the player leaves.
        Assert.True(player.PlayUntil(() => second.StageToPlay == 1, 30 * Minute), Last(player));
        Assert.Equal(0, Manager.StageId);
        // The build steps are scanned five times a second, so the last one is passed a moment after the last purchase.
        game.Run(0.5);
        var first = Snapshot.Take();

        var outcome = player.Play(second, 60 * Minute);
        Assert.True(outcome.Reached, $"{outcome.Problem}\n{Last(player)}");
        Assert.Equal((1, 100f), (Manager.StageId, Manager.StageProgress));
        Assert.True(StageMarkers.IsEntered(1));
        Assert.Empty(game.Errors);

        // Back by the map, through the popup of a stage played before.
        Assert.Null(player.Travel(0, Minute));
        Assert.Equal(first, Snapshot.Take());
    }

    /// <summary>
    /// A run that stopped part way, after the tutorial or in the middle of the first stage, is gone on with from the
    /// profile by a new player that knows nothing of it, and the way to the second stage still goes by the map.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(80f)]
    public void A_run_gone_on_with_from_the_profile_part_way_travels_on_by_the_map(float stoppedAtProgress)
    {
        using var game = HeadlessGame.Start();
        var first = new Autoplayer(game);
        Assert.True(
            first.PlayUntil(() => Goal.Tutorial.IsReached && Manager.StageProgress >= stoppedAtProgress, 30 * Minute),
            Last(first)
        );
        game.Restart();

        var player = new Autoplayer(game);
        var outcome = player.Play(Goal.Parse("stage:1"), 60 * Minute);
        Assert.True(outcome.Reached, $"{outcome.Problem}\n{Last(player)}");
        Assert.Equal((1, 100f), (Manager.StageId, Manager.StageProgress));
        Assert.Empty(game.Errors);
    }

    private static string Last(Autoplayer player) => string.Join('\n', player.Trace.TakeLast(30));

    /// <summary>What a stage is made of: its build steps, tables, station grades, staff and upgrade levels.</summary>
    private sealed record Snapshot(float Progress, int Steps, int Tables, string Grades, int Staff, string Levels)
    {
        public static Snapshot Take() =>
            new(
                Manager.CurInstanceData.stageProgress,
                Manager.ProgressIndex,
                Manager.CountActiveTables(),
                string.Join(' ', Manager.Nodes.Select(node => node.grade)),
                Manager.CurInstanceData.workerCount,
                string.Join(
                    ' ',
                    new[] { Upgrades.WorkerEmploy, Upgrades.WorkerSpeed, Upgrades.WorkerCapacity }
                        .Concat([Upgrades.PlayerCapacity, Upgrades.PlayerSpeed, Upgrades.PlayerPriceUp])
                        .Select(track => track.Level)
                )
            );
    }
}
