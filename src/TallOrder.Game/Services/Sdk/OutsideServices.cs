/*
 * Bundles the interfaces to outside services into one record and keeps the current bundle per run.
 * Code that starts a run must assign Current before anything reads it.
 */
namespace TallOrder.Services;

/// <summary>Everything outside the game that it talks to. Each answers on the main thread unless it says otherwise.</summary>
public sealed record OutsideServices
{
    /// <summary>The services of this run.</summary>
    public static OutsideServices Current
    {
        // Throws instead of returning null, so a read that comes before the assignment fails here
        // and not at a later call.
        get => PerRun<InUse>.Value.Services ?? throw new InvalidOperationException("The run has no outside services.");
        set => PerRun<InUse>.Value.Services = value;
    }

    /// <summary>
    /// Required, like the services below, so an initializer that leaves one out does not compile.
    /// </summary>
    public required IAttributionService Attribution { get; init; }
    public required ISocialService Social { get; init; }
    public required IABTestService ABTest { get; init; }
    public required IRemoteConfigService RemoteConfig { get; init; }
    public required ICrashLog CrashLog { get; init; }
    public required INotificationService Notifications { get; init; }
    public required IReviewService Review { get; init; }
    public required IAdMediation AdMediation { get; init; }
    public required IHeaderBidding HeaderBidding { get; init; }
    public required IGameAnalyticsBackend GameAnalytics { get; init; }
    public required IFirebaseBackend Firebase { get; init; }
    public required IAdjustBackend Adjust { get; init; }
    public required IByteBrewBackend ByteBrew { get; init; }

    /// <summary>
    /// The mutable slot behind Current; its null means that nothing has been assigned.
    /// </summary>
    private sealed class InUse
    {
        public OutsideServices? Services;
    }
}
