/*
 * Keeps the staff's speed and capacity for one stage, with one level row behind each. Init takes
 * only the number of levels from the rows, and the getters answer from the built-in sets.
 */
using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The staff's capacity and speed at each level of one stage's upgrades.</summary>
public sealed class WorkerData : UpgradeTracks
{
    public int[] MaxCount { get; private set; } = [];
    public float[] MoveSpeed { get; private set; } = [];
    public int[] TempMaxCount => BuiltInTuning.WorkerCapacity.For(_capacityDataKey);
    public float[] TempMoveSpeed => BuiltInTuning.WorkerSpeed.For(_speedDataKey);

    public override void Init()
    {
        // With no rows the whole built-in set is copied; the name given here makes that case log a
        // warning, unlike the capacity below.
        MoveSpeed = Helper.InitData(TempMoveSpeed, UpgradableObjectData.AbilityDataList, "Worker MoveSpeed");
        MaxCount = Helper.InitData(TempMaxCount, UpgradableObjectData2.AbilityDataList);
    }

    public int GetMaxCount(int level) =>
        TuningGuard.Read(MaxCount, TempMaxCount, level, "Worker MaxCount {0}이므로 기본값으로 적용");

    public float GetMoveSpeed(int level) =>
        TuningGuard.Read(MoveSpeed, TempMoveSpeed, level, "Worker MoveSpeed {0}이므로 기본값으로 적용");
}
