/*
 * Checks how times given by remote config are read when the value may be unusable. Each case
 * starts a development build with one remote value, reads it twice and compares both results, then
 * counts the warnings in the log that name the key.
 */
using Ombrisk.Statics;

namespace TallOrder.Game.Tests.Services;

public sealed class RemoteSecondsTests : ServicesTest
{
    /// <summary>
    /// The floor passed below is 1, so "0" and "0.0001" become 1, while "-5" and text give the
    /// table's 180. "1e99" is too large for a float and falls back as well.
    /// </summary>
    [Theory]
    [InlineData("180", 180, false)]
    [InlineData("2.5", 2.5, false)]
    [InlineData("0", 1, true)]
    [InlineData("0.0001", 1, true)]
    [InlineData("-5", 180, true)]
    [InlineData("soon", 180, true)]
    [InlineData("", 180, true)]
    [InlineData("NaN", 180, true)]
    [InlineData("1e99", 180, true)]
    public void Seconds_from_outside_are_at_least_the_floor_even_when_0_and_the_tables_when_negative_or_no_number(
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

        // Reading twice shows that the result is stable and that a bad value is warned about once,
        // not at each read.
        Assert.Equal(
            [seconds, seconds],
            [RemoteConfig.IS_IDLE_IV.GetRemoteSeconds(1), RemoteConfig.IS_IDLE_IV.GetRemoteSeconds(1)]
        );
        Assert.Equal(warns ? 1 : 0, Warnings(RemoteConfig.IS_IDLE_IV));
    }

    /// <summary>
    /// The parts are judged separately: "-1;2" takes 600 from the table but keeps its 2, and "60;2"
    /// is raised to 600 with its 2. A lone number that is too short, such as "30.5", becomes 600
    /// with a count of 0, unlike the lone "-5", which brings back the table's 4 too.
    /// </summary>
    [Theory]
    [InlineData("600;4", 600, 4, false)]
    [InlineData("900;1", 900, 1, false)]
    // A readable window that names no count allows no more than the show that opens it.
    [InlineData("900", 900, 0, false)]
    [InlineData("900;-2", 900, 4, true)]
    [InlineData("-1;2", 600, 2, true)]
    [InlineData("soon;many", 600, 4, true)]
    // No window shorter than the table's.
    [InlineData("30.5", 600, 0, true)]
    [InlineData("60;2", 600, 2, true)]
    // A value that is no window at all is the table's, count and all.
    [InlineData("abc", 600, 4, true)]
    [InlineData("NaN", 600, 4, true)]
    [InlineData("-5", 600, 4, true)]
    [InlineData("1e308", 600, 4, true)]
    public void Each_part_of_a_window_from_outside_is_the_tables_when_negative_or_no_number_and_no_window_is_shorter(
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

    /// <summary>
    /// Counts only warnings that contain the key, so other warnings of the start do not disturb the
    /// result.
    /// </summary>
    private int Warnings(string key) =>
        Game.Log.Count(line => line is { Level: LogLevel.Warning } && line.Message.Contains(key));
}
