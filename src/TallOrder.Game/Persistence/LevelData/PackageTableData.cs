/*
 * Holds a package table's packing delay and package limit per level, sized by the ability rows but
 * filled from the built-in sets. StationData.Init reaches InitTuning after the costs are read, and
 * both arrays are built from the same rows, each from its own ability column.
 */
using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The level data of a package table.</summary>
public sealed class PackageTableData : StationData
{
    /// <summary>
    /// May be shorter than the built-in set: with three rows and five built-in values it gets three
    /// entries, yet GetDelay(4) still returns the fifth built-in value.
    /// </summary>
    public float[] Delay { get; set; } = [];
    public float[] MaxItemValue { get; set; } = [];
    public float[] TempDelay => BuiltInTuning.PackingDelay.For(_upgradableObjectDataKey);
    public float[] TempMaxItemValue => BuiltInTuning.PackageStack.For(_upgradableObjectDataKey);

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
