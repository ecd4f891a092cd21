/*
 * Ties each upgrade to the place where its level is kept, its prices and the action that raises
 * it, so that UpgradeRow can sell them all through UpgradeTrack. The tracks are built once, but
 * their delegates look up the game or stage when called and so follow the running stage. Raising a
 * level checks neither money nor the top; UpgradeRow does that beforehand.
 */
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>Everything that the upgrade panels sell.</summary>
public static class Upgrades
{
    /// <summary>
    /// The number of bills is also the top: three bills sell levels 0 to 2, and level 1 costs the
    /// second bill. A stage without PlayerUpgradeData yields no bills, so its top is 0 and the row
    /// shows as maxed from the start.
    /// </summary>
    public static readonly StageTrack PlayerCapacity = new()
    {
        Placement = EPlacement.player_capacity,
        Bills = stage => stage.PlayerUpgradeData?.PlayerCapacityUpgradePrice ?? [],
        ReadLevel = () => Game.PlayerMaxCountLevel,
        RaiseLevel = () => Game.PlayerMaxCountLevel++,
    };

    public static readonly StageTrack PlayerSpeed = new()
    {
        Placement = EPlacement.player_speed,
        Bills = stage => stage.PlayerUpgradeData?.PlayerSpeedUpgradePrice ?? [],
        ReadLevel = () => Game.PlayerMoveSpeedLevel,
        RaiseLevel = () => Game.PlayerMoveSpeedLevel++,
    };

    public static readonly StageTrack PlayerPriceUp = new()
    {
        Placement = EPlacement.player_price,
        Bills = stage => stage.PlayerUpgradeData?.PlayerPriceUpgradePrice ?? [],
        ReadLevel = () => Game.PlayerPriceUpLevel,
        RaiseLevel = () => Game.PlayerPriceUpLevel++,
    };

    /// <summary>
    /// Shares its placement with PlayerCapacity but keeps a level of its own. CostAt gives the
    /// final price, which is not multiplied by the stage's money_unit.
    /// </summary>
    public static readonly CrossStageTrack PlayerTotalCapacity = new()
    {
        Placement = EPlacement.player_capacity,
        CostAt = PlayerTotalUpgradeDatas.GetPlayerUpgradeCapacityCost,
        ReadLevel = () => Game.PlayerTotalMaxCountLevel,
        RaiseLevel = () => Game.PlayerTotalMaxCountLevel++,
    };

    public static readonly CrossStageTrack PlayerTotalSpeed = new()
    {
        Placement = EPlacement.player_speed,
        CostAt = PlayerTotalUpgradeDatas.GetPlayerUpgradeSpeedCost,
        ReadLevel = () => Game.PlayerTotalMoveSpeedLevel,
        RaiseLevel = () => Game.PlayerTotalMoveSpeedLevel++,
    };

    public static readonly CrossStageTrack PlayerTotalPriceUp = new()
    {
        Placement = EPlacement.player_price,
        CostAt = PlayerTotalUpgradeDatas.GetPlayerUpgradePriceCost,
        ReadLevel = () => Game.PlayerTotalPriceUpLevel,
        RaiseLevel = () => Game.PlayerTotalPriceUpLevel++,
    };

    /// <summary>
    /// NeedsStaff holds this back on main stages until somebody is hired; event stages are exempt.
    /// </summary>
    public static readonly StageTrack WorkerCapacity = new()
    {
        Placement = EPlacement.worker_capacity,
        Bills = stage => stage.WorkerUpgradeData.WorkerCapacityUpgradePrice,
        NeedsStaff = true,
        ReadLevel = () => Game.WorkerMaxCountLevel,
        RaiseLevel = () => Game.WorkerMaxCountLevel++,
    };

    public static readonly StageTrack WorkerSpeed = new()
    {
        Placement = EPlacement.worker_speed,
        Bills = stage => stage.WorkerUpgradeData.WorkerSpeedUpgradePrice,
        NeedsStaff = true,
        ReadLevel = () => Game.WorkerMoveSpeedLevel,
        RaiseLevel = SpeedUpStaff,
    };

    /// <summary>
    /// The level is the head count itself. With five bills but three workers on the stage, the top
    /// is 3.
    /// </summary>
    public static readonly HiringTrack WorkerEmploy = new()
    {
        Placement = EPlacement.worker_employ,
        Bills = stage => stage.WorkerUpgradeData.WorkerEmployPrice,
        ReadLevel = () => Game.WorkerCount,
        RaiseLevel = Hire,
    };

    private static GameManager Game => Singletons.gameManager;

    private static void SpeedUpStaff()
    {
        Game.WorkerMoveSpeedLevel++;

        // An event's staff pick up their new speed only when they next come on duty or are boosted.
        if (Game.IsEventStage())
            return;
        // Covers the whole list, so workers who are not hired yet are given the speed too.
        foreach (var worker in Game.CurStage.Workers)
            worker.ThisAgent.Speed = Game.CurStage.WorkerMoveSpeed;
    }

    private static void Hire()
    {
        // The head count doubles as the index of the next to hire: with two at work, Workers[2] is
        // the third. It must be read before the count goes up, and it stays in range because
        // HiringTrack caps the top at the list's length and UpgradeRow grants nothing at the top.
        var worker = Game.CurStage.Workers[Game.WorkerCount];
        worker.StartWork();
        Game.WorkerCount++;
        Singletons.objectPoolManager.PopFromPool(ParticleType.BuildEffect, worker.Object.Position + Vector3.Up);
    }
}
