using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The level data of a sell counter.</summary>
public sealed class CounterData : StationData
{
    /// <summary>Entry 0 belongs to grade 1: a counter at grade 0 has no seller.</summary>
    public float[] WorkerSellTimer { get; set; } = [];
    public float[] TempWorkerSellTimer => BuiltInTuning.SellerTime.For(_upgradableObjectDataKey);

    /// <summary>Seconds that the hired seller takes for each item.</summary>
    public float GetWorkerSellTimer(int level) =>
        TuningGuard.Read(
            WorkerSellTimer,
            TempWorkerSellTimer,
            level,
            "CounterData workerSellTimer {0} 이므로 기본값으로 적용"
        );

    protected override void InitTuning(IReadOnlyList<IUpgradableObjectAbilityData> rows) =>
        WorkerSellTimer = Helper.InitDataForTryParseAbility(
            TempWorkerSellTimer,
            rows,
            EAbilityType.Delay_Pixed,
            "Counter workerSellTimer",
            removeFirstIndex: true
        );
}
