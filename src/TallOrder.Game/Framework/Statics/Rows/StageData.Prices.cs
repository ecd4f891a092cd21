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
        DataParseHelper.TryParseCostItem(UpgradableObjectData, out coffeePrice);
        DataParseHelper.TryParseCostItem(UpgradableObjectData2, out driveCarCoffeePrice);
    }

    public CostItem GetCoffeeCostItem() => coffeePrice![0];

    public CostItem GetPackageCostItem() => driveCarCoffeePrice![0];
}
