using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>What the level data of every kind of station has: a cost and a pair of icons for each grade.</summary>
public abstract class StationData : IUpgradableObject
{
    public required string _upgradableObjectDataKey;
    public required UpgradeSprite[] _upgradeSprite;

    /// <summary>Entry 0 builds the station, entry g reaches grade g. Empty when the tables have no cost for it.</summary>
    public CostData[] cost = [];

    public UpgradeSprite[] UpgradeSprite => _upgradeSprite;

    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(_upgradableObjectDataKey);

    public void Init()
    {
        cost = DataParseHelper.TryParseCostData(UpgradableObjectData, out CostData[]? grades) ? grades : [];
        InitTuning(UpgradableObjectData.AbilityDataList);
    }

    protected abstract void InitTuning(IReadOnlyList<IUpgradableObjectAbilityData> rows);
}
