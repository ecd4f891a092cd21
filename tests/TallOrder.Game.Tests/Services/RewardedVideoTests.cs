/*
 * Checks that each request for a rewarded video gets one answer, true only if the reward is
 * earned, and what is reported on the way. The constructor starts a game and empties the record;
 * answers are collected in a list in the order they arrive. Ads.Behaviour, Clock.Scale and taps
 * bring about failed, delayed and skipped videos, and one test replaces the constructor's game to
 * set preferences before the first frame.
 */
using Ombrisk.Core;
using Ombrisk.Kilnway.Ads;
using TallOrder.Engine.UI;
using TallOrder.LocalServices;
using TallOrder.Services;

namespace TallOrder.Game.Tests.Services;

public sealed class RewardedVideoTests : ServicesTest
{
    private readonly List<bool> _answers = [];

    public RewardedVideoTests()
    {
        Start();
        TakeCalls();
    }

    [Fact]
    public void A_watched_video_pauses_the_game_earns_its_reward_and_is_reported_twice_over()
    {
        // The two parts are joined to the placement money_floor_x; with an empty second part, as
        // in Show below, the first stands alone.
        AdsHelper.RewardedVideo.Show("money_floor", "x", _answers.Add);
        Game.Run(1);
        Assert.True(Attention.IsPaused && !Attention.HasFocus);
        // The window coming back into focus does not resume the game under the card.
        Attention.SetWindowFocused(false);
        Attention.SetWindowFocused(true);
        Assert.True(Attention.IsPaused && !Attention.HasFocus);
        Game.Run(5);

        Assert.Equal([true], _answers);
        Assert.True(Attention.HasFocus && User.IsRewardShown);
        // One video adds two to each counter, in step with the show and complete events that are
        // sent twice; only the first show has is_first=1.
        Assert.Equal((2, 2), (User.AdImpressionCount, User.RvImpressionCount));
        Assert.Equal(
            [
                "Firebase ad_rewarded action=show placement=money_floor_x is_first=1",
                "Firebase ad_rewarded action=show placement=money_floor_x is_first=0",
                "Firebase ad_impression ad_platform=applovin ad_source=local ad_unit_name=local-rewarded ad_format=placeholder currency=USD value=0 revenue=0",
                "Firebase ad_rewarded action=complete placement=money_floor_x is_first=0",
                "Firebase ad_rewarded action=complete placement=money_floor_x is_first=0",
            ],
            TakeCalls("Firebase")
        );
    }

    [Fact]
    public void A_skipped_video_earns_nothing_and_is_reported_as_failed_to_show()
    {
        Show();
        Game.Run(1);
        TakeCalls();
        // The button found while the video is up is the one that skips it.
        Game.Tap(Scene.Find<Button>()!);
        Game.Run(1);

        Assert.Equal([false], _answers);
        Assert.False(User.IsRewardShown);
        Assert.Equal(
            [
                "GameAnalytics FailedShow type=RewardedVideo sdk=applovin placement=skin_free error=Unknown",
                "Firebase ad_rewarded action=fail_show placement=skin_free fail_platform=Unknown fail_code=0",
                "ByteBrew ad_rv action=FailedToShow placement=skin_free error_type=Unknown error_code=0 error_str=",
            ],
            TakeCalls()
        );
    }

    [Fact]
    public void A_second_request_fails_and_leaves_the_first_its_reward()
    {
        Show();
        // The video is over here but its answer is still to come. A time scale of 0 holds that
        // answer back while the next video loads, so the second request is refused first and the
        // list reads false, then true.
        Game.RunUntil(() => Ads.Showing is null);

        // The next video may be ready before the first is answered, as when the window has lost the focus.
        Clock.Scale = 0;
        Game.RunUntil(() => AdsHelper.RewardedVideo.IsAdReady);
        Show();
        Clock.Scale = 1;
        Game.Run(1);

        Assert.Equal([false, true], _answers);
    }

    [Fact]
    public void A_failed_display_answers_false_and_failing_loads_are_retried_every_five_seconds()
    {
        var loads = new List<double>();
        // A load of another format adds NaN and so fails the comparison of gaps.
        Ads.LoadRequested.Add(format => loads.Add(format == AdFormat.RewardedVideo ? Clock.Now : double.NaN));
        Ads.Behaviour = AdBehaviour.DisplayFails;
        Show();
        Game.Step(2);
        Ads.Behaviour = AdBehaviour.NoFill;
        // Each round is one second of loading and five of waiting, so 20 seconds hold four loads
        // and three gaps of 6. The request that follows finds no video and is answered false.
        Game.Run(20);
        Show();

        Assert.Equal([false, false], _answers);
        Assert.Equal([6, 6, 6], loads.Zip(loads.Skip(1), (before, after) => Math.Round(after - before)));
    }

    /// <summary>
    /// The skip preference works only in a development build: there the reward is given without a
    /// video, while a release build ignores it and says that none is ready. An empty placement is
    /// refused without even that message.
    /// </summary>
    [Theory]
    [InlineData("", false, false, false)]
    [InlineData("skin_free", false, true, false)]
    [InlineData("skin_free", true, true, true)]
    public void Some_requests_are_answered_at_once_with_no_video_and_no_report(
        string placement,
        bool isDev,
        bool isSkipOn,
        bool isEarned
    )
    {
        // The constructor's game must go first, since the preference and the behaviour have to be
        // set before the first frame of a new one.
        Game.Dispose();
        Start(
            new()
            {
                IsDev = isDev,
                BeforeFirstFrame = () =>
                {
                    Prefs.Plain.SetInt("ah_rv_sk", isSkipOn ? 1 : 0);
                    Ads.Behaviour = AdBehaviour.NoFill;
                },
            }
        );
        TakeCalls();

        AdsHelper.RewardedVideo.Show(placement, "", _answers.Add);

        // The answer is there before another frame runs. Even a reward given by skipping leaves
        // IsRewardShown false.
        Assert.Equal([isEarned], _answers);
        Assert.Empty(TakeCalls().FindAll(call => call.Contains("ad_rv")));
        Assert.False(User.IsRewardShown);
        var hasToast = Scene.FindAll<Label>().Any(label => label.Text.StartsWith("No video is ready"));
        Assert.Equal(placement != "" && !isEarned, hasToast);
    }

    private void Show() => AdsHelper.RewardedVideo.Show("skin_free", "", _answers.Add);
}
