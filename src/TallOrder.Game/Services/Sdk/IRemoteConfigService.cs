namespace TallOrder.Services;

/// <summary>Values that the publisher sets for everyone. Fetched values count only once they are activated.</summary>
public interface IRemoteConfigService
{
    IEnumerable<string> Keys { get; }

    FetchInfo LastFetch { get; }

    /// <summary>May answer on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done);

    void Activate(Action done);

    string? GetValue(string key);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>How a request for a fetch ended.</summary>
public enum FetchOutcome
{
    Completed,
    Canceled,
    Faulted,
}

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

/// <summary>What came of the last fetch. <c>ThrottledUntil</c> counts only while it is throttled.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time, DateTime ThrottledUntil = default);
