using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The avatar's capacity, speed and price bonus at each level of one stage's upgrades.</summary>
public sealed class PlayerData : UpgradeTracks
{
    private static readonly BuiltInSets<int> MaxCounts = new([2, 5, 8, 11, 14, 17]);
    private static readonly BuiltInSets<float> MoveSpeeds = new(
        [3f, 3.5f, 4f, 4.5f, 5f, 5.5f],
        variant2: [4f, 4.4f, 4.8f, 5.2f, 5.6f, 6f]
    );
    private static readonly BuiltInSets<int> PriceUps = new([0, 1, 2, 3, 4, 5]);

    public required string _priceUpDataKey;

    /// <summary>The price bonus track's row.</summary>
    public UpgradableObjectData UpgradableObjectData3 => field ??= UpgradableObjectData.Find(_priceUpDataKey);

    public int[] MaxCount { get; private set; } = [];
    public float[] MoveSpeed { get; private set; } = [];
    public int[] PriceUp { get; private set; } = [];
    public int[] TempMaxCount => MaxCounts.For(_capacityDataKey);
    public float[] TempMoveSpeed => MoveSpeeds.For(_speedDataKey);
    public int[] TempPriceUp => PriceUps.For(_priceUpDataKey);

    public override void Init()
    {
        MoveSpeed = Helper.InitData(TempMoveSpeed, UpgradableObjectData.AbilityDataList, "Player MoveSpeed");
        MaxCount = Helper.InitData(TempMaxCount, UpgradableObjectData2.AbilityDataList);
        PriceUp = Helper.InitData(TempPriceUp, UpgradableObjectData3.AbilityDataList);
    }

    public int GetMaxCount(int level) =>
        TuningGuard.Read(MaxCount, TempMaxCount, level, "Player MaxCount {0}이므로 기본값으로 적용");

    public float GetMoveSpeed(int level) =>
        TuningGuard.Read(MoveSpeed, TempMoveSpeed, level, "Player MoveSpeed {0}이므로 기본값으로 적용");

    public int GetPriceUp(int level) => TuningGuard.Read(PriceUp, TempPriceUp, level);
}
