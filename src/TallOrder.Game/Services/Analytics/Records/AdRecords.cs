namespace Ombrisk.Core.AnalyticsV2;

public enum EErrorFromType
{
    Unknown,
    MaxSdk,
}

/// <summary>Why an ad failed.</summary>
public readonly record struct ErrorInfo(EErrorFromType ErrorFromType, int ErrorCode, string ErrorStr = "")
{
    public static ErrorInfo Unknown => new(EErrorFromType.Unknown, 0);
}

/// <summary>What one impression earned, in US dollars.</summary>
public readonly record struct RevenuePaidInfo(
    string NetworkName,
    string AdUnitId,
    string Placement,
    string NetworkPlacement,
    double Revenue
);

/// <summary>A step in an ad's life. Some backends are sent these names.</summary>
public enum EAdStep
{
    Load,
    FailedToLoad,
    Loaded,
    Prompt,
    Start,
    FailedToStart,
    Show,
    FailedToShow,
    Complete,
    FailedToComplete,
    Click,
    RevenuePaid,
}

/// <summary>One step of an ad. Failures carry an error, and <see cref="EAdStep.RevenuePaid"/> the revenue.</summary>
/// <param name="Placement">For a click or revenue, the ad unit's id instead.</param>
public readonly record struct AdReport(
    EAdStep Step,
    string Placement,
    ErrorInfo? Error = null,
    RevenuePaidInfo? Revenue = null
)
{
    public override string ToString() =>
        this switch
        {
            { Revenue: { } paid } =>
                $"adUnitId: {Placement},  revenue: {paid.Revenue},  networkName: {paid.NetworkName},  "
                    + $"adUnitId: {paid.AdUnitId},  placement: {paid.Placement}",
            { Error: { } error } =>
                $"placement: {Placement},  {error.ErrorFromType}:{error.ErrorCode}:{error.ErrorStr}",
            { Step: EAdStep.Click } => $"adUnitId: {Placement}",
            _ => $"placement: {Placement}",
        };
}
