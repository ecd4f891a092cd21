/*
 * Carries ad reports from the mediation service to listeners: IAdMediation.EventsOf gives the
 * AdEvents of a format, and its signals pass immutable records. The signals have no setter, so a
 * subscription stays on the same signal for the object's life.
 */
namespace TallOrder.Services;

/// <summary>What the ad-mediation service reports about the ads of one format.</summary>
public sealed class AdEvents
{
    public Signal<AdInfo> Loaded { get; } = new();
    /// <summary>
    /// AdError names no ad unit, so a listener can tell only the format that failed.
    /// </summary>
    public Signal<AdError> LoadFailed { get; } = new();
    public Signal<AdInfo> Displayed { get; } = new();
    public Signal<AdError> DisplayFailed { get; } = new();
    public Signal<AdInfo> Clicked { get; } = new();
    public Signal<AdReward> RewardReceived { get; } = new();
    public Signal<AdInfo> RevenuePaid { get; } = new();
    public Signal<AdInfo> Hidden { get; } = new();
    public Signal<AdInfo> Expanded { get; } = new();
    public Signal<AdInfo> Collapsed { get; } = new();
}

public sealed record AdInfo(
    string NetworkName,
    string AdUnitId,
    string Placement,
    string NetworkPlacement,
    double Revenue
);

public sealed record AdError(int Code, string CodeName, string Message);

public sealed record AdReward(int Amount, string Label);
