/*
 * Shapes ad, revenue and general events for Firebase. The public methods and the enum-keyed
 * LogEvent end in the string-keyed LogEvent, which adds the user properties and hands the list to
 * the service. Enum names become the event and parameter names on the way.
 */
using TallOrder.Services;
using Key = Ombrisk.Core.AnalyticsV2.EFirebaseParamKey;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Builds Firebase events. Every one ends with the user properties.</summary>
public static class FirebaseHelper
{
    /// <summary>
    /// The flag goes out as the number 1 or 0, not as a boolean.
    /// </summary>
    public static void SendEvent(EFirebaseEvent eventName, EFirebaseAction action, string placement, bool isFirst) =>
        LogEvent(eventName, (Key.action, $"{action}"), (Key.placement, placement), (Key.is_first, isFirst ? 1L : 0L));

    public static void SendFailEvent(
        EFirebaseEvent eventName,
        EFirebaseAction action,
        string placement,
        ErrorInfo error
    ) =>
        LogEvent(
            eventName,
            (Key.action, $"{action}"),
            (Key.placement, placement),
            (Key.fail_platform, $"{error.ErrorFromType}"),
            (Key.fail_code, $"{error.ErrorCode}")
        );

    public static void RevenuePaid(RevenuePaidInfo info) => LogEvent("ad_impression", ImpressionOf(info));

    /// <param name="adType">"interstitial" or "reward_video".</param>
    public static void InvalidRevenuePaid(RevenuePaidInfo info, string adType) =>
        LogEvent(nameof(EFirebaseEvent.ad_impression_invalid), [.. ImpressionOf(info), ("ad_type", adType)]);

    /// <summary>A parameter with no value is left out.</summary>
    internal static void LogEvent(EFirebaseEvent eventName, params IEnumerable<(Key Key, object? Value)> parameters) =>
        LogEvent(
            $"{eventName}",
            [.. parameters.Where(each => each.Value is not null).Select(each => ($"{each.Key}", each.Value!))]
        );

    /// <summary>
    /// Adds the user properties to the caller's own list. Pass one that can grow, and don't reuse
    /// it for a second event, or they would be in it twice.
    /// </summary>
    internal static void LogEvent(string eventName, List<(string Name, object Value)> parameters)
    {
        AnalyticsSender.TryAppendUserPropertiesToFBParam(parameters);
        OutsideServices.Current.Firebase.LogEvent(eventName, parameters);
    }

    /// <summary>
    /// Builds a new list per call, which LogEvent may then extend. "value" and "revenue" hold the
    /// same amount, and "ad_format" takes the network placement, not the ad's own placement.
    /// </summary>
    private static List<(string Name, object Value)> ImpressionOf(RevenuePaidInfo info) =>
        [
            ("ad_platform", AnalyticsSender.ADS_SDK_NAME),
            ("ad_source", info.NetworkName),
            ("ad_unit_name", info.AdUnitId),
            ("ad_format", info.NetworkPlacement),
            ("currency", "USD"),
            ("value", info.Revenue),
            ("revenue", info.Revenue),
        ];
}
