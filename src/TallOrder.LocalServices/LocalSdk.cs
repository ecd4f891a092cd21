using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Stand-ins for every outside service. They answer at once, and nothing leaves the machine.</summary>
public static class LocalSdk
{
    /// <param name="remoteConfig">Values that count as fetched, over any in the profile's file.</param>
    public static OutsideServices Create(
        IAdPlaceholders adPlaceholders,
        IReadOnlyDictionary<string, string>? remoteConfig = null
    )
    {
        var ads = new LocalAdMediation(adPlaceholders);
        return new OutsideServices
        {
            Attribution = new LocalAttribution(),
            Social = new LocalSocial(),
            ABTest = new LocalABTest(),
            RemoteConfig = new LocalRemoteConfig(remoteConfig),
            CrashLog = new LocalCrashLog(),
            Notifications = new LocalNotifications(),
            Review = new LocalReview(),
            AdMediation = ads,
            HeaderBidding = ads,
            GameAnalytics = new LocalGameAnalytics(),
            Firebase = new LocalFirebase(),
            Adjust = new LocalAdjust(),
            ByteBrew = new LocalByteBrew(),
        };
    }
}
