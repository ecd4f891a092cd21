namespace TallOrder.Persistence;

/// <summary>The staff's capacity and speed at each level of one stage's upgrades.</summary>
public sealed class WorkerData : UpgradeTracks
{
    private static readonly BuiltInSets<int> MaxCounts = new([1, 2, 3, 4, 5, 6]);
    private static readonly BuiltInSets<float> MoveSpeeds = new(
        [1f, 1.2f, 1.4f, 1.6f, 1.8f, 2f],
        sprint2Variant3: [1f, 1.3f, 1.6f, 1.9f, 2.2f, 2.5f]
    );

    public int[] MaxCount { get; private set; } = [];
    public float[] MoveSpeed { get; private set; } = [];
    public int[] TempMaxCount => MaxCounts.For(_capacityDataKey);
    public float[] TempMoveSpeed => MoveSpeeds.For(_speedDataKey);

    public override void Init()
    {
        MoveSpeed = Helper.InitData(TempMoveSpeed, UpgradableObjectData.AbilityDataList, "Worker MoveSpeed");
        MaxCount = Helper.InitData(TempMaxCount, UpgradableObjectData2.AbilityDataList);
    }

    public int GetMaxCount(int level) =>
        TuningGuard.Read(MaxCount, TempMaxCount, level, "Worker MaxCount {0}이므로 기본값으로 적용");

    public float GetMoveSpeed(int level) =>
        TuningGuard.Read(MoveSpeed, TempMoveSpeed, level, "Worker MoveSpeed {0}이므로 기본값으로 적용");
}
