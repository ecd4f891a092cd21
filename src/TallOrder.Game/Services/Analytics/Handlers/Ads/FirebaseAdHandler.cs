/*
 * Routes an ad report to one of three FirebaseHelper calls: revenue, failure or plain step. The
 * subclasses supply just the event and the Prefs key that holds the format's first-show flag, so
 * the formats don't share a flag. Handle reads the flag while it sends a plain step and clears it
 * after a Show.
 */
namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Sends every step as the format's event, marked until the format has been shown once on this device.</summary>
internal abstract class FirebaseAdHandler(EFirebaseEvent eventName, string firstShowKey) : IAdsEventHandler
{
    private bool IsFirst
    {
        // A missing key reads as 1, so a format counts as first until a Show stores 0.
        get => Prefs.Plain.GetInt(firstShowKey, 1) == 1;
        set => Prefs.Plain.SetInt(firstShowKey, value ? 1 : 0);
    }

    public string Describe(AdReport report) =>
        report is { Error: null, Revenue: null } ? $"{report},  isFirst: {IsFirst}" : $"{report}";

    public void Handle(AdReport report)
    {
        // Revenue is tested before the error and goes out as an impression, without the format's
        // event name or action.
        if (report.Revenue is { } revenue)
            FirebaseHelper.RevenuePaid(revenue);
        else if (report.Error is { } error)
            FirebaseHelper.SendFailEvent(eventName, ActionOf(report.Step), report.Placement, error);
        else
            FirebaseHelper.SendEvent(eventName, ActionOf(report.Step), report.Placement, IsFirst);

        // Must come after sending: the first Show itself still carries is_first 1, and plain steps
        // after it carry 0.
        if (report.Step == EAdStep.Show)
            IsFirst = false;
    }

    private static EFirebaseAction ActionOf(EAdStep step) =>
        step switch
        {
            EAdStep.Load => EFirebaseAction.load,
            EAdStep.FailedToLoad => EFirebaseAction.fail_load,
            EAdStep.Loaded => EFirebaseAction.loaded,
            EAdStep.Prompt => EFirebaseAction.prompt,
            EAdStep.Start => EFirebaseAction.start,
            EAdStep.FailedToStart => EFirebaseAction.fail_start,
            EAdStep.Show => EFirebaseAction.show,
            EAdStep.FailedToShow => EFirebaseAction.fail_show,
            EAdStep.Complete => EFirebaseAction.complete,
            EAdStep.FailedToComplete => EFirebaseAction.fail_complete,
            EAdStep.Click => EFirebaseAction.click,
            _ => EFirebaseAction.revenue_paid,
        };
}

internal sealed class InterstitialEventHandler_Firebase()
    : FirebaseAdHandler(EFirebaseEvent.ad_interstitial, "av2_ieh_if");

internal sealed class RewardedEventHandler_Firebase() : FirebaseAdHandler(EFirebaseEvent.ad_rewarded, "av2_reh_if");

internal sealed class BannerEventHandler_Firebase() : FirebaseAdHandler(EFirebaseEvent.ad_banner, "av2_beh_if");

internal sealed class NativeAdEventHandler_Firebase() : FirebaseAdHandler(EFirebaseEvent.ad_native, "av2_naeh_if");
