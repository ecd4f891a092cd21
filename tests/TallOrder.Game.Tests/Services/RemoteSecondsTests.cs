using Ombrisk.Statics;

namespace TallOrder.Game.Tests.Services;

public sealed class RemoteSecondsTests : ServicesTest
{
    [Theory]
    [InlineData("180", 180, false)]
    [InlineData("2.5", 2.5, false)]
    [InlineData("0", 0, false)]
    [InlineData("0.0001", 1, true)]
    [InlineData("-5", 180, true)]
    [InlineData("soon", 180, true)]
    [InlineData("", 180, true)]
    [InlineData("NaN", 180, true)]
    [InlineData("1e99", 180, true)]
    public void Seconds_from_outside_are_at_least_the_floor_and_the_tables_when_negative_or_no_number(
        string value,
        float seconds,
        bool warns
    )
    {
        Start(
            new()
            {
                IsDev = true,
                RemoteConfig = new() { [RemoteConfig.IS_IDLE_IV] = value },
            }
        );

        Assert.Equal(
            [seconds, seconds],
            [RemoteConfig.IS_IDLE_IV.GetRemoteSeconds(1), RemoteConfig.IS_IDLE_IV.GetRemoteSeconds(1)]
        );
        Assert.Equal(warns ? 1 : 0, Warnings(RemoteConfig.IS_IDLE_IV));
    }

    [Theory]
    [InlineData("600;4", 600, 4, false)]
    [InlineData("30.5", 30.5, 0, false)]
    [InlineData("-1;2", 600, 2, true)]
    [InlineData("60;-2", 60, 4, true)]
    [InlineData("soon;many", 600, 4, true)]
    public void Each_part_of_a_window_from_outside_is_the_tables_when_negative_or_no_number(
        string value,
        float seconds,
        int count,
        bool warns
    )
    {
        Start(
            new()
            {
                IsDev = true,
                RemoteConfig = new() { [RemoteConfig.IS_N_SECSHOW] = value },
            }
        );

        Assert.Equal((seconds, count), RemoteConfig.IS_N_SECSHOW.GetRemoteWindow());
        Assert.Equal((seconds, count), RemoteConfig.IS_N_SECSHOW.GetRemoteWindow());
        Assert.Equal(warns ? 1 : 0, Warnings(RemoteConfig.IS_N_SECSHOW));
    }

    private int Warnings(string key) =>
        Game.Log.Count(line => line is { Level: LogLevel.Warning } && line.Message.Contains(key));
}
