using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>Level data about the speed and the carrying capacity of the avatar or the staff on one stage.</summary>
public abstract class UpgradeTracks : IUpgradableObject
{
    public required string _speedDataKey;
    public required string _capacityDataKey;

    /// <summary>The speed track's row.</summary>
    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(_speedDataKey);

    /// <summary>The capacity track's row.</summary>
    public UpgradableObjectData UpgradableObjectData2 => field ??= UpgradableObjectData.Find(_capacityDataKey);

    public abstract void Init();

    /// <summary>The bills that each level of a track costs: its last coin column, or nothing without one.</summary>
    protected static int[] PricesOf(UpgradableObjectData track) =>
        [
            .. track.CostDataList.Select(row =>
                row.CostInfoEnumerator.LastOrDefault(info => info.CurrencyType == ECurrencyType.Coin).Amount
            ),
        ];
}
