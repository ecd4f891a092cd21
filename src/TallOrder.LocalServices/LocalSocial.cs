/*
 * Remembers initialization, activations and advertiser tracking in memory, each independent of the
 * others.
 */
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Counts activations, and tells nobody.</summary>
public sealed class LocalSocial : ISocialService
{
    public Latency StartLatency { get; init; }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public bool TracksAdvertisers { get; private set; }

    public void Initialize(Action done) =>
        StartLatency.Then(() =>
        {
            // Set before the callback, so that code run by done already sees it as true.
            IsInitialized = true;
            done();
        });

    public void ActivateApp() => Activations++;

    public void EnableAdvertiserTracking() => TracksAdvertisers = true;
}
