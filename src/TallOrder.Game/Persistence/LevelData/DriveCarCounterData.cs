using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The level data of a drive-through counter.</summary>
public sealed class DriveCarCounterData : StationData
{
    public required float _workerSellTimer;

    /// <summary>Seconds that the hired seller takes for each package, the same at every grade.</summary>
    public float WorkerSellTimer => _workerSellTimer;
    public float[] SellPrice { get; set; } = [];
    public float[] TempSellPrice => BuiltInTuning.DriveThroughBonus.For(_upgradableObjectDataKey);

    /// <summary>The bills added to a car's payment.</summary>
    public float GetSellPrice(int level) => TuningGuard.Read(SellPrice, TempSellPrice, level);

    protected override void InitTuning(IReadOnlyList<IUpgradableObjectAbilityData> rows) =>
        SellPrice = Helper.InitDataForTryParseAbility(TempSellPrice, rows, EAbilityType.IncreaseSellPrice_Point);
}
