using TallOrder.Areas;
using TallOrder.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;
using static TallOrder.Persistence.RecordText;

namespace TallOrder.Game.Tests.Autoplay;

/// <summary>The tutorial played by the autoplayer, with the game closed and started again all along the way.</summary>
public sealed class RestartTests
{
    private const double TutorialLimitSeconds = 15 * 60;
    private const int PaymentRestarts = 6;

    /// <summary>A payment is cut short only while enough is owed that no unit of it can still be on its way.</summary>
    private const int UnitsLeftInPayment = 3;

    private static GameManager Game => Singletons.gameManager;

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void A_restart_at_every_guide_step_and_during_payments_loses_nothing_and_the_tutorial_still_finishes(
        string variant
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = variant } });
        var player = new Autoplayer(game);
        var stepsSeen = new SortedSet<int>();
        var stepsRestarted = new SortedSet<int>();
        var paymentsCut = 0;

        var finished = player.PlayUntil(
            () =>
            {
                var step = Singletons.guideManager.GuideIndex;
                stepsSeen.Add(step);
                if (Goal.Tutorial.IsReached)
                    return true;
                if (IsSettled() && stepsRestarted.Add(step))
                    RestartAndCompare(game, player);
                else if (paymentsCut < PaymentRestarts && TileBeingPaid() is not null)
                {
                    paymentsCut++;
                    RestartAndCompare(game, player);
                }
                return false;
            },
            TutorialLimitSeconds
        );

        Assert.True(finished, string.Join('\n', player.Trace.TakeLast(30)));
        // The second variant's player office step is a placeholder, passed in the moment that the staff office opens.
        var placeholder = variant == "1" ? GuideStep.OpenPlayerOffice : -1;
        Assert.Equal(stepsSeen.Where(step => step < GuideStep.Count && step != placeholder), stepsRestarted);
        Assert.Equal(PaymentRestarts, paymentsCut);
    }

    /// <summary>No purchase waits for its gauge and no door opens, so nothing of one can be half done.</summary>
    private static bool IsSettled() =>
        !CafeOpening.IsRunning && Tiles().All(tile => !IsShown(tile) || tile.UnitsOwed > 0);

    private static PayTile? TileBeingPaid() =>
        Tiles()
            .FirstOrDefault(tile =>
                tile.enterPlayer
                && tile.UnitsOwed >= UnitsLeftInPayment
                && tile.UnitsOwed < tile.FullCost.Sum(cost => cost.itemCount)
            );

    /// <summary>
    /// Everything comes back as it was. A tile may come back shown that was not, but only one that is due: one that the
    /// current guide step shows, since a restore replays that step, one of a build step that was met just before, or
    /// the upgrade of a station just built.
    /// </summary>
    private static void RestartAndCompare(HeadlessGame game, Autoplayer player)
    {
        var (before, owedBefore, stepsBefore) = (Snapshot.Take(), Owed(), Game.ProgressIndex);
        game.Quit();
        // The new run has read what the quit wrote, and has run no frame yet.
        game.Launch();
        var saved = Saved();
        game.FinishLoading();
        player.Forget();
        var owedAfter = Owed();

        Assert.Equal(before, Snapshot.Take());
        AssertSavedAgain(saved);

        // A build step met just before the quit is passed by the first scan after the start.
        Assert.InRange(Game.ProgressIndex, stepsBefore, stepsBefore + 1);
        foreach (var (tile, owed) in owedBefore)
            Assert.Equal((tile, owed), (tile, owedAfter.GetValueOrDefault(tile, -1)));
        SceneObject[] due =
        [
            .. Singletons.guideManager.CurrentStep?.createObject ?? [],
            .. Game.CurStage.stageProgresses[stepsBefore..Game.ProgressIndex].SelectMany(step => step.createObjects),
        ];
        foreach (var tile in owedAfter.Keys.Except(owedBefore.Keys).Select(Tiles().ElementAt))
            Assert.True(due.Any(tile.Object.IsWithin) || IsOfferedUpgrade(tile), $"{tile.Object} came back early");
    }

    /// <summary>
    /// The restored game, saved at once, writes every key again as the quit left it, save for what a restore does not
    /// bring back: the time of the save, the staff's places (they start from their posts), the avatar's place while
    /// nothing is built, and what the record kept of a tile that was paid off or never shown. The tiles shown are
    /// compared as they stand, and the build step by the caller.
    /// </summary>
    private static void AssertSavedAgain(Dictionary<string, string> saved)
    {
        Game.SaveInstanceData();
        var again = Saved();
        var record = $"Stage_{Game.StageId}_";
        var isBuilding = saved.GetValueOrDefault(record + "stageProgress", "0") != "0";
        foreach (var (key, value) in saved)
        {
            var now = again.GetValueOrDefault(key, "(gone)");
            var field = key.StartsWith(record, StringComparison.Ordinal) ? key[record.Length..] : key;
            switch (field)
            {
                // A start unlocks the skins of the stages entered before it.
                case SaveKeys.SkinUnlock:
                    Assert.Subset(Split(now).ToHashSet(), Split(value).ToHashSet());
                    break;
                case "lastConnectTime" or "progressIndex":
                case "playerLastPosition" or "playerLastAngle" when !isBuilding:
                    break;
                case "workerLastPosition":
                    Assert.Equal((key, Split(value).Length), (key, Split(now).Length));
                    break;
                case not null when key != field && field.EndsWith("CostCount", StringComparison.Ordinal):
                    // One entry a tile, so that a lone tile that owes nothing reads as the empty text.
                    var (then, later) = (value.Split(';'), now.Split(';'));
                    Assert.Equal((key, then.Length), (key, later.Length));
                    foreach (var (entry, entryNow) in then.Zip(later))
                        Assert.True(
                            entry == entryNow || entry == "" || ParseMap(entry).Values.All(count => count == 0),
                            $"{key}: {value} came back as {now}"
                        );
                    break;
                default:
                    Assert.Equal((key, value), (key, now));
                    break;
            }
        }
    }

    private static Dictionary<string, string> Saved() =>
        Prefs.State.Keys.ToDictionary(key => key, key => Prefs.State.GetString(key, $"{Prefs.State.GetFloat(key)}"));

    /// <summary>A paid unlock tile hides its display and keeps its object.</summary>
    private static bool IsShown(PayTile tile) => tile.thisTransform.ActiveInHierarchy;

    private static IEnumerable<PayTile> Tiles() =>
        [
            .. Game.DoorCreateAreas,
            .. Game.TableCreateAreas,
            .. Game.CreateAreas,
            .. Game.UpgradeAreas,
            .. Game.HRUpgradeAreaOpenAreas,
            .. Game.PlayerUpgradeAreaOpenArea,
            .. Game.GoodsTableCreateAreas,
        ];

    /// <summary>
    /// The upgrade tile of a station just built, which the camera's visit would have shown: due once the guide allows it,
    /// unless a later build step brings it on.
    /// </summary>
    private static bool IsOfferedUpgrade(PayTile tile) =>
        tile is UpgradeArea { _node: { grade: >= 0 } node }
        && Singletons.guideManager.GuideIndex >= node.upgradeAreaActiveGuideIndex
        && !Game.CurStage.stageProgresses[Game.ProgressIndex..].Any(step => step.createObjects.Contains(tile.Object));

    /// <summary>What is owed on each tile shown, by the tile's place in the lists.</summary>
    private static Dictionary<int, int> Owed() =>
        Tiles()
            .Index()
            .Where(entry => IsShown(entry.Item))
            .ToDictionary(entry => entry.Index, entry => entry.Item.UnitsOwed);

    /// <summary>What a restart must bring back as it was in the scene: the money, the guide's step and the grades.</summary>
    private sealed record Snapshot(int Money, int Guide, string Grades)
    {
        public static Snapshot Take() =>
            new(
                Game.Money,
                Singletons.guideManager.GuideIndex,
                string.Join(' ', Game.Nodes.Select(node => node.grade))
            );
    }
}
