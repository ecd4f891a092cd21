using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The level data of a food machine.</summary>
public sealed class CoffeeMachineData : StationData
{
    private static readonly BuiltInSets<float> Delays = new(
        [2f, 1.7f, 1.4f, 1.1f, 0.8f],
        sprint2Variant3: [2.6f, 2.1f, 1.6f, 1.1f, 0.6f]
    );
    private static readonly BuiltInSets<float> MaxValues = new(
        [6, 14, 20, 26, 32],
        sprint2Variant3: [8, 16, 22, 28, 34]
    );

    public float[] Delay { get; set; } = [];
    public float[] MaxValue { get; set; } = [];
    public float[] TempDelay => Delays.For(_upgradableObjectDataKey);
    public float[] TempMaxValue => MaxValues.For(_upgradableObjectDataKey);

    /// <summary>Seconds to make one item.</summary>
    public float GetDelay(int level) =>
        TuningGuard.Read(Delay, TempDelay, level, "CoffeeMachine Delay {0}이므로 기본값으로 적용");

    /// <summary>The most items that the machine stacks.</summary>
    public float GetMaxValue(int level) =>
        TuningGuard.Read(MaxValue, TempMaxValue, level, "CoffeeMachine MaxValue {0}이므로 기본값으로 적용");

    protected override void InitTuning(IReadOnlyList<IUpgradableObjectAbilityData> rows)
    {
        Delay = Helper.InitDataForTryParseAbility(TempDelay, rows, EAbilityType.Delay_Pixed, "CoffeeMachine Delay");
        MaxValue = Helper.InitDataForTryParseAbility(TempMaxValue, rows, EAbilityType.MaxStackCount_Point);
    }
}
