/*
 * Holds a food machine's delay and stack size per level: the ability rows set how many entries the
 * arrays get, while the numbers come from the built-in sets. StationData.Init fills the cost and
 * then calls InitTuning. The getters answer from the built-in set, so they give the same result
 * before Init has run.
 */
using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The level data of a food machine.</summary>
public sealed class CoffeeMachineData : StationData
{
    public float[] Delay { get; set; } = [];
    public float[] MaxValue { get; set; } = [];
    public float[] TempDelay => BuiltInTuning.MachineDelay.For(_upgradableObjectDataKey);
    public float[] TempMaxValue => BuiltInTuning.MachineStack.For(_upgradableObjectDataKey);

    /// <summary>Seconds to make one item.</summary>
    public float GetDelay(int level) =>
        TuningGuard.Read(Delay, TempDelay, level, "CoffeeMachine Delay {0}이므로 기본값으로 적용");

    /// <summary>The most items that the machine stacks.</summary>
    public float GetMaxValue(int level) =>
        TuningGuard.Read(MaxValue, TempMaxValue, level, "CoffeeMachine MaxValue {0}이므로 기본값으로 적용");

    protected override void InitTuning(IReadOnlyList<IUpgradableObjectAbilityData> rows)
    {
        Delay = Helper.InitDataForTryParseAbility(TempDelay, rows, EAbilityType.Delay_Pixed, "CoffeeMachine Delay");
        // Passing no name keeps this quiet: missing stack rows or differing table values give way
        // to the built-in ones without a warning.
        MaxValue = Helper.InitDataForTryParseAbility(TempMaxValue, rows, EAbilityType.MaxStackCount_Point);
    }
}
