namespace Ombrisk.Statics;

/// <summary>One level of the avatar's cross-stage upgrades: its values, and the money that each next level costs.</summary>
public class PlayerTotalRow : Data
{
    /// <summary>For the reader only: rows count in the table's order.</summary>
    public int level;
    public int capacity;
    public int capacity_cost;
    public float speed;
    public int speed_cost;
    public int price;
    public int price_cost;
}

/// <summary>A level of the upgrades that all main stages share.</summary>
public sealed class PlayerTotalUpgradeData : PlayerTotalRow
{
    public static PlayerTotalTable Table => PerRun<MainTable>.Value;

    public override void ParseJson() => Table.Add(this);

    // csharpier-ignore
    private sealed class MainTable() : PlayerTotalTable(
        capacityStep: 1,
        speedStep: 0.15,
        costs:
        [
            60, 300, 600, 900, 2000, 3000, 4000, 5000, 6000, 8000, 12000,
            15000, 18000, 21000, 24000, 80000, 100000, 110000, 162000, 176000, 190000,
        ],
        priceCosts:
        [
            300, 600, 900, 2000, 3000, 4000, 5000, 6000, 8000, 12000, 15000,
            18000, 21000, 24000, 27000, 100000, 110000, 120000, 176000, 190000, 204000,
        ]
    );
}

/// <summary>A level of an event stage's upgrades.</summary>
public sealed class PlayerTotalEventUpgradeData : PlayerTotalRow
{
    public static PlayerTotalTable Table => PerRun<EventTable>.Value;

    public override void ParseJson() => Table.Add(this);

    private sealed class EventTable()
        : PlayerTotalTable(
            capacityStep: 3,
            speedStep: 0.5,
            costs: [60, 110, 180, 300, 500, 1000],
            priceCosts: [110, 180, 300, 500, 1000, 1400]
        );
}
