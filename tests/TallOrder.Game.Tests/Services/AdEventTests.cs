/*
 * Checks what an ad's life sends to the analytics backends, each call being recorded as one line
 * of text. The constructor starts a game with its own Adjust rows, moves past the interstitial
 * cool-down and empties the record, so a test sees just what it causes. The tests then drive ads
 * through AdsHelper or AdManager, let game time run and compare the lines in order. The mapping of
 * network errors at the end is checked by a direct call.
 */
using Ombrisk.Ads;
using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Core.AnalyticsV2.Handlers;
using Ombrisk.Kilnway.Ads;
using TallOrder.LocalServices;
using TallOrder.Services;

namespace TallOrder.Game.Tests.Services;

public sealed class AdEventTests : ServicesTest
{
    /// <summary>
    /// A row's number is the count at which its token goes out: the first interstitial reaches 1 in
    /// both the All and the Interstitial count, which gives "Adjust first-ad" and then "Adjust
    /// first-break".
    /// </summary>
    private static readonly AdjustEventSettings Tokens = new()
    {
        _specificValueEventInfos =
        [
            new(ESpecificValueStyle.AdImpression_All, ESpecificActionStyle.Allways, 1, "first-ad"),
            new(ESpecificValueStyle.AdImpression_Interstitial, ESpecificActionStyle.Allways, 1, "first-break"),
            new(ESpecificValueStyle.AdImpression_Interstitial, ESpecificActionStyle.Allways, 2, ""),
        ],
    };

    public AdEventTests()
    {
        // The rows have to be registered before the first frame, so that they are in place when
        // the starting game looks for its settings.
        Start(new() { BeforeFirstFrame = () => Resources.Add(AdjustEventSettings.RESOURCE_PATH, () => Tokens) });
        // Two minutes outlast the default cool-down of 60 seconds; without the jump the first
        // interstitial would be refused.
        Game.JumpClock(TimeSpan.FromMinutes(2));
        TakeCalls();
    }

    [Fact]
    public void A_shown_interstitial_reaches_each_backend_in_its_own_words()
    {
        // The whole list is compared, so order and number count too: the revenue lines come before
        // those of the show, and an extra call fails the test.
        ShowInterstitial();

        Assert.Equal(
            [
                "Firebase ad_interstitial action=prompt placement=pomme_ray is_first=1",
                "ByteBrew ad_is action=Prompt placement=pomme_ray",
                "Firebase ad_interstitial action=start placement=pomme_ray is_first=1",
                "ByteBrew ad_is action=Start placement=pomme_ray",
                "Firebase ad_impression ad_platform=applovin ad_source=local ad_unit_name=local-interstitial ad_format=placeholder currency=USD value=0 revenue=0",
                "Adjust applovin_max_sdk revenue=0 currency=USD network=local unit=local-interstitial placement=pomme_ray",
                "ByteBrew ad_is action=RevenuePaid unit_id=local-interstitial placement=pomme_ray network_name=local network_placement=placeholder revenue=0",
                "GameAnalytics Show type=Interstitial sdk=applovin placement=pomme_ray",
                "Firebase ad_interstitial action=show placement=pomme_ray is_first=1",
                "Adjust first-ad",
                "Adjust first-break",
                "ByteBrew Interstitial location=pomme_ray",
                "ByteBrew ad_is action=Show placement=pomme_ray",
            ],
            TakeAdCalls()
        );

        // The second impression has an empty token, and the first show has been reported.
        Game.JumpClock(TimeSpan.FromMinutes(2));
        // The clock had to move again first, because the first show restarted the cool-down. Now
        // is_first falls to 0 and both of the user's counters stand at 2.
        ShowInterstitial();
        Assert.Contains("Firebase ad_interstitial action=show placement=pomme_ray is_first=0", TakeAdCalls());
        Assert.Equal((2, 2), (User.AdImpressionCount, User.IsImpressionCount));
    }

    [Fact]
    public void A_load_that_finds_no_ad_is_reported_with_the_networks_code()
    {
        Ads.Behaviour = AdBehaviour.NoFill;
        AdManager.LoadInterstitial();
        // A load without an ad is answered after one second and retried two seconds later, so 1.5
        // seconds catch exactly one failure.
        Game.Run(1.5);

        Assert.Equal(
            [
                "GameAnalytics FailedShow type=Interstitial sdk=applovin placement= error=Unknown",
                "Firebase ad_interstitial action=fail_load placement= fail_platform=MaxSdk fail_code=204",
                "ByteBrew ad_is action=FailedToLoad placement= error_type=MaxSdk error_code=204 error_str=",
            ],
            TakeAdCalls()
        );
    }

    [Fact]
    public void A_banner_is_shown_to_firebase_and_bytebrew_only()
    {
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        Game.Run(2);

        // Comparing the full list also proves that neither GameAnalytics nor Adjust is sent
        // anything for a banner.
        Assert.Equal(
            [
                "Firebase ad_banner action=show placement=local-banner is_first=1",
                "ByteBrew ad_bn action=Show placement=local-banner",
            ],
            TakeAdCalls()
        );
    }

    /// <summary>
    /// The same code counts only when it comes from MaxSdk: 509 is NoFill there but Unknown from
    /// elsewhere. The rows also pin the gaps, since 524 and 526 map to UnableToPrecache while 525
    /// between them stays Unknown.
    /// </summary>
    [Theory]
    [InlineData(EErrorFromType.MaxSdk, 509, GAAdError.NoFill)]
    [InlineData(EErrorFromType.Unknown, 509, GAAdError.Unknown)]
    [InlineData(EErrorFromType.MaxSdk, 508, GAAdError.InternalError)]
    [InlineData(EErrorFromType.MaxSdk, 510, GAAdError.InternalError)]
    [InlineData(EErrorFromType.MaxSdk, 520, GAAdError.Offline)]
    [InlineData(EErrorFromType.MaxSdk, 524, GAAdError.UnableToPrecache)]
    [InlineData(EErrorFromType.MaxSdk, 526, GAAdError.UnableToPrecache)]
    [InlineData(EErrorFromType.MaxSdk, 1022, GAAdError.InvalidRequest)]
    [InlineData(EErrorFromType.MaxSdk, 1037, GAAdError.InvalidRequest)]
    [InlineData(EErrorFromType.MaxSdk, 525, GAAdError.Unknown)]
    [InlineData(EErrorFromType.MaxSdk, -1, GAAdError.Unknown)]
    public void Network_errors_map_to_the_kinds_that_gameanalytics_knows(
        EErrorFromType from,
        int code,
        GAAdError kind
    ) => Assert.Equal(kind, GameAnalyticHelper.GetAdError(new(from, code)));

    /// <summary>
    /// Runs until the request is answered, within 5 seconds, so the calls that a show makes up to
    /// its answer are in the record when this returns.
    /// </summary>
    private void ShowInterstitial()
    {
        var answers = 0;
        AdsHelper.Interstitial.Show(AdsHelper.Interstitial.EPlacement.pomme_ray, () => answers++);
        Game.RunUntil(() => answers == 1, 5);
    }

    /// <summary>The interstitial's funnel steps are custom events of their own, tested apart.</summary>
    private List<string> TakeAdCalls() => TakeCalls().FindAll(call => !call.Contains("ADFN_ISC_"));
}
