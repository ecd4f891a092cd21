using Ombrisk.Core;
using TallOrder.Flow;
using TallOrder.LocalServices;
using TallOrder.Persistence;
using TallOrder.Playtest;
using static TallOrder.Game.Tests.Boosts.OfferStage;

namespace TallOrder.Game.Tests.Boosts;

public sealed class InterstitialTimingTests
{
    private static readonly DateTime Now = new HeadlessOptions().Clock;

    [Theory]
    [InlineData(0, new[] { 360, 360, 360, 300, 300 })]
    [InlineData(2, new[] { 240, 240, 240, 240, 180 })]
    [InlineData(9, new[] { 240, 240, 240, 240, 180 })]
    // The computer's clock set back to before the first launch: still the first day.
    [InlineData(-2, new[] { 360, 360, 360, 300, 300 })]
    public void Popups_come_at_the_intervals_of_the_install_day_and_are_counted_for_it(int daysAgo, int[] intervals)
    {
        var firstLaunch = Now.AddDays(-daysAgo).AddHours(-1);
        using var stage = new OfferStage(beforeFirstFrame: () =>
            Prefs.Plain.SetString("gm_fd", DateText.Of(firstLaunch))
        );
        // A later run, on which the game itself starts the schedule.
        stage.Game.Restart();
        var popups = WatchPopups(stage.Game, intervals.Sum() + 10);

        Assert.InRange(popups[0], intervals[0] - 5, intervals[0]);
        Assert.Equal(intervals[1..], Gaps(popups));
        Assert.Equal(intervals.Length, Prefs.Plain.GetInt($"idi_li_{Math.Max(1, daysAgo + 1)}"));
    }

    [Fact]
    public void An_interval_of_nothing_opens_a_popup_every_thirty_seconds()
    {
        using var stage = new OfferStage(new() { ["IS_DYN_IV"] = "0", ["IS_IDLE_IV"] = "0" });
        stage.Game.Restart();
        var popups = WatchPopups(stage.Game, 130);

        Assert.InRange(popups.Count, 4, 5);
        Assert.All(Gaps(popups), gap => Assert.InRange(gap, 30, 32));
    }

    [Theory]
    [InlineData("180", 180)]
    // Shorter than a second would ask in nearly every frame.
    [InlineData("0.0001", 1)]
    [InlineData("-5", 180)]
    [InlineData("soon", 180)]
    public void A_fixed_interval_from_outside_asks_for_interstitials_at_most_once_a_second(string value, int gap)
    {
        using var stage = new OfferStage(new() { ["IS_DYN_IV"] = "0", ["IS_IDLE_IV"] = value });
        stage.Game.Restart();
        var requests = new List<double>();
        AnalyticsJournal.Recorded.Add(call =>
        {
            if (call is { Backend: "Firebase", Name: "ADFN_ISC_S" })
                requests.Add(stage.Game.Seconds);
        });
        stage.Game.Run(Math.Max(2 * gap + 10, 60));

        Assert.InRange(requests.Count, 2, 60);
        Assert.All(Gaps(requests), each => Assert.Equal(gap, each));
    }

    [Fact]
    public void The_first_launch_is_kept_with_its_afternoon_hour()
    {
        var game = HeadlessGame.Start(new HeadlessOptions { Clock = Now.Date.AddHours(15).AddMinutes(30) });
        var first = Singletons.gameManager.FirstDate;
        Assert.Equal(15, first.Hour);
        Assert.StartsWith(Now.ToString("yyyy/MM/dd 15:30"), Prefs.Plain.GetString("gm_fd"));

        game.Restart(TimeSpan.FromHours(30));
        Assert.Equal(first.ToString("s"), Singletons.gameManager.FirstDate.ToString("s"));
        Assert.Equal(2, Singletons.gameManager.InstallDay);
        game.Dispose();
    }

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
            if (isShown && !wasShown)
                popups.Add(game.Seconds - start);
            wasShown = isShown;
        }
        return popups;
    }
}
