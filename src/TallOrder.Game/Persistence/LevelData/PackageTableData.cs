using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The level data of a package table.</summary>
public sealed class PackageTableData : StationData
{
    private static readonly BuiltInSets<float> Delays = new(
        [2f, 1.5f, 1f, 0.5f],
        sprint2Variant3: [2.2f, 1.6f, 1f, 0.4f]
    );
    private static readonly BuiltInSets<float> MaxItemValues = new([6, 8, 10, 12]);

    public float[] Delay { get; set; } = [];
    public float[] MaxItemValue { get; set; } = [];
    public float[] TempDelay => Delays.For(_upgradableObjectDataKey);
    public float[] TempMaxItemValue => MaxItemValues.For(_upgradableObjectDataKey);

    /// <summary>Seconds to pack one package.</summary>
    public float GetDelay(int level) =>
        TuningGuard.Read(Delay, TempDelay, level, "PackageTable Delay {0}이므로 기본값으로 적용");

    /// <summary>The most packages that the table holds.</summary>
    public float GetMaxValue(int level) =>
        TuningGuard.Read(
            MaxItemValue,
            TempMaxItemValue,
            level,
            "PackageTableData MaxItemValue {0}이므로 기본값으로 적용"
        );

    protected override void InitTuning(IReadOnlyList<IUpgradableObjectAbilityData> rows)
    {
        Delay = Helper.InitDataForTryParseAbility(TempDelay, rows, EAbilityType.Delay_Pixed, "PackageTableData Delay");
        MaxItemValue = Helper.InitDataForTryParseAbility(TempMaxItemValue, rows, EAbilityType.MaxStackCount_Point);
    }
}
