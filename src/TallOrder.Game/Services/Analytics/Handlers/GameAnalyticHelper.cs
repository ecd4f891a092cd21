/*
 * Maps an ad error to a GAAdError, which the GameAnalytics ad handlers attach to failed steps.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Translates the ad mediation's error codes for GameAnalytics.</summary>
public static class GameAnalyticHelper
{
    /// <summary>
    /// Codes count only for MaxSdk errors: 509 gives NoFill there, but Unknown from another source.
    /// </summary>
    public static GAAdError GetAdError(ErrorInfo info) =>
        info.ErrorFromType != EErrorFromType.MaxSdk
            ? GAAdError.Unknown
            : info.ErrorCode switch
            {
                508 or 510 => GAAdError.InternalError,
                509 => GAAdError.NoFill,
                520 => GAAdError.Offline,
                524 or 526 => GAAdError.UnableToPrecache,
                1022 or 1023 or 1036 or 1037 => GAAdError.InvalidRequest,
                _ => GAAdError.Unknown,
            };
}
