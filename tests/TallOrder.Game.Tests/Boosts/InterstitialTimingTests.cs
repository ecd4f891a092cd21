/*
 * Measures when the countdown to an interstitial ad comes up, by the days since the install and
 * under intervals set from outside, and checks that the date of the first launch survives a
 * restart. The timing tests prepare the saved date or remote settings, restart the game so that it
 * starts its own schedule, and let WatchPopups step it frame by frame. Gaps then turns the times
 * into intervals to compare.
 */
using Ombrisk.Core;
using TallOrder.Flow;
using TallOrder.LocalServices;
using TallOrder.Persistence;
using TallOrder.Playtest;
using static TallOrder.Game.Tests.Boosts.OfferStage;

namespace TallOrder.Game.Tests.Boosts;

public sealed class InterstitialTimingTests
{
    /// <summary>
    /// The clock that a game starts with by default, so dates reckoned from it fit the game's own
    /// time.
    /// </summary>
    private static readonly DateTime Now = new HeadlessOptions().Clock;

    [Theory]
    [InlineData(0, new[] { 360, 360, 360, 300, 300 })]
    [InlineData(2, new[] { 240, 240, 240, 240, 180 })]
    [InlineData(9, new[] { 240, 240, 240, 240, 180 })]
    // The computer's clock set back to before the first launch: still the first day.
    [InlineData(-2, new[] { 360, 360, 360, 300, 300 })]
    public void Popups_come_at_the_intervals_of_the_install_day_and_are_counted_for_it(int daysAgo, int[] intervals)
    {
        // The first launch lies one hour further back than the whole days. For -2 it falls 47
        // hours ahead of the clock.
        var firstLaunch = Now.AddDays(-daysAgo).AddHours(-1);
        using var stage = new OfferStage(beforeFirstFrame: () =>
            Prefs.Plain.SetString("gm_fd", DateText.Of(firstLaunch))
        );
        // A later run, on which the game itself starts the schedule.
        stage.Game.Restart();
        var popups = WatchPopups(stage.Game, intervals.Sum() + 10);

        // The first popup may come up to 5 seconds early, as the schedule began before the watch
        // did. The gaps after it must match to the second.
        Assert.InRange(popups[0], intervals[0] - 5, intervals[0]);
        Assert.Equal(intervals[1..], Gaps(popups));
        // The count is kept under the number of the install day, which starts at 1: two days ago
        // gives day 3, and a first launch in the future still gives day 1.
        Assert.Equal(intervals.Length, Prefs.Plain.GetInt($"idi_li_{Math.Max(1, daysAgo + 1)}"));
    }

    /// <summary>
    /// Intervals that are zero, tiny, negative or shorter than the tables' all end at 180 seconds,
    /// as does text that is no number.
    /// </summary>
    [Theory]
    // The shipped interval and cool-down.
    [InlineData("180", "60", "600;4", 180)]
    [InlineData("0", "60", "600;4", 180)]
    [InlineData("0.0001", "60", "600;4", 180)]
    [InlineData("1", "60", "600;4", 180)]
    [InlineData("30", "60", "600;4", 180)]
    [InlineData("0.0001", "0", "600;4", 180)]
    [InlineData("1", "0.0001", "1;99", 180)]
    [InlineData("-5", "soon", "abc", 180)]
    // A cool-down longer than the interval: the countdown waits for it, as the ad itself would.
    [InlineData("180", "250", "600;4", 250)]
    public void A_fixed_interval_from_outside_brings_the_countdown_no_sooner_than_the_tables_and_the_cool_down(
        string interval,
        string coolDown,
        string window,
        int shortestGap
    )
    {
        using var stage = new OfferStage(
            new()
            {
                ["IS_ON"] = "1",
                ["IS_DYN_IV"] = "0",
                ["IS_IDLE_IV"] = interval,
                ["IS_INTERVAL"] = coolDown,
                ["IS_N_SECSHOW"] = window,
            }
        );
        stage.Game.Restart();
        var adsShown = 0;
        AnalyticsJournal.Recorded.Add(call =>
        {
            // Only one backend's record of the event is counted, so that the same ad reported to
            // another doesn't count twice.
            if (call is { Backend: "Firebase", Name: "ADFN_ISC_E" })
                adsShown++;
        });
        // Two gaps and 30 seconds leave room for two popups but not a third: 390 seconds for a gap
        // of 180.
        var popups = WatchPopups(stage.Game, 2 * shortestGap + 30);

        Assert.Equal(2, popups.Count);
        Assert.Equal(2, adsShown);
        Assert.InRange(Gaps(popups)[0], shortestGap, shortestGap + 10);
    }

    /// <summary>
    /// Half past three in the afternoon tells a 24-hour text from a 12-hour one, which would read
    /// back as 3.
    /// </summary>
    [Fact]
    public void The_first_launch_is_kept_with_its_afternoon_hour()
    {
        var game = HeadlessGame.Start(new HeadlessOptions { Clock = Now.Date.AddHours(15).AddMinutes(30) });
        var first = Singletons.gameManager.FirstDate;
        Assert.Equal(15, first.Hour);
        Assert.StartsWith(Now.ToString("yyyy/MM/dd 15:30"), Prefs.Plain.GetString("gm_fd"));

        // Thirty hours after 15:30 it is 21:30 on the next day, hence install day 2. The dates are
        // compared as text to the second, without fractions.
        game.Restart(TimeSpan.FromHours(30));
        Assert.Equal(first.ToString("s"), Singletons.gameManager.FirstDate.ToString("s"));
        Assert.Equal(2, Singletons.gameManager.InstallDay);
        game.Dispose();
    }

    /// <summary>
    /// Pairs each time with the next, so n times give n - 1 gaps. They are rounded because a popup
    /// is seen only at the end of a frame.
    /// </summary>
    private static int[] Gaps(List<double> times) =>
        [.. times.Zip(times.Skip(1), (before, after) => (int)Math.Round(after - before))];

    /// <summary>The seconds, from now, at which the interstitial's countdown came up.</summary>
    private static List<double> WatchPopups(HeadlessGame game, double seconds)
    {
        var popups = new List<double>();
        var wasShown = false;
        var start = game.Seconds;
        while (game.Seconds - start < seconds)
        {
            game.Step();
            var isShown = Ui.interstitialReadyUI.Active;
            // Only the change from hidden to shown counts, so a countdown that stays up for many
            // frames is one popup.
            if (isShown && !wasShown)
                popups.Add(game.Seconds - start);
            wasShown = isShown;
        }
        return popups;
    }
}
