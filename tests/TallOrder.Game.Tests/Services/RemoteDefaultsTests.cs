/*
 * Checks the tables that the game falls back on when nothing comes from outside: one test joins
 * the default of each listed remote key into a single string, the other checks the days and
 * lengths of the dynamic interstitial intervals.
 */
using Ombrisk.Core;
using Ombrisk.Statics;

namespace TallOrder.Game.Tests.Services;

public sealed class RemoteDefaultsTests : ServicesTest
{
    public RemoteDefaultsTests() => Start();

    [Fact]
    public void Every_remote_value_that_the_game_reads_has_its_default_row()
    {
        // A key without a row gives "KEY=" with nothing behind it instead of an exception, so the
        // failed comparison shows which row is missing.
        Assert.Equal(
            "IS_ON=1 IS_START_LV=1 IS_INTERVAL=60 IS_N_SECSHOW=600;4 IS_IDLE_IV=180 IS_DYN_IV=1 AB_SPRINT2=0 "
                + "AB_FLOOR_AD=0 AB_WORKER=0 AB_ARROW=0 AB_UPOBJ=1 AB_UPOBJ_ABILITY=1",
            string.Join(
                ' ',
                new[]
                {
                    RemoteConfig.IS_ON,
                    RemoteConfig.IS_START_LV,
                    RemoteConfig.IS_INTERVAL,
                    RemoteConfig.IS_N_SECSHOW,
                    RemoteConfig.IS_IDLE_IV,
                    RemoteConfig.IS_DYN_IV,
                    RemoteConfig.AB_SPRINT2,
                    RemoteConfig.AB_FLOOR_AD,
                    RemoteConfig.AB_WORKER,
                    RemoteConfig.AB_ARROW,
                    RemoteConfig.AB_UPOBJ,
                    RemoteConfig.AB_UPOBJ_ABILITY,
                }.Select(key => $"{key}={DataBase.Get<RemoteConfig>(key)?.value}")
            )
        );
    }

    [Fact]
    public void Dynamic_intervals_cover_the_days_from_the_first_with_no_gap_and_never_go_below_three_minutes()
    {
        var rows = DataBase.GetValues<InterstitialDynamicInterval>().ToList();

        // A day may have several rows, hence Distinct. The days must be exactly 1 up to the
        // highest; an empty table makes Max throw and fails the test too.
        Assert.Equal(Enumerable.Range(1, rows.Max(row => row.day)), rows.Select(row => row.day).Distinct().Order());
        Assert.All(rows, row => Assert.InRange(row.interval, 180, int.MaxValue));
    }
}
