/*
 * Puts bad values under saved keys and checks that the damage stays where it is. One test plays a
 * real game forward, then takes each key in turn: it compares the stage's record before and after
 * the junk and restarts the game with the junk stored. The other writes one level under each key
 * ending in "Level" before loading and looks at the upgrade panels. Both build their keys from the
 * same two lists, with the record's suffixes put behind the stage prefix.
 */
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Persistence;

/// <summary>
/// A store that holds junk under one key: the other keys read as they would without it, and the game still starts. Numbers
/// out of range are made sound as they are read.
/// </summary>
public sealed class JunkKeyTests
{
    /// <summary>
    /// The prefix has to match the stage index 0 that the reading at the end of the class passes to
    /// its record.
    /// </summary>
    private const string Record = "Stage_0_";
    /// <summary>
    /// Split at the semicolons, no part is a number: there are words, a pair with a letter in it,
    /// bare separators and a lone minus.
    /// </summary>
    private const string Junk = "x;Junk_;(1, a);,_,;-";

    /// <summary>
    /// A new key of the record is tested only once its suffix is added here; one ending in "Level"
    /// joins the level test too, whose count of rows may then change.
    /// </summary>
    private static readonly string[] RecordKeys =
    [
        "stageProgress",
        "progressIndex",
        "guideProgressIndex",
        "lastConnectTime",
        "moneyAreaMoneyCount",
        "coffeeMachinesIngredientCount",
        "packageTableIngredientCount",
        "packageTableIngredientCount2",
        "packageTableIngredientCount3",
        "packageTableItemCount",
        "counterItemCount",
        "counterItemCount2",
        "counterItemCount3",
        "driveCounterItemCount",
        "tableGarbage",
        "tableGarbageCount",
        "nodeGrade",
        "createAreaCostCount",
        "upgradeAreaCostCount",
        "tableAreaCostCount",
        "doorAreaCostCount",
        "hrUpgradeOpenAreaCostCount",
        "playerUpgradeOpenAreaCostCount",
        "goodsTableAreaCostCount",
        "playerLastPosition",
        "playerLastAngle",
        "playerMaxCountLevel",
        "playerMoveSpeedLevel",
        "playerPriceUpLevel",
        "playerItemCount",
        "playerItems",
        "workerCount",
        "workerMaxCountLevel",
        "workerMoveSpeedLevel",
        "offlineRewardPlusADCount",
        "workerLastPosition",
        "activeTableCount",
    ];

    /// <summary>
    /// These keys are stored without the prefix of stage 0.
    /// </summary>
    private static readonly string[] GlobalKeys =
    [
        SaveKeys.StageIndex,
        SaveKeys.PrevMainStageId,
        SaveKeys.Money,
        SaveKeys.EventMoney + "1000",
        SaveKeys.Ticket,
        SaveKeys.SkinUnlock,
        SaveKeys.SkinRvViewCount,
        "PlayerTotalMaxCountLevel",
        "PlayerTotalMoveSpeedLevel",
        "PlayerTotalPriceUpLevel",
        "Stage_1",
    ];

    private static GameManager Manager => Singletons.gameManager;

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void Junk_in_any_saved_key_starts_the_game_and_leaves_the_other_keys_as_they_were(string variant)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = variant } });
        // By this point the record holds values of real play, which junk could spoil visibly.
        Assert.True(new Autoplayer(game).PlayUntil(() => Manager.ProgressIndex >= 3, withinSeconds: 10 * 60));

        var faults = new List<string>();
        foreach (var key in RecordKeys.Select(suffix => Record + suffix).Concat(GlobalKeys))
        {
            // What one round leaves in the store is still there in the next, so each round
            // compares against a new reading.
            var clean = Read();
            Prefs.State.SetString(key, Junk);
            // Reading also saves the record, which can put its own text over the junk. That is why
            // the junk is set again before the restart.
            var withJunk = Read();
            // The junk key itself may change. For a key outside the record, such as Stage_1, the
            // whole record must stay as it was.
            var changed = clean.Keys.Where(other => other != key && clean[other] != withJunk[other]).ToArray();
            if (changed.Length > 0)
                faults.Add($"Junk in {key} changed {string.Join(", ", changed)}");

            // The store reaches the disk with its frame; the game then starts again as if its process had died.
            Prefs.State.SetString(key, Junk);
            game.Step();
            game.Launch();
            game.FinishLoading();
        }
        // Faults are gathered so that one failure names all the keys concerned.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void Levels_out_of_range_read_as_no_less_than_0_and_the_panels_show_them_without_error(int level)
    {
        string[] keys =
        [
            .. RecordKeys.Where(key => key.EndsWith("Level", StringComparison.Ordinal)).Select(key => Record + key),
            .. GlobalKeys.Where(key => key.EndsWith("Level", StringComparison.Ordinal)),
        ];
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                BeforeFirstFrame = () =>
                {
                    // Set before the first frame, the levels are met by loading as if an earlier
                    // run had saved them.
                    foreach (var key in keys)
                        Prefs.State.SetInt(key, level);
                },
            }
        );

        var ui = Singletons.uiManager;
        ui.PlayerUpgradeUIOpen();
        ui.PlayerTotalUpgradeUIOpen();
        ui.HRUpgradeUIOpen();
        game.Step();
        // Rows of closed panels may exist in the scene too, so only the active ones count.
        var rows = Scene.FindAll<UpgradeRow>().Where(row => row.Object.ActiveInHierarchy).ToArray();
        // Hiring counts the staff, who were left as they were.
        var levels = rows.Select(row => row.track).Where(track => track is not HiringTrack).ToArray();
        // Five suffixes of the record and three PlayerTotal keys end in "Level". The count also
        // keeps the next check from passing on an empty list.
        Assert.Equal(8, levels.Length);
        // -5 reads as 0, while int.MaxValue is kept as it is.
        Assert.All(levels, track => Assert.Equal(Math.Max(0, level), track.Level));
        var levelTexts = rows.Select(row => row.levelText).OfType<Label>().ToArray();
        Assert.NotEmpty(levelTexts);
        // A minus would betray the raw -5, or an overflow: int.MaxValue plus 1 wraps to a negative
        // number.
        Assert.All(levelTexts, text => Assert.DoesNotContain("-", text.Text));
    }

    /// <summary>The stage's record as read from the store, written back in its own text forms.</summary>
    private static Dictionary<string, string> Read()
    {
        // The flag comes from the running game and is set before loading, so that the record is
        // read under the same setting.
        var record = new InstanceSaveData(0) { HasSeveralFoods = Manager.CurInstanceData.HasSeveralFoods };
        record.Load();
        record.Save(stamp: false);
        // Each value is taken both as text and as a float, so that a change shows in whichever
        // form the key is stored.
        return Prefs
            .State.Keys.Where(key => key.StartsWith(Record, StringComparison.Ordinal))
            .ToDictionary(key => key, key => $"{Prefs.State.GetString(key)}|{Prefs.State.GetFloat(key)}");
    }
}
