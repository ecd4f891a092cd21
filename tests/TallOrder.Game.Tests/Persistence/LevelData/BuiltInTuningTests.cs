/*
 * Checks the tuning values that worker and drive-through data fall back on, in a headless game
 * started with two remote config variants. Each data object gets its keys, then Init, and only
 * then are its values read by level. The first test covers which table of speeds is chosen, the
 * second what a getter does with an array entry that was changed after Init.
 */
using TallOrder.Persistence;
using TallOrder.Playtest;
using Xunit;

namespace TallOrder.Game.Tests.Persistence.LevelData;

public sealed class BuiltInTuningTests
{
    /// <summary>
    /// The index is the worker's level, from 0 to 5.
    /// </summary>
    private static readonly float[] Standard = [1, 1.2f, 1.4f, 1.6f, 1.8f, 2];
    private static readonly float[] FirstStageOfTheSecondSprint = [1, 1.3f, 1.6f, 1.9f, 2.2f, 2.5f];

    /// <summary>
    /// The faster speeds need all three: ability style 3 or 5, sprint variant 1 and the key of
    /// stage 1. Each later row breaks one of these and gets the standard speeds.
    /// </summary>
    public static TheoryData<string, string, string, float[]> WorkerSpeeds =>
        new()
        {
            { "3", "1", "Stage_1_WorkerMoveSpeed", FirstStageOfTheSecondSprint },
            { "5", "1", "Stage_1_WorkerMoveSpeed", FirstStageOfTheSecondSprint },
            { "3", "1", "Stage_3_WorkerMoveSpeed", Standard },
            { "3", "0", "Stage_1_WorkerMoveSpeed", Standard },
            { "2", "1", "Stage_1_WorkerMoveSpeed", Standard },
            { "0", "1", "Stage_1_WorkerMoveSpeed", Standard },
        };

    [Theory]
    [MemberData(nameof(WorkerSpeeds))]
    public void The_variant_and_the_stage_key_choose_the_workers_speeds(
        string abilityStyle,
        string sprint2,
        string key,
        float[] speeds
    )
    {
        using var game = Start(abilityStyle, sprint2);
        var worker = new WorkerData { _speedDataKey = key, _capacityDataKey = "Stage_1_WorkerCapacity" };
        worker.Init();

        Assert.Equal(speeds, Enumerable.Range(0, speeds.Length).Select(worker.GetMoveSpeed));
    }

    // Whatever strays into an array at run time is put right at the next read, with a warning only where one is asked for.
    [Fact]
    public void A_stray_value_is_read_as_the_built_in_one_and_repaired()
    {
        using var game = Start("1", "0");
        var data = new DriveCarCounterData
        {
            _upgradableObjectDataKey = "Stage_1_DriveThru",
            _upgradeSprite = [],
            _workerSellTimer = 1,
        };
        data.Init();
        // The stray values go in after Init, when the arrays are there to be changed.
        data.SellPrice[2] = 99;
        var worker = new WorkerData { _speedDataKey = "Stage_1_WorkerMoveSpeed", _capacityDataKey = "" };
        worker.Init();
        worker.MoveSpeed[1] = 7;

        // The getter runs first in each pair, so the second value shows that the array itself was
        // repaired: 99 became 20, and below 7 became 1.2.
        Assert.Equal((20f, 20f), (data.GetSellPrice(2), data.SellPrice[2]));
        Assert.Equal((1.2f, 1.2f), (worker.GetMoveSpeed(1), worker.MoveSpeed[1]));
        // Only the worker's speed is warned about; the sell price is put right without a message.
        Assert.Equal(
            ["Worker MoveSpeed 7이므로 기본값으로 적용"],
            game.Log.Where(line => line.Message.Contains("이므로")).Select(line => line.Message)
        );
    }

    private static HeadlessGame Start(string abilityStyle, string sprint2) =>
        HeadlessGame.Start(
            new HeadlessOptions
            {
                IsDev = true,
                RemoteConfig = new() { ["AB_UPOBJ_ABILITY"] = abilityStyle, ["AB_SPRINT2"] = sprint2 },
            }
        );
}
