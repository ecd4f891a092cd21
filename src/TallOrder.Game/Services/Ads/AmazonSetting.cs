/*
 * Loads the ids for both platforms from resources and answers each id from the record that fits
 * the running system.
 */
namespace Ombrisk.Ads;

/// <summary>The app's ids on a second ad network, for each platform.</summary>
public sealed class AmazonSetting
{
    public const string RESOURCE_PATH = "Ombrisk/AmazonSetting";

    public PlatformInfo _aosPlatformInfo = new("", new SlotIds());
    public PlatformInfo _iosPlatformInfo = new("", new SlotIds());

    /// <summary>
    /// Each read asks Resources again; when nothing is found, the result is a new object with empty
    /// ids, not null.
    /// </summary>
    public static AmazonSetting Instance => Resources.Load<AmazonSetting>(RESOURCE_PATH) ?? new();

    /// <summary>
    /// Any system other than Android, a desktop included, gets the iOS record.
    /// </summary>
    public PlatformInfo CurPlatform => OperatingSystem.IsAndroid() ? _aosPlatformInfo : _iosPlatformInfo;

    public string AppId => CurPlatform.Id;

    public string BannerSlotId => CurPlatform.SlotIds.Banner;

    public string InterstitialSlotId => CurPlatform.SlotIds.Interstitial;

    public string RewardedVideoSlotId => CurPlatform.SlotIds.RewardedVideo;

    public sealed record PlatformInfo(string Id, SlotIds SlotIds);

    public sealed record SlotIds(string Banner = "", string Interstitial = "", string RewardedVideo = "");
}
