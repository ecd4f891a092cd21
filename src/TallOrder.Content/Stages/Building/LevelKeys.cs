/*
 * Builds the string keys of one stage's rows in the level tables and groups them into the data
 * objects that a stage carries. Each key goes through Key, so a change to the naming pattern there
 * reaches them all.
 */
using Ombrisk.Statics;
using TallOrder.Persistence;

namespace TallOrder.Content.Stages;

/// <summary>The keys under which the level tables hold one stage's prices and tuning. They count from 1.</summary>
internal sealed class LevelKeys(int stageId)
{
    public string Counter => Key("Counter");
    public string DriveThrough => Key("DriveThru");
    public string PackageTable => Key("PackageTable");
    public string StaffOffice => Key("HR");
    public string PlayerOffice => Key("PlayerUpgrade");

    /// <summary>
    /// One hire for each row of costs in the employment table.
    /// </summary>
    public int Hires => UpgradableObjectData.Find(Employment).CostDataList.Count;

    private string Employment => Key("WorkerEmployment");

    public string Machine(int index) => Key($"CoffeeMachine_{index + 1}");

    public string Table(int index) => Key($"Table_{index + 1}");

    public PlayerData PlayerData() =>
        new()
        {
            _speedDataKey = Key("PlayerMoveSpeed"),
            _capacityDataKey = Key("PlayerCapacity"),
            _priceUpDataKey = Key("PriceUp"),
        };

    /// <summary>
    /// The same keys as in PlayerData, so that price and effect come from one table.
    /// </summary>
    public PlayerUpgradeData PlayerPrices() =>
        new()
        {
            _speedDataKey = Key("PlayerMoveSpeed"),
            _capacityDataKey = Key("PlayerCapacity"),
            _priceUpDataKey = Key("PriceUp"),
        };

    public WorkerData WorkerData() =>
        new() { _speedDataKey = Key("WorkerMoveSpeed"), _capacityDataKey = Key("WorkerCapacity") };

    public WorkerUpgradeData WorkerPrices() =>
        new()
        {
            _speedDataKey = Key("WorkerMoveSpeed"),
            _capacityDataKey = Key("WorkerCapacity"),
            _employDataKey = Employment,
        };

    /// <summary>
    /// The zero-based id is raised by one: stage 0 and "HR" give Stage_1_HR.
    /// </summary>
    private string Key(string thing) => $"Stage_{stageId + 1}_{thing}";
}
