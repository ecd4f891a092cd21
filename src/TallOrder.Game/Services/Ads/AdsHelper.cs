/*
 * Holds what the nested ad classes share: logging for development builds and the reading of cheat
 * flags.
 */
using Ombrisk.BuildTools;
using Ombrisk.Core;

namespace Ombrisk.Kilnway.Ads;

/// <summary>The only way in which the game asks for ads.</summary>
public static partial class AdsHelper
{
    public enum ELogClassName
    {
        Interstitial,
        RewardedVideo,
    }

    public static void PrintLog(ELogClassName className, string funcName, string log)
    {
        if (BuildSetting.IS_DEV)
            Log.Info($"[{className}.{funcName}] {log}");
    }

    /// <summary>
    /// The build is tested first, so a stored flag has no effect outside development builds.
    /// </summary>
    private static bool IsCheatOn(string key) => BuildSetting.IS_DEV && Prefs.Plain.GetInt(key) == 1;
}
