/*
 * Feeds small JSON tables to the data classes in a bare world and checks the costs, grades and
 * abilities that come out. xUnit makes a new instance for each test, so the constructor gives each
 * one a started world, an empty list of messages and the Oven row. A test then sets the variants
 * with Configure, loads its rows and reads them through DataParseHelper or the data classes.
 * Variants must be set before the first reading, which fixes them for the run.
 */
using Ombrisk.Statics;
using TallOrder.Areas;
using TallOrder.Persistence;

namespace TallOrder.Game.Tests.Persistence.LevelData;

public sealed class LevelTableTests
{
    /// <summary>
    /// Takes the message of each log entry without looking at its level, so an empty list means
    /// that nothing was logged.
    /// </summary>
    private readonly List<string> _errors = [];

    public LevelTableTests()
    {
        World.Start(new WorldOptions());
        Log.Written.Add(entry => _errors.Add(entry.Message));
        // The cost group differs for each variant, while abilities have only group 1.
        Load<UpgradableObjectData>(
            """{"key":"Oven","cost_group_id":1,"cost_group_id_2":2,"cost_group_id_3":3,"ability_group_id":1}"""
        );
    }

    private static UpgradableObjectData Oven => UpgradableObjectData.Find("Oven");

    /// <summary>
    /// An unknown number such as 7 falls back to the first table silently; a text that is no number
    /// does so with one message.
    /// </summary>
    [Theory]
    [InlineData("1", 100, 0)]
    [InlineData("2", 200, 0)]
    [InlineData("3", 300, 0)]
    [InlineData("7", 100, 0)]
    [InlineData("x", 100, 1)]
    public void The_remote_config_picks_the_cost_table_once_for_the_run(string variant, int price, int errors)
    {
        Configure(costs: variant);
        Load<UpgradableObjectCostData>("""{"group_id":1,"type_1":1,"value_1":100}""");
        Load<UpgradableObjectCostData_2>("""{"group_id":2,"type_1":1,"value_1":200}""");
        Load<UpgradableObjectCostData_3>("""{"group_id":3,"type_1":1,"value_1":300}""");
        // This reading settles the variant. The Configure after it asks for 2 and must change
        // nothing: with variant 1 the price stays 100.
        var style = ABTestKeyHelper.UpgradableObject.Style;
        Configure(costs: "2");

        Assert.True(DataParseHelper.TryParseCostItem(Oven, out List<CostItem>? cost));

        Assert.Equal(price, Assert.Single(cost).itemCount);
        Assert.Equal(style, ABTestKeyHelper.UpgradableObject.Style);
        Assert.Equal(errors, _errors.Count);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    [InlineData("3", 3)]
    [InlineData("-3", 1)]
    public void Abilities_have_a_variant_of_their_own(string variant, float delay)
    {
        // Costs use another variant than most of the cases, so abilities that followed the cost
        // setting would give a delay of 2 and fail.
        Configure(costs: "2", abilities: variant);
        Load<UpgradableObjectData>(
            """{"key":"Fryer","ability_group_id":4,"ability_group_id_2":5,"ability_group_id_3":6}"""
        );
        Load<UpgradableObjectAbilityData>("""{"group_id":4,"type_1":10,"value_1":1}""");
        Load<UpgradableObjectAbilityData_2>("""{"group_id":5,"type_1":10,"value_1":2}""");
        Load<UpgradableObjectAbilityData_3>("""{"group_id":6,"type_1":10,"value_1":3}""");

        var rows = UpgradableObjectData.Find("Fryer").AbilityDataList;

        // The rows' type 10 is the delay asked for here. The last argument is the value for levels
        // before any ability is given.
        Assert.True(DataParseHelper.TryParseAbility(EAbilityType.Delay_Pixed, rows, out var delays, 0));
        Assert.Equal(delay, Assert.Single(delays));
        Assert.Empty(_errors);
    }

    [Fact]
    public void Grades_follow_the_levels_without_gaps_and_any_known_currency_counts_as_money()
    {
        Configure();
        // The rows are out of order, skip levels 3 and 4, and use different cost slots. Sorted by
        // level they become grades 0, 1 and 2, so level 5 is the third grade.
        Load<UpgradableObjectCostData>(
            """
            {"group_id":1,"level":5,"type_1":2,"value_1":50},
            {"group_id":1,"level":1,"type_1":1,"value_1":10,"type_2":12,"value_2":99},
            {"group_id":1,"level":2,"type_3":1,"value_3":20}
            """
        );

        Assert.True(DataParseHelper.TryParseCostData(Oven, out CostData[]? grades));

        // The row with two costs keeps only its 10; the 99 does not appear.
        Assert.Equal([10, 20, 50], grades.Select(grade => Assert.Single(grade.cost).itemCount));
        Assert.EndsWith("type: Jewel", Assert.Single(_errors));

        // Another object of the same group shares its sorted rows, and the other forms give the same entries.
        Load<UpgradableObjectData>("""{"key":"Grill","cost_group_id":1}""");
        Assert.Same(Oven.CostDataList, UpgradableObjectData.Find("Grill").CostDataList);
        Assert.True(DataParseHelper.TryParseCostData(Oven, out List<CostData>? listed));
        Assert.True(DataParseHelper.TryParseCostItem(Oven, out CostItem[]? first));
        // The form with cost items gives the cost of the first grade alone, here 10.
        Assert.Equal((grades.Length, grades[0].cost[0]), (listed.Count, Assert.Single(first)));
    }

    [Fact]
    public void A_level_without_an_ability_repeats_the_one_before()
    {
        Configure();
        Load<UpgradableObjectAbilityData>(
            """
            {"group_id":1,"level":0},
            {"group_id":1,"level":1,"type_1":30,"value_1":6,"type_2":10,"value_2":1.4},
            {"group_id":1,"level":2,"type_1":30,"value_1":8}
            """
        );

        Assert.True(DataParseHelper.TryParseAbility(EAbilityType.Delay_Pixed, Oven.AbilityDataList, out var delays, 9));

        // Level 0 has no delay and takes the 9 passed in. Level 1 finds 1.4 in its second slot,
        // and level 2, which has only type 30, repeats it.
        Assert.Equal([9, 1.4f, 1.4f], delays);
    }

    [Fact]
    public void A_missing_key_or_cost_group_is_reported_and_gives_no_cost()
    {
        Configure();

        // Oven names cost group 1, but no cost rows are loaded in this test.
        Assert.False(DataParseHelper.TryParseCostData(Oven, out CostData[]? _));
        // An unknown key still gives an object with an empty list, so callers need no null check
        // here. It is logged, while an empty key is not.
        Assert.Empty(UpgradableObjectData.Find("Fryer").AbilityDataList);
        Assert.Empty(UpgradableObjectData.Find("").AbilityDataList);

        Assert.Collection(
            _errors,
            error => Assert.Contains("key: Oven", error),
            error => Assert.EndsWith("key: Fryer", error)
        );
    }

    [Fact]
    public void The_older_form_of_a_stage_row_reads_its_food_and_package_prices_from_their_own_rows()
    {
        Configure();
        Load<UpgradableObjectData>("""{"key":"Slice","cost_group_id":4},{"key":"Box","cost_group_id":5}""");
        Load<UpgradableObjectCostData>(
            """{"group_id":4,"type_1":1,"value_1":3},{"group_id":5,"type_1":1,"value_1":8}"""
        );
        // The fields hold keys, not prices. Init follows Slice to cost group 4 and its 3, and Box
        // to group 5 and its 8.
        var row = new StageDataPrev { item_price_data_key = "Slice", package_price_data_key = "Box" };

        row.Init();

        Assert.Equal(
            (3, 8),
            (Assert.Single(row.coffeePrice!).itemCount, Assert.Single(row.driveCarCoffeePrice!).itemCount)
        );
        Assert.Empty(_errors);
    }

    [Fact]
    public void Built_in_cross_stage_levels_fill_the_gaps_of_the_table()
    {
        var table = PlayerTotalUpgradeData.Table;
        // Nothing is loaded yet, so these are the built-in values.
        Assert.Equal(
            (20, 6f, 204000),
            (table.MaxLevel, table.Get(20, row => row.speed), table.Get(20, row => row.price_cost))
        );

        Load<PlayerTotalUpgradeData>("""{"capacity_cost":7},{"capacity_cost":0}""");

        // The highest level is now that of the last loaded row, counted from 0, though built-in
        // values can still be read beyond it.
        Assert.Equal(1, table.MaxLevel);
        // Level 0 takes the loaded 7. Level 1 has a cost of 0, which counts as a gap and gives the
        // built-in 300, and level 2 has no row and gives 600.
        Assert.Equal([7, 300, 600], Enumerable.Range(0, 3).Select(level => table.Get(level, row => row.capacity_cost)));
        // The event table is separate and keeps its own length.
        Assert.Equal(5, PlayerTotalEventUpgradeData.Table.MaxLevel);
    }

    private static void Configure(string costs = "1", string abilities = "1") =>
        Load<RemoteConfig>(
            $$"""{"key":"AB_UPOBJ","value":"{{costs}}"},{"key":"AB_UPOBJ_ABILITY","value":"{{abilities}}"}"""
        );

    /// <summary>
    /// The rows follow a first element with an empty key, which does not count as data: two rows
    /// after it make levels 0 and 1.
    /// </summary>
    private static void Load<T>(string rows)
        where T : Data, new() => DataBase.Parse<T>($$"""[{"key":""},{{rows}}]""");
}
