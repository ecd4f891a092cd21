/*
 * Keeps the avatar's speed, capacity and price bonus for one stage, each read from a level row of
 * its own. Init sizes the arrays by those rows and fills them with built-in values. The getters
 * then return the built-in value for a level and write it back over an array entry that differs.
 */
using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The avatar's capacity, speed and price bonus at each level of one stage's upgrades.</summary>
public sealed class PlayerData : UpgradeTracks
{
    public required string _priceUpDataKey;

    /// <summary>The price bonus track's row.</summary>
    public UpgradableObjectData UpgradableObjectData3 => field ??= UpgradableObjectData.Find(_priceUpDataKey);

    public int[] MaxCount { get; private set; } = [];
    public float[] MoveSpeed { get; private set; } = [];
    public int[] PriceUp { get; private set; } = [];
    public int[] TempMaxCount => BuiltInTuning.PlayerCapacity.For(_capacityDataKey);
    public float[] TempMoveSpeed => BuiltInTuning.PlayerSpeed.For(_speedDataKey);
    public int[] TempPriceUp => BuiltInTuning.PlayerPriceUp.For(_priceUpDataKey);

    public override void Init()
    {
        // InitData compares with the first value column whatever its type, so each key must lead
        // to the row of its own track.
        MoveSpeed = Helper.InitData(TempMoveSpeed, UpgradableObjectData.AbilityDataList, "Player MoveSpeed");
        MaxCount = Helper.InitData(TempMaxCount, UpgradableObjectData2.AbilityDataList);
        PriceUp = Helper.InitData(TempPriceUp, UpgradableObjectData3.AbilityDataList);
    }

    public int GetMaxCount(int level) =>
        TuningGuard.Read(MaxCount, TempMaxCount, level, "Player MaxCount {0}이므로 기본값으로 적용");

    public float GetMoveSpeed(int level) =>
        TuningGuard.Read(MoveSpeed, TempMoveSpeed, level, "Player MoveSpeed {0}이므로 기본값으로 적용");

    /// <summary>
    /// Without a warning format, a differing entry is put right silently; a negative level reads
    /// entry 0.
    /// </summary>
    public int GetPriceUp(int level) => TuningGuard.Read(PriceUp, TempPriceUp, level);
}
