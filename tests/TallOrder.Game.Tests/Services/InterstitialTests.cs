/*
 * Checks when an interstitial may be shown, how each request is answered and how loads and banners
 * behave. Most tests begin with StartPastCoolDown, which applies remote values, moves the clock
 * two minutes on and empties the record. Requests go through Show, which counts answers in a
 * field, and TakeSteps turns the Firebase calls into short step names; the last of these tells
 * which rule refused. Ads.Behaviour decides what the local ad network does and can be changed in
 * the middle of a test.
 */
using Ombrisk.Ads;
using Ombrisk.Core;
using Ombrisk.Kilnway.Ads;
using TallOrder.LocalServices;
using TallOrder.Services;

namespace TallOrder.Game.Tests.Services;

public sealed class InterstitialTests : ServicesTest
{
    /// <summary>
    /// Adds up the answers to all requests of one test; xUnit makes a new instance for each test,
    /// so it starts at 0.
    /// </summary>
    private int _answers;

    [Fact]
    public void A_shown_interstitial_passes_the_whole_funnel_and_starts_the_cool_down()
    {
        StartPastCoolDown();
        Show();
        Game.Run(3);

        Assert.Equal(1, _answers);
        Assert.Equal(
            "ad_interstitial:prompt S 1_CHECK 2_ON 3_LV 4_INTER 5_N_N ad_interstitial:start 6_TRY 7_CALLBACK 8_ID 9_READY 10_CALL ad_impression E ad_interstitial:show",
            string.Join(' ', TakeSteps())
        );
        // At most 53 seconds have passed since the show, less than the 60 of the cool-down, so the
        // next request stops at 4_INTER.
        Game.Run(50);
        Show();
        Assert.Equal("4_INTER", TakeSteps()[^1]);
    }

    /// <summary>
    /// A value that is no number switches IS_ON off just as 0 does. The 3600 seconds refuse because
    /// the start has moved only two minutes on.
    /// </summary>
    [Theory]
    [InlineData("IS_ON", "0", "2_ON")]
    [InlineData("IS_ON", "junk", "2_ON")]
    [InlineData("IS_START_LV", "3", "3_LV")]
    [InlineData("IS_INTERVAL", "3600", "4_INTER")]
    public void A_rule_that_refuses_answers_at_once_and_is_the_last_step_sent(string key, string value, string lastStep)
    {
        StartPastCoolDown((key, value));
        Show();

        // No frame is run between request and check, so the answer has to come within the call
        // itself.
        Assert.Equal((1, lastStep), (_answers, TakeSteps()[^1]));
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("soon")]
    [InlineData("0")]
    [InlineData("0.0001")]
    [InlineData("30")]
    public void A_cool_down_from_outside_that_is_shorter_than_the_tables_minute_or_no_number_is_that_minute(
        string value
    )
    {
        // StartPastCoolDown would jump over the very time under test. The cool-down already runs
        // from the start: 30 seconds are refused, 70 in all are enough, and the refusal in between
        // does not start it again.
        Start(new() { RemoteConfig = new() { ["IS_INTERVAL"] = value } });
        Game.JumpClock(TimeSpan.FromSeconds(30));
        Show();
        Assert.Equal("4_INTER", TakeSteps()[^1]);

        Game.JumpClock(TimeSpan.FromSeconds(40));
        Show();
        Assert.Contains("6_TRY", TakeSteps());
    }

    [Fact]
    public void A_full_window_refuses_once_the_cool_down_has_passed_and_no_ads_asks_nothing()
    {
        // With a count of 0 only the show that opens the window is allowed. The second request
        // comes about 123 seconds later, past the cool-down but still within the 600 seconds, so
        // it gets as far as 5_N_N.
        StartPastCoolDown(("IS_N_SECSHOW", "600;0"));
        Show();
        Game.Run(3);
        Game.JumpClock(TimeSpan.FromMinutes(2));
        TakeSteps();

        Show();
        Assert.Equal((2, "5_N_N"), (_answers, TakeSteps()[^1]));

        // A player without ads is still answered, or the caller would wait forever, but no step is
        // reported.
        User.NoAds = true;
        Show();
        Assert.Equal(3, _answers);
        Assert.Empty(TakeSteps());
    }

    /// <summary>
    /// For "900;1" the first two of six checks pass; after 899 seconds the window still refuses and
    /// after 901 it is open again. In "-60;many" neither part is usable, so the table's 600 and 4
    /// apply and five pass.
    /// </summary>
    [Theory]
    [InlineData("900;1", 900, 2)]
    [InlineData("900", 900, 1)]
    [InlineData("-60;many", 600, 5)]
    // A window shorter than the table's lasts as long as the table's.
    [InlineData("60;1", 600, 2)]
    public void A_window_allows_one_show_more_than_its_number(string rule, int seconds, int allowed)
    {
        StartPastCoolDown(("IS_N_SECSHOW", rule));

        // CheckInterstitial itself uses up a place in the window when it says yes, even though no
        // ad is shown here.
        Assert.Equal(allowed, Enumerable.Range(0, 6).Count(_ => AdManager.CheckInterstitial(2)));
        Game.JumpClock(TimeSpan.FromSeconds(seconds - 1));
        Assert.False(AdManager.CheckInterstitial(2));
        Game.JumpClock(TimeSpan.FromSeconds(2));
        Assert.True(AdManager.CheckInterstitial(2));
    }

    /// <summary>
    /// The seconds are the wait for the answer. Without a loaded ad a normal show takes 3, one for
    /// the load and two for the ad. A silent network is given up after 5 seconds while loading and
    /// after 30 while showing.
    /// </summary>
    [Theory]
    [InlineData(AdBehaviour.Normal, true, 2)]
    [InlineData(AdBehaviour.DisplayFails, true, 0)]
    [InlineData(AdBehaviour.Silent, true, 30)]
    [InlineData(AdBehaviour.Normal, false, 3)]
    [InlineData(AdBehaviour.NoFill, false, 1)]
    [InlineData(AdBehaviour.Silent, false, 5)]
    public void Whatever_the_network_does_each_request_is_answered_exactly_once(
        AdBehaviour behaviour,
        bool isLoaded,
        int seconds
    )
    {
        StartPastCoolDown();
        if (!isLoaded)
            UseUpTheLoadedAd();
        // This must follow UseUpTheLoadedAd, which sets the behaviour back to Normal.
        Ads.Behaviour = behaviour;

        Show();
        var secondAnswers = 0;
        AdsHelper.Interstitial.Show(AdsHelper.Interstitial.EPlacement.pomme_ray, () => secondAnswers++);
        // A request made while another is pending is answered at once and leaves the first one
        // waiting.
        Assert.Equal((0, 1), (_answers, secondAnswers));

        Assert.Equal(seconds, Game.RunUntil(() => _answers > 0, 31), 0.2);
        // Runs on past the longest time limit, so that a late second answer would be counted.
        Game.Run(40);
        Assert.Equal((1, 1), (_answers, secondAnswers));
    }

    [Fact]
    public void A_refused_request_that_would_not_wait_is_not_shown_by_the_next_load()
    {
        StartPastCoolDown();
        UseUpTheLoadedAd();

        AdManager.ShowInterstitial(_ => _answers++, "test", waitUntilLoaded: false);
        AdManager.LoadInterstitial();

        // The load asked for above brings an ad, but the request was already answered and must not
        // come up on its own.
        Assert.False(Game.TryRunUntil(() => Ads.Showing is not null, 5));
        Assert.Equal(1, _answers);
    }

    [Fact]
    public void Failing_loads_back_off_to_64_seconds()
    {
        StartPastCoolDown();
        var loads = new List<double>();
        // A load of another format adds NaN, which spoils the differences below, so such a load
        // fails the test.
        Ads.LoadRequested.Add(format => loads.Add(format == AdFormat.Interstitial ? Clock.Now : double.NaN));
        Ads.Behaviour = AdBehaviour.NoFill;

        AdManager.LoadInterstitial();
        Game.Run(200);

        const int LoadSeconds = 1;
        // Each gap includes the one second that the load takes, which is subtracted. The full gaps
        // of 3, 5, 9, 17, 33, 65 and 65 add up to 197 seconds, so 200 hold eight loads and seven
        // gaps.
        Assert.Equal(
            [2, 4, 8, 16, 32, 64, 64],
            loads.Zip(loads.Skip(1), (before, after) => Math.Round(after - before - LoadSeconds))
        );
    }

    [Fact]
    public void The_banner_is_reported_once_when_it_arrives_and_can_come_back_after_hiding()
    {
        StartPastCoolDown();
        for (var round = 0; round < 2; round++)
        {
            AdsHelper.Banner.Load(EBannerPosition.Bottom);
            AdsHelper.Banner.Show();
            Game.Run(10);
            Assert.Equal(["ad_banner:show"], TakeSteps());
            Assert.Single(Scene.TopLevel, each => each.Name == "Ad strip");

            AdsHelper.Banner.Hide();
            // The strip leaves the scene only with the next frame.
            Game.Step();
            Assert.DoesNotContain(Scene.TopLevel, each => each.Name == "Ad strip");
        }
    }

    [Fact]
    public void The_first_banner_position_holds_and_a_banner_shown_before_it_is_asked_for_is_an_error()
    {
        StartPastCoolDown();
        Game.ExpectError("[AdsHelper_Banner.Show]");
        AdsHelper.Banner.Show();
        Game.Run(2);
        Assert.DoesNotContain(Scene.TopLevel, each => each.Name == "Ad strip");

        // The second Load does not move the banner: Top, asked for first, stays.
        AdsHelper.Banner.Load(EBannerPosition.Top);
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        Game.Run(2);
        Assert.Equal(EBannerPosition.Top, AdsHelper.Banner.BannerPositionEnum);
        Assert.Single(Scene.TopLevel, each => each.Name == "Ad strip");
    }

    private void StartPastCoolDown(params (string Key, string Value)[] config)
    {
        Start(new() { RemoteConfig = config.ToDictionary() });
        Game.JumpClock(TimeSpan.FromMinutes(2));
        TakeCalls();
    }

    /// <summary>A failed display spends the ad and, unlike a shown one, loads no other.</summary>
    private void UseUpTheLoadedAd()
    {
        Ads.Behaviour = AdBehaviour.DisplayFails;
        AdManager.ShowInterstitial(null, "test", waitUntilLoaded: false);
        // Two frames let the failure arrive before the behaviour is set back; otherwise the ad
        // might be shown after all.
        Game.Step(2);
        Ads.Behaviour = AdBehaviour.Normal;
    }

    private void Show() => AdsHelper.Interstitial.Show(AdsHelper.Interstitial.EPlacement.pomme_ray, () => _answers++);

    /// <summary>
    /// Keeps the second word of each call once the action is joined to the name: "Firebase
    /// ad_interstitial action=show placement=..." becomes "ad_interstitial:show", and a funnel
    /// event loses its prefix, leaving "6_TRY".
    /// </summary>
    private List<string> TakeSteps() =>
        TakeCalls("Firebase").ConvertAll(call => call.Replace("ADFN_ISC_", "").Replace(" action=", ":").Split(' ')[1]);
}
