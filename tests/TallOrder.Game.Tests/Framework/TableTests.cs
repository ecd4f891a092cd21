/*
 * Checks how JSON tables become typed rows, how rows are indexed, and what the game does with bad
 * tables. Some tests parse text straight into the Sample type in a running game. Others use
 * GameWith to swap table resources before loading and then ask the game's own lookups.
 */
using Ombrisk.Statics;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Framework;

public sealed class TableTests
{
    [Fact]
    public void Cells_are_read_by_their_text_whatever_their_kind()
    {
        using var game = Bare.Start();
        // The first object is a header and gives no row. Cells of the wrong form give zero: a
        // count of 1.5 becomes 0, and "taco" in lower case doesn't match Taco. The number 0 gives
        // a true flag, while "False" or an absent cell gives false.
        DataBase.Parse<Sample>(
            """
            [{"id": 0},
             {"id": 1, "flag": 0, "count": "7", "share": "1.5", "food": "Taco", "text": 12},
             {"id": 2, "flag": "False", "count": 1.5, "share": 2, "food": 2, "text": null},
             {"id": 3, "food": "taco"}]
            """
        );

        Assert.Equal(
            [(true, 7, 1.5f, EFoodType.Taco, "12"), (false, 0, 2, EFoodType.Burger, ""), (false, 0, 0, 0, "")],
            DataBase.GetValues<Sample>().Select(row => (row.flag, row.count, row.share, row.food, row.text))
        );
    }

    [Fact]
    public void Rows_are_indexed_as_the_header_says_and_a_repeated_id_keeps_its_place()
    {
        using var game = Bare.Start();
        // The header has an id, so rows are indexed by id and looking up "a" finds nothing. Id 0
        // and the bare string are skipped. The second row 5 replaces the first one's values but
        // stays ahead of 2.
        DataBase.Parse<Sample>(
            """[{"id": 0}, {"id": 5}, {"id": 0}, "note", {"id": 2, "key": "a"}, {"id": 5, "count": 9}]"""
        );
        Assert.Equal([5, 2], DataBase.GetIds<Sample>());
        Assert.Equal(9, DataBase.Get<Sample>(5)!.count);
        Assert.Null(DataBase.Get<Sample>("a"));

        // Parsing again replaces the table. This header has only a key, so "b" is the index. The
        // row with an empty key gets no index entry but still counts, hence 2.
        DataBase.Parse<Sample>("""[{"key": ""}, {"id": 8, "key": "b"}, {"key": ""}]""");
        Assert.Equal(["b"], DataBase.GetKeys<Sample>());
        Assert.Equal(2, DataBase.GetCount<Sample>());
    }

    [Fact]
    public void A_bad_table_or_row_is_logged_by_name_and_the_rest_still_load()
    {
        // In turn: JSON that is cut off, a table with only a header, a missing table and one with
        // a bad row. No error is announced for the missing one, so it must pass quietly.
        using var game = GameWith(
            (nameof(Skin), """[{"id": 0}, {"id": """),
            (nameof(TimeRewardData), "[{}]"),
            (nameof(QuestCondition), null),
            (
                nameof(TimeRewardAmountByStage),
                """[{}, {"order": 0}, {"order": 1, "rewardamount": 10}, {"order": 1, "rewardamount": 20}]"""
            )
        );
        game.ExpectError("Skin is not valid JSON");
        game.ExpectError("Static - TimeRewardData이 비어있습니다.");
        game.ExpectError("TimeRewardAmountByStage has a bad row");
        game.ExpectError("2, 2에 해당하는 값이 없습니다");
        game.FinishLoading();

        // The two good rows of order 1 stand for stages 1 and 2, so stage 2 gives 20. Order 2 has
        // no rows, which gives -1 and the last error announced above.
        Assert.Equal(
            (20, -1),
            (TimeRewardAmountByStage.GetRewardAmount(1, 2), TimeRewardAmountByStage.GetRewardAmount(2, 2))
        );
    }

    [Fact]
    public void Interstitial_intervals_follow_the_days_rows_in_order_and_later_days_use_the_last()
    {
        using var game = GameWith(
            (
                nameof(InterstitialDynamicInterval),
                """
                [{}, {"day": 1, "order": 2, "count": 2, "interval": 45}, {"day": 1, "order": 1, "count": 3, "interval": 60},
                 {"day": 2, "order": 1, "count": 1, "interval": 20}]
                """
            )
        );
        game.FinishLoading();

        // Order 1 gives 60 three times, then order 2 gives 45 twice and goes on when the rows run
        // out. Each call raises the stored count, so the lazy sequence must be read only once.
        Assert.Equal(
            [60, 60, 60, 45, 45, 45],
            Enumerable.Range(0, 6).Select(_ => InterstitialDynamicInterval.GetInterval(1, true))
        );
        Assert.Equal(20, InterstitialDynamicInterval.GetInterval(7, increaseCount: true));
        // Day 7 borrows the rows of day 2, the last in the table, but its count is kept under 7.
        Assert.Equal((6, 1), (Prefs.Plain.GetInt("idi_li_1"), Prefs.Plain.GetInt("idi_li_7")));
    }

    [Fact]
    public void Every_main_stage_has_a_time_reward_of_each_order_that_grows_from_stage_to_stage()
    {
        using var game = Bare.Start();
        var stages = DataBase.GetValues<StageData>().Count(stage => !stage.event_stage);

        foreach (var order in new[] { 1, 2, 3 })
        {
            var amounts = Enumerable
                .Range(1, stages)
                .Select(stage => TimeRewardAmountByStage.GetRewardAmount(order, stage));
            // A stage without a row would give -1 and break the order, so this also finds gaps.
            Assert.Equal(amounts.Order(), amounts);
            Assert.True(amounts.First() > 0);
        }
    }

    /// <summary>
    /// Tables are swapped after construction and before loading, so the caller must still run the
    /// load, and dispose the game. A null text removes the table.
    /// </summary>
    private static HeadlessGame GameWith(params (string Name, string? Json)[] tables)
    {
        var game = new HeadlessGame(Bare.Options);
        foreach (var (name, json) in tables)
        {
            if (json == null)
                Resources.Remove(Helper.TablePath(name, 1));
            else
                Resources.Add(Helper.TablePath(name, 1), () => json);
        }
        return game;
    }

    /// <summary>
    /// The initial values all differ from zero and empty, so a test can tell a cell that was read
    /// as zero from a field that was never set.
    /// </summary>
    public sealed class Sample : Data
    {
        public bool flag = true;
        public int count = -1;
        public float share = -1;
        public EFoodType food = EFoodType.Pizza;
        public string text = "unset";
    }
}
