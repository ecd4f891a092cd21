/*
 * Builds the game's economy tables as JSON text and writes them to disk. All yields the tables one
 * by one: row builders turn the plan's stages, price lists and ability columns into JSON objects,
 * and Table numbers them, adds a header and works out the path. Object rows link each priced thing
 * to a cost group and an ability group, whose ids must match those in the cost and ability tables.
 * PriceList supplies the cost ids to both sides, and the AbilityGroup enum supplies the ability
 * ids.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Ombrisk.Statics;

namespace TallOrder.Playtest.Economy;

/// <summary>Writes the game's economy tables from the <see cref="EconomyPlan"/>.</summary>
public static class EconomyTables
{
    private const int Version = 1;
    /// <summary>
    /// The spacing between the cost group ids of neighbouring stages. A stage with more than 100
    /// priced things would run into the ids of the next.
    /// </summary>
    private const int GroupsPerStage = 100;
    /// <summary>
    /// Runs parallel to EconomyPlan.CostVariants, so both need the same length and order. The
    /// suffixes name the variant's tables and also its columns in the object table.
    /// </summary>
    private static readonly string[] VariantSuffixes = ["", "_2", "_3"];

    /// <summary>Each table's resource path and text.</summary>
    public static IEnumerable<(string Path, string Text)> All()
    {
        yield return Table(nameof(StageData), EconomyPlan.Stages.Select(StageRow));
        yield return Table(nameof(UpgradableObjectData), ObjectRows());
        // The index picks the cost factor and, plus one, the ability variant: "" goes with factor
        // 1 and variant 1, "_2" with 0.85 and variant 2, "_3" with 1.15 and variant 3.
        foreach (var (index, suffix) in VariantSuffixes.Index())
        {
            yield return Table(nameof(UpgradableObjectCostData) + suffix, CostRows(EconomyPlan.CostVariants[index]));
            yield return Table(nameof(UpgradableObjectAbilityData) + suffix, AbilityRows(variant: index + 1));
        }
        yield return Table(nameof(TimeRewardAmountByStage), TimeRewardRows());
        // This table and the next copy the game's built-in rows, so a change to EconomyPlan does
        // not reach them.
        yield return Table(nameof(PlayerTotalUpgradeData), PlayerTotalUpgradeData.Table.BuiltIn.Select(PlayerTotalRow));
        yield return Table(
            nameof(PlayerTotalEventUpgradeData),
            PlayerTotalEventUpgradeData.Table.BuiltIn.Select(PlayerTotalRow)
        );
    }

    /// <summary>Replaces the tables under the content project's resource folder, and returns the files.</summary>
    public static List<string> WriteTo(string resourceFolder)
    {
        // All is lazy, so each table is built only when the loop asks for it, after the one before
        // has been written.
        var files = new List<string>();
        foreach (var (path, text) in All())
        {
            files.Add(Path.Combine(resourceFolder, path + ".json"));
            // The tables are source files of the content project, not of a profile.
#pragma warning disable RS0030
            File.WriteAllText(files[^1], text);
#pragma warning restore RS0030
        }
        return files;
    }

    /// <summary>Numbers the rows and puts each on a line, under a header that gives each column's kind.</summary>
    private static (string, string) Table(string name, IEnumerable<JsonObject> source)
    {
        // The list is needed because the rows are changed below and then read again. Enumerating
        // the source twice would build fresh rows without their ids.
        var rows = source.ToList();
        var header = new JsonObject();
        foreach (var (index, row) in rows.Index())
        {
            // The id is put first and counts from 1. The header gathers the columns of all rows in
            // the order first met; where rows differ in kind, the last one decides. True and False
            // are folded into "bool", and other kinds use their lower-case names, such as
            // "number". No value may be null.
            row.Insert(0, "id", index + 1);
            foreach (var (column, value) in row)
                header[column] = value!.GetValueKind() is JsonValueKind.True or JsonValueKind.False
                    ? "bool"
                    : value.GetValueKind().ToString().ToLowerInvariant();
        }
        var lines = rows.Prepend(header).Select(row => "  " + row.ToJsonString());
        return (Ombrisk.Statics.Helper.TablePath(name, Version), $"[\n{string.Join(",\n", lines)}\n]\n");
    }

    /// <summary>
    /// Empty menu places are written as 0, the enum's default. The offline reward is in bills, so a
    /// portion at 5 gives 5 * 0.05 = 0.25, while the raises are already multiplied by the money
    /// unit.
    /// </summary>
    private static JsonObject StageRow(StageEconomy stage) =>
        new()
        {
            ["stage_id"] = stage.Id,
            ["event_stage"] = stage.IsEvent,
            ["food_type_1"] = (int)stage.Menu.ElementAtOrDefault(0),
            ["food_type_2"] = (int)stage.Menu.ElementAtOrDefault(1),
            ["food_type_3"] = (int)stage.Menu.ElementAtOrDefault(2),
            ["money_unit"] = stage.Unit,
            ["offline_reward"] = Math.Round(stage.Sale.Food * EconomyPlan.OfflineShare, 2),
            // A raise is money, not bills: from one bill a minute up to five.
            ["offline_reward_plus"] = stage.Unit,
            ["offline_reward_plus_step"] = stage.Unit,
            ["offline_reward_plus_max"] = 5 * stage.Unit,
            ["camera_angle"] = stage.Yaw,
            ["item_price_data_key"] = stage.KeyOf(Thing.FoodPrice),
            ["package_price_data_key"] = stage.KeyOf(Thing.PackagePrice),
            ["use_player_total_data"] = stage.IsEvent,
        };

    /// <summary>
    /// The group id comes from the stage id and the entry's place in its price list: the first
    /// entry of stage 0 gets 101, that of stage 1000 gets 100101. Object rows take their ids at
    /// factor 1 and cost rows at each variant's factor, so the order of a stage's list must not
    /// depend on the factor.
    /// </summary>
    private static IEnumerable<(string Key, int Group, Thing Thing, int[] Prices)> PriceList(double factor) =>
        EconomyPlan.Stages.SelectMany(stage =>
            stage
                .PriceList(factor)
                .Select(
                    (entry, index) =>
                        (
                            stage.KeyOf(entry.Thing),
                            (stage.Id + 1) * GroupsPerStage + index + 1,
                            entry.Thing,
                            entry.Prices
                        )
                )
        );

    private static IEnumerable<JsonObject> ObjectRows()
    {
        // The prices are dropped here; only key, group and thing matter. Each suffix column
        // repeats the same ids, since the variants differ in the contents of their tables and not
        // in their group numbers.
        foreach (var (key, group, thing, _) in PriceList(factor: 1))
        {
            var row = new JsonObject { ["key"] = key };
            foreach (var suffix in VariantSuffixes)
                row["cost_group_id" + suffix] = group;
            foreach (var suffix in VariantSuffixes)
                row["ability_group_id" + suffix] = (int)thing.Abilities;
            yield return row;
        }
    }

    /// <summary>
    /// A price's position in its array becomes the level, counted from 0.
    /// </summary>
    private static IEnumerable<JsonObject> CostRows(double factor) =>
        PriceList(factor)
            .SelectMany(entry =>
                entry.Prices.Select((price, level) => LevelRow(entry.Group, level, ((int)ECurrencyType.Coin, price)))
            );

    /// <summary>
    /// The first column sets the number of levels, so a group's other columns must have at least as
    /// many values or the indexing throws.
    /// </summary>
    private static IEnumerable<JsonObject> AbilityRows(int variant) =>
        from abilities in Enum.GetValues<AbilityGroup>()
        where abilities != AbilityGroup.None
        let columns = abilities.Columns(variant)
        from level in Enumerable.Range(0, columns[0].Values.Length)
        select LevelRow(
            (int)abilities,
            level,
            columns.Select(column => ((int)column.Type, (JsonNode)column.Values[level]))
        );

    /// <summary>
    /// Columns are numbered from 1 in the order given. A cost row passes a single pair and fills
    /// type_1 and value_1; an ability group with two columns also fills type_2 and value_2.
    /// </summary>
    private static JsonObject LevelRow(int group, int level, params IEnumerable<(int Type, JsonNode Value)> columns)
    {
        var row = new JsonObject { ["group_id"] = group, ["level"] = level };
        foreach (var (index, (type, value)) in columns.Index())
        {
            row[$"type_{index + 1}"] = type;
            row[$"value_{index + 1}"] = value;
        }
        return row;
    }

    /// <summary>Grouped by order, then one row for each main stage in turn: the lookup counts stages by position.</summary>
    private static IEnumerable<JsonObject> TimeRewardRows() =>
        from order in Enumerable.Range(1, EconomyPlan.TimeRewardPortions.Length + 1)
        from stage in EconomyPlan.Stages.Where(stage => !stage.IsEvent)
        select new JsonObject
        {
            // Orders run from 1 to 4, one past the three portions. For stage id 1, order 1 pays 3
            // * 5 * 2 = 30, and order 4 gives 1 ticket.
            ["order"] = order,
            ["stage"] = stage.Id + 1,
            ["rewardamount"] = TimeReward(order, stage),
        };

    /// <summary>Money in the places that have a portion, tickets in the last.</summary>
    private static int TimeReward(int order, StageEconomy stage) =>
        order <= EconomyPlan.TimeRewardPortions.Length
            ? EconomyPlan.TimeRewardPortions[order - 1] * stage.Sale.Food * stage.Unit
            : EconomyPlan.TimeRewardTickets(stage);

    private static JsonObject PlayerTotalRow(PlayerTotalRow row) =>
        new()
        {
            ["level"] = row.level,
            ["capacity"] = row.capacity,
            ["capacity_cost"] = row.capacity_cost,
            ["speed"] = row.speed,
            ["speed_cost"] = row.speed_cost,
            ["price"] = row.price,
            ["price_cost"] = row.price_cost,
        };
}
