using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The prices, in bills, of the staff's upgrades and hires on one stage. Entry i buys level or worker i + 1.</summary>
public sealed class WorkerUpgradeData : UpgradeTracks
{
    public required string _employDataKey;

    /// <summary>The hiring track's row.</summary>
    public UpgradableObjectData UpgradableObjectData3 => field ??= UpgradableObjectData.Find(_employDataKey);

    public int[] WorkerSpeedUpgradePrice { get; private set; } = [];
    public int[] WorkerCapacityUpgradePrice { get; private set; } = [];
    public int[] WorkerEmployPrice { get; private set; } = [];

    public override void Init()
    {
        WorkerSpeedUpgradePrice = PricesOf(UpgradableObjectData);
        WorkerCapacityUpgradePrice = PricesOf(UpgradableObjectData2);
        WorkerEmployPrice = PricesOf(UpgradableObjectData3);
    }
}
