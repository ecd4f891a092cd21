/*
 * Passes each lookup to one of two tables, picked by asking the game manager on each call, so
 * nothing is cached here and no Init is needed. The static lambdas only name the column to read.
 */
using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The avatar's cross-stage upgrades, from the table of the kind of stage now running. Costs are money, not bills.</summary>
public static class PlayerTotalUpgradeDatas
{
    /// <summary>
    /// Evaluated anew on each access: a cost or level limit that a caller keeps can be wrong once
    /// play moves between a main and an event stage.
    /// </summary>
    private static PlayerTotalTable Table =>
        Singletons.gameManager.IsEventStage() ? PlayerTotalEventUpgradeData.Table : PlayerTotalUpgradeData.Table;

    public static int GetMaxUpgradeCount() => Table.MaxLevel;

    public static int GetPlayerUpgradeCapacity(int level) => Table.Get(level, static row => row.capacity);

    public static int GetPlayerUpgradeCapacityCost(int level) => Table.Get(level, static row => row.capacity_cost);

    public static float GetPlayerUpgradeSpeed(int level) => Table.Get(level, static row => row.speed);

    public static int GetPlayerUpgradeSpeedCost(int level) => Table.Get(level, static row => row.speed_cost);

    public static int GetPlayerUpgradePrice(int level) => Table.Get(level, static row => row.price);

    public static int GetPlayerUpgradePriceCost(int level) => Table.Get(level, static row => row.price_cost);
}
