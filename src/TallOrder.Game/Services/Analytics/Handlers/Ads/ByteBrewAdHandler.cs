/*
 * Turns ad reports into ByteBrew calls, with a subclass per ad format that supplies only the event
 * name and, if wanted, the step that counts as a view. Handle sends the ad event first when the
 * step matches, then builds a string map and sends it as the custom event. No state is kept
 * between calls.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Sends every step as the format's custom event, and the step that counts as a view also as an ad event.</summary>
internal abstract class ByteBrewAdHandler(string eventName, (EAdStep Step, string AdType)? view = null)
    : IAdsEventHandler
{
    public void Handle(AdReport report)
    {
        // With no view given, view?.Step is null and equals no step, so banners send just the
        // custom event.
        if (view?.Step == report.Step)
            OutsideServices.Current.ByteBrew.AdEvent(view.Value.AdType, report.Placement);

        var map = new OrderedDictionary<string, string>
        {
            ["action"] = $"{report.Step}",
            [report.Step is EAdStep.Click or EAdStep.RevenuePaid ? "unit_id" : "placement"] = report.Placement,
        };
        if (report.Error is { } error)
        {
            map["error_type"] = $"{error.ErrorFromType}";
            map["error_code"] = $"{error.ErrorCode}";
            map["error_str"] = error.ErrorStr;
        }
        if (report.Revenue is { } paid)
        {
            // A RevenuePaid step put its id under "unit_id" above, so this adds a key and
            // overwrites nothing.
            map["placement"] = paid.Placement;
            map["network_name"] = paid.NetworkName;
            map["network_placement"] = paid.NetworkPlacement;
            map["revenue"] = $"{paid.Revenue}";
        }
        OutsideServices.Current.ByteBrew.CustomEvent(eventName, map);
    }
}

internal sealed class InterstitialEventHandler_ByteBrew() : ByteBrewAdHandler("ad_is", (EAdStep.Show, "Interstitial"));

internal sealed class RewardedEventHandler_ByteBrew() : ByteBrewAdHandler("ad_rv", (EAdStep.Complete, "Reward"));

internal sealed class BannerEventHandler_ByteBrew() : ByteBrewAdHandler("ad_bn");
