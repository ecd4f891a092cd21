using Ombrisk.Statics;
using TallOrder.Areas;

namespace TallOrder.Persistence;

/// <summary>
/// The older editor form of a stage's row (<see cref="StageData"/>), with the values of a new asset. The game neither
/// makes nor reads one.
/// </summary>
public sealed class StageDataPrev : IUpgradableObject
{
    public bool event_stage;

    /// <summary>The level row that prices the food.</summary>
    public string item_price_data_key = "";

    /// <summary>The level row that prices the packages.</summary>
    public string package_price_data_key = "";

    public List<CostItem>? coffeePrice;
    public List<CostItem>? driveCarCoffeePrice;
    public int max_progress = 16;
    public int money_unit = 1;
    public float offline_reward = 1;
    public int offline_reward_plus = 10;
    public int offline_reward_plus_step = 1;
    public int offline_reward_plus_max = 20;
    public int camera_angle = 45;

    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(item_price_data_key);

    public UpgradableObjectData UpgradableObjectData2 => field ??= UpgradableObjectData.Find(package_price_data_key);

    public void Init()
    {
        // Nothing plays on this row, so a missing price stays missing rather than failing the load.
        coffeePrice = DataParseHelper.TryParseCostItem(UpgradableObjectData, out List<CostItem>? food) ? food : null;
        driveCarCoffeePrice = DataParseHelper.TryParseCostItem(UpgradableObjectData2, out List<CostItem>? box)
            ? box
            : null;
    }
}
