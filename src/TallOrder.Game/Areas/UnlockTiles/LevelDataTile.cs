/*
 * Takes a tile's cost from the level-table entry found under its key.
 */
using Ombrisk.Statics;

namespace TallOrder.Areas;

/// <summary>An unlock tile whose cost comes from the level tables.</summary>
public abstract class LevelDataTile : UnlockTile, IUpgradableObject, ISetableFunnel
{
    public required string _upgradableObjectDataKey;

    public UpgradableObjectData UpgradableObjectData =>
        field ??= UpgradableObjectData.Find(_upgradableObjectDataKey, owner: GetType().Name);

    /// <summary>
    /// Has to run before UnlockTile.OnCreate reads createCost. A cost that can't be parsed becomes
    /// an empty list, which OnCreate logs as an error unless isCreated is set.
    /// </summary>
    public void Init() =>
        createCost = DataParseHelper.TryParseCostItem(UpgradableObjectData, out List<CostItem>? cost) ? cost : [];
}
