using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The prices, in bills, of the avatar's upgrades on one stage. Entry i buys level i + 1.</summary>
public sealed class PlayerUpgradeData : UpgradeTracks
{
    public required string _priceUpDataKey;

    /// <summary>The price bonus track's row.</summary>
    public UpgradableObjectData UpgradableObjectData3 => field ??= UpgradableObjectData.Find(_priceUpDataKey);

    public int[] PlayerSpeedUpgradePrice { get; private set; } = [];
    public int[] PlayerCapacityUpgradePrice { get; private set; } = [];
    public int[] PlayerPriceUpgradePrice { get; private set; } = [];

    public override void Init()
    {
        PlayerSpeedUpgradePrice = PricesOf(UpgradableObjectData);
        PlayerCapacityUpgradePrice = PricesOf(UpgradableObjectData2);
        PlayerPriceUpgradePrice = PricesOf(UpgradableObjectData3);
    }
}
