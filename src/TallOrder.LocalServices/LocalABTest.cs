/*
 * Answers test lookups from a dictionary that its owner fills, whether or not Start has run. A
 * default latency is 0 seconds, so Start and Refresh then answer before they return; with a silent
 * one, IsInitialized stays false.
 */
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Runs no test unless it is given values.</summary>
public sealed class LocalABTest : IABTestService
{
    public Latency StartLatency { get; init; }

    public Latency RefreshLatency { get; init; }

    public Dictionary<string, string> Values { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Start() => StartLatency.Then(() => IsInitialized = true);

    public void Refresh(Action done) => RefreshLatency.Then(done);

    /// <summary>
    /// An unknown key gives an empty string, not null.
    /// </summary>
    public string GetValue(string key) => Values.GetValueOrDefault(key, "");
}
