using TallOrder.Areas;
using TallOrder.Persistence;

namespace Ombrisk.Statics;

// What the stage's food and packages sell for, in bills.
public sealed partial class StageData : IUpgradableObject
{
    public List<CostItem>? coffeePrice;
    public List<CostItem>? driveCarCoffeePrice;

    /// <summary>The row that prices the food.</summary>
    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(item_price_data_key);

    /// <summary>The row that prices the packages.</summary>
    public UpgradableObjectData UpgradableObjectData2 => field ??= UpgradableObjectData.Find(package_price_data_key);

    public void Init()
    {
        coffeePrice = Price(UpgradableObjectData, item_price_data_key, "food");
        driveCarCoffeePrice = Price(UpgradableObjectData2, package_price_data_key, "packages");
    }

    /// <summary>A price that is missing is logged here, at load, rather than found missing at the first sale.</summary>
    private List<CostItem>? Price(UpgradableObjectData row, string key, string what)
    {
        if (DataParseHelper.TryParseCostItem(row, out List<CostItem>? price) && price.Count > 0)
            return price;
        Log.Error($"[StageData.Init] Stage {stage_id} has no price for its {what}: no cost row for \"{key}\".");
        return price;
    }

    public CostItem GetCoffeeCostItem() => coffeePrice![0];

    public CostItem GetPackageCostItem() => driveCarCoffeePrice![0];
}
