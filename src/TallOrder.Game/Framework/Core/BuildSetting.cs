using System.Text.Json;
using TallOrder.Engine.UI;

namespace Ombrisk.BuildTools;

/// <summary>What differs from build to build: the development switch, and the keys and ids of outside services.</summary>
public sealed class BuildSetting
{
    public const string ResourcePath = "Ombrisk/BuildSetting";

    /// <summary>
    /// A file in the profile folder with the error reports' "host", "token" and "channel", so that a developer turns
    /// them on without the token entering the code. Without it they stay empty, and the reports off.
    /// </summary>
    public const string ErrorReportsFile = "error-reports.json";

    public bool _dev;
    public bool _isOnDebugLogAtReleaseMode;
    public Sprite? _partnerLogo;
    public string _code = "";
    public string _adjust = "";
    public string _adjust_secret = "";
    public string _apple_store_id = "";
    public string _slack = "";

    /// <summary>The chat service's address for the error reports, such as https://chat.example; the paths are fixed.</summary>
    public string _slackHost = "";

    /// <summary>The chat service's bot token. It is never logged or shown.</summary>
    public string _slackToken = "";
    public string _databaseEndpoint = "";
    public string _rewardedVideo_aos = "";
    public string _interstitial_aos = "";
    public string _banner_aos = "";
    public string _mrec_aos = "";
    public string _appopen_ads_aos = "";
    public string _rewardedVideo_ios = "";
    public string _interstitial_ios = "";
    public string _banner_ios = "";
    public string _mrec_ios = "";
    public string _appopen_ads_ios = "";

    public static BuildSetting singleton =>
        PerRun<Loaded>.Value.Asset ??=
            Resources.Load<BuildSetting>(ResourcePath)
            ?? throw new InvalidOperationException($"The build has no {ResourcePath}.");

    public static bool IS_DEV => singleton._dev;

    /// <summary>False until something else has loaded the settings.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => PerRun<Loaded>.Value.Asset?._isOnDebugLogAtReleaseMode == true;

    public static Sprite? PartnerLogo => singleton._partnerLogo;
    public static string CODE => singleton._code;
    public static string SLACK => singleton._slack;
    public static string SLACK_HOST => singleton._slackHost;
    public static string SLACK_TOKEN => singleton._slackToken;
    public static string ADJUST_KEY => singleton._adjust;
    public static string ADJUST_SECRET => singleton._adjust_secret;
    public static string APPLE_STORE_ID => singleton._apple_store_id;
    public static string FIREBASE_URL => singleton._databaseEndpoint + "/statics";
    public static string REWARDED_AD_ID => ByPlatform(singleton._rewardedVideo_aos, singleton._rewardedVideo_ios);
    public static string INTERSTITIAL_AD_ID => ByPlatform(singleton._interstitial_aos, singleton._interstitial_ios);
    public static string BANNER_AD_ID => ByPlatform(singleton._banner_aos, singleton._banner_ios);
    public static string MREC_AD_ID => ByPlatform(singleton._mrec_aos, singleton._mrec_ios);
    public static string APPOPEN_AD_ID => ByPlatform(singleton._appopen_ads_aos, singleton._appopen_ads_ios);

    /// <summary>Takes the error reports' settings from the profile's file, when there is one.</summary>
    public BuildSetting WithErrorReports()
    {
        try
        {
            if (Profile.Current.Folder.Read(ErrorReportsFile) is not { } content)
                return this;
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? [];
            _slackHost = values.GetValueOrDefault("host", "");
            _slackToken = values.GetValueOrDefault("token", "");
            _slack = values.GetValueOrDefault("channel", "");
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            // The message could quote the token.
            Log.Error($"{ErrorReportsFile} is ignored: it is not one object of texts.");
        }
        return this;
    }

    private static string ByPlatform(string android, string other) => OperatingSystem.IsAndroid() ? android : other;

    private sealed class Loaded
    {
        public BuildSetting? Asset;
    }
}
