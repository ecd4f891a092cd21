/*
 * Holds Adjust tokens in two lists, one for first opens and one for events keyed by style, action
 * and number, and finds the token for a given event. StageEventHandler_Adjust uses the second
 * lookup, with the stage id as the number. Neither lookup throws for a missing entry: the token is
 * then empty and the result false.
 */
namespace Ombrisk.Core.AnalyticsV2;

/// <summary>The attribution backend's token for each event that is worth reporting to it. An empty token sends nothing.</summary>
public sealed class AdjustEventSettings
{
    public const string RESOURCE_PATH = "Ombrisk/AdjustEventSettings";

    public List<FirstOpenEventInfo> _firstOpenEventInfos = [];
    public List<SpecificValueEventInfo> _specificValueEventInfos = [];

    /// <summary>
    /// Asks Resources on each access. Without the asset it yields a new, empty instance, so lookups
    /// find nothing and changes made to that instance are gone at the next access.
    /// </summary>
    public static AdjustEventSettings Instance => Resources.Load<AdjustEventSettings>(RESOURCE_PATH) ?? new();

    /// <summary>Of several entries for one event the last holds; one with an unknown style is never found.</summary>
    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token)
    {
        var entry =
            style == EFirstOpenStyle.Unknown
                ? null
                : _firstOpenEventInfos.FindLast(info => info.FirstOpenStyleEnum == style);
        token = entry?.EventToken ?? "";
        // Tells whether an entry exists, not whether it has a token: an entry with an empty token
        // still gives true.
        return entry is not null;
    }

    /// <inheritdoc cref="TryGetFirstOpenEventToken"/>
    public bool TryGetSpecificEventToken(
        ESpecificValueStyle valueStyle,
        ESpecificActionStyle actionStyle,
        int value,
        out string token
    )
    {
        // Style, action and number must all match, so an entry for Level, Start, 3 isn't found for
        // Level, End, 3.
        var entry =
            valueStyle == ESpecificValueStyle.Unknown || actionStyle == ESpecificActionStyle.Unknown
                ? null
                : _specificValueEventInfos.FindLast(info =>
                    (info.ValueStyleEnum, info.ActionStyleEnum, info.Value) == (valueStyle, actionStyle, value)
                );
        token = entry?.EventToken ?? "";
        return entry is not null;
    }
}

public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken = "");

public sealed record SpecificValueEventInfo(
    ESpecificValueStyle ValueStyleEnum,
    ESpecificActionStyle ActionStyleEnum,
    int Value,
    string EventToken
);

public enum EFirstOpenStyle
{
    Unknown,
    App,
    Shop,
    Shop_RewardedVideo,
}

/// <summary>
/// The numbers are explicit, so a name added between two others doesn't shift them.
/// </summary>
public enum ESpecificValueStyle
{
    Unknown = 0,
    Level = 10,
    AdImpression_All = 20,
    AdImpression_Interstitial = 21,
    AdImpression_RewardedVideo = 22,
    AdImpression_Banner = 23,
}

public enum ESpecificActionStyle
{
    Unknown,
    Start,
    End,
    Allways,
}
