/*
 * Checks the forms in which a stage's record is kept in the preferences, and that a game comes
 * back from them. Most tests start only the bare environment, make an InstanceSaveData by hand,
 * and either plant a key and load it or save and read the key. Stored fetches one key of the stage
 * and Describe flattens a loaded list to one line for comparison. The last two tests run a whole
 * game and go through the manager's own saving.
 */
using System.Globalization;
using TallOrder.Flow;
using TallOrder.Game.Tests.Framework;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Persistence;

public sealed class StageRecordTests
{
    /// <summary>
    /// Goes into both the record and the key names, so that the tests look at the entries the
    /// record itself uses.
    /// </summary>
    private const int StageId = 3;

    /// <summary>
    /// Each row is a key suffix, the stored text and the list expected from it. In the station
    /// lists an unreadable part keeps its place, so later entries stay with their stations:
    /// "3;x;12" gives 3 0 12. Player items have no such places, so unknown ones are dropped. Within
    /// a map the first readable entry of an item wins: Money_5 beats Money_7, while Pizza_x is
    /// skipped and Pizza_2 counts. Items and garbage written as numbers are not accepted as names.
    /// </summary>
    public static TheoryData<string, string, string> StoredTexts =>
        new()
        {
            { "moneyAreaMoneyCount", "3;x;12", "3 0 12" },
            { "moneyAreaMoneyCount", "", "" },
            { "nodeGrade", ";-1", "0 -1" },
            { "tableGarbage", "Garbage02;Nothing;7", "Garbage02 Total Total" },
            { "tableGarbage", "2;0; Garbage01;Garbage01", "Total Total Total Garbage01" },
            { "createAreaCostCount", "Money_5;", "[Money=5] []" },
            { "createAreaCostCount", ";", "[] []" },
            { "createAreaCostCount", "", "" },
            { "createAreaCostCount", "Money_5,Money_7,Pizza_x,Cake_1,Pizza_2", "[Money=5 Pizza=2]" },
            { "playerItems", "Pizza;Junk;Burger", "Pizza Burger" },
            { "playerItems", "11;Burger", "Burger" },
            { "createAreaCostCount", "0_5,Money_7", "[Money=7]" },
        };

    [Theory]
    [MemberData(nameof(StoredTexts))]
    public void Stored_lists_read_back_in_place_whatever_they_hold(string suffix, string stored, string expected)
    {
        using var game = Bare.Start();
        Prefs.State.SetString($"Stage_{StageId}_{suffix}", stored);
        var record = new InstanceSaveData(StageId);
        record.Load();

        Assert.Equal(expected, Describe(suffix, record));
    }

    [Fact]
    public void Lists_and_maps_are_written_in_their_text_forms()
    {
        using var game = Bare.Start();
        var record = new InstanceSaveData(StageId);
        record.moneyAreaMoneyCount.AddRange([3, 0, 12]);
        // The second map is empty, so nothing follows its semicolon in the text; the semicolon
        // alone keeps its place.
        record.createAreaCostCount.AddRange([new() { [ItemType.Money] = 5 }, []]);
        record.doorAreaCostCount.Add([]);
        record.Save();

        Assert.Equal("3;0;12", Stored("moneyAreaMoneyCount"));
        Assert.Equal("Money_5;", Stored("createAreaCostCount"));
        Assert.Equal("", Stored("doorAreaCostCount"));
        // The test never sets this map: a new record already holds money at zero, and the entry
        // must survive the round trip so that it can be looked up without a check.
        Assert.Equal("Money_0", Stored("playerItemCount"));
        record.Load();
        Assert.Equal(0, record.playerItemCount[ItemType.Money]);
    }

    /// <summary>
    /// 0.5 is taken as a fraction and becomes 50, while 37 already is a percentage and stays. Save
    /// is not called, so the converted value in the store was written by Load.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50)]
    [InlineData(0, 0)]
    [InlineData(37, 37)]
    public void A_progress_stored_as_a_fraction_is_read_and_written_back_in_percent(float stored, float percent)
    {
        using var game = Bare.Start();
        Prefs.State.SetFloat($"Stage_{StageId}_stageProgress", stored);
        var record = new InstanceSaveData(StageId);
        record.Load();

        Assert.Equal(
            (percent, percent),
            (record.stageProgress, Prefs.State.GetFloat($"Stage_{StageId}_stageProgress"))
        );
    }

    /// <summary>
    /// Counts the keys that one save adds to the store. The two extra keys are the second and third
    /// stacks, so a new key in the record must raise both numbers.
    /// </summary>
    [Theory]
    [InlineData(false, 35)]
    [InlineData(true, 37)]
    public void The_second_and_third_counter_stacks_are_kept_only_where_several_foods_are_sold(
        bool hasSeveralFoods,
        int keys
    )
    {
        using var game = Bare.Start();
        var before = Prefs.State.Keys.Count();
        var record = new InstanceSaveData(StageId) { HasSeveralFoods = hasSeveralFoods };
        record.Save();
        Assert.Equal(keys, Prefs.State.Keys.Count() - before);

        record.progressIndex = 4;
        record.Delete();
        // Delete takes the record's keys out of the store but leaves the values in memory, so the
        // index is still 4.
        Assert.Equal((before, 4), (Prefs.State.Keys.Count(), record.progressIndex));
    }

    [Fact]
    public void The_time_of_a_save_is_stored_to_the_second_in_one_form_and_junk_reads_as_now()
    {
        using var game = Bare.Start();
        var record = new InstanceSaveData(StageId);
        record.Save();
        Assert.Equal(
            Clock.WallNow.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture),
            Stored("lastConnectTime")
        );

        var reread = new InstanceSaveData(StageId);
        reread.Load();
        Assert.Equal(record.lastConnectTime, reread.lastConnectTime, TimeSpan.FromSeconds(1));

        Prefs.State.SetString($"Stage_{StageId}_lastConnectTime", "yesterday");
        // Moves the clock on, so that a time left over from the earlier load cannot pass for the
        // present one.
        game.Run(2);
        reread.Load();
        Assert.Equal(Clock.WallNow, reread.lastConnectTime);
    }

    [Fact]
    public void The_videos_counted_towards_skins_are_saved_in_the_order_they_began_also_after_a_removal()
    {
        using var game = HeadlessGame.Start();
        var views = Singletons.gameManager.SkinRvCount;
        views.Add(3, 1);
        views.Add(5, 2);
        // A plain Dictionary would put 7 into the slot freed by 3 and list it before 5, which
        // would lose the order in which they began.
        views.Remove(3);
        views.Add(7, 1);
        Singletons.gameManager.SaveInstanceData();

        Assert.Equal("5_2;7_1", Prefs.State.GetString(SaveKeys.SkinRvViewCount));
    }

    [Fact]
    public void A_restart_restocks_the_built_stations_and_passes_over_those_still_to_build()
    {
        using var game = HeadlessGame.Start();
        var manager = Singletons.gameManager;
        manager.Money = 40;
        // Only the first counter is built and stocked, so the restore meets both built and unbuilt
        // stations.
        Restock(manager, built: 0, count: 3);
        Singletons.guideManager.GuideIndex = GuideStep.CustomersSpawn;
        game.Restart(TimeSpan.FromMinutes(1));

        manager = Singletons.gameManager;
        Assert.Equal((40, 0), (manager.Money, manager.StageId));
        // The list has an entry for each counter, built or not, so an index names the same counter
        // after loading.
        Assert.Equal(manager.Counters.Count, manager.CurInstanceData.counterFoodCount1.Count);
        Assert.Equal(3, manager.Counters[0].GetFoodList[EFoodType.Type1].Count);
        Assert.False(manager.PackageTables[0].Object.Active);
    }

    /// <summary>
    /// Grades the slot first, since grade 0 is what makes the station a built one, and then sets
    /// its stock.
    /// </summary>
    private static void Restock(GameManager manager, int built, int count)
    {
        var slot = manager.Nodes.First(node => node.Station == manager.Counters[built]);
        slot.SetGrade(0);
        manager.Counters[built].SetItemCount(EFoodType.Type1, count);
    }

    private static string Stored(string suffix) => Prefs.State.GetString($"Stage_{StageId}_{suffix}");

    /// <summary>
    /// Suffixes without an arm of their own fall through to createAreaCostCount, so a row for
    /// another list needs a new arm here or it is compared with the wrong data. A map prints as
    /// [Money=5 Pizza=2].
    /// </summary>
    private static string Describe(string suffix, InstanceSaveData record) =>
        suffix switch
        {
            "moneyAreaMoneyCount" => string.Join(' ', record.moneyAreaMoneyCount),
            "nodeGrade" => string.Join(' ', record.nodeGrade),
            "tableGarbage" => string.Join(' ', record.tableGarbage),
            "playerItems" => string.Join(' ', record.playerItems),
            _ => string.Join(
                ' ',
                record.createAreaCostCount.Select(map => $"[{string.Join(' ', map.Select(p => $"{p.Key}={p.Value}"))}]")
            ),
        };
}
