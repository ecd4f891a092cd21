namespace TallOrder.Services;

/// <summary>The analytics backend for play: design, progression, resource and ad events.</summary>
public interface IGameAnalyticsBackend
{
    bool UsePlayerSettingsBuildNumber { set; }

    void Initialize();

    /// <summary>Has the backend take each impression's revenue straight from the ad mediation.</summary>
    void SubscribeMaxImpressions();

    void SetCustomDimension01(string value);

    void DesignEvent(string name, float? value = null);

    void ProgressionEvent(string status, IReadOnlyList<string> parts, int? score);

    void ResourceEvent(string flow, string currency, int amount, string itemType, string itemId);

    void AdEvent(
        string action,
        string adType,
        string sdkName,
        string placement,
        GAAdError? error = null,
        long? duration = null
    );

    void StartTimer(string key);

    void SetTimerPaused(string key, bool isPaused);

    /// <summary>Returns the whole seconds for which the timer ran.</summary>
    long StopTimer(string key);
}

public enum GAAdError
{
    Undefined,
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}

/// <summary>The analytics backend for named events with typed parameters: texts, longs and doubles.</summary>
public interface IFirebaseBackend
{
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}

/// <summary>The attribution backend, which knows events only by their tokens.</summary>
public interface IAdjustBackend
{
    void TrackEvent(string token);

    void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string placement);
}

/// <summary>The analytics backend for events with text maps.</summary>
public interface IByteBrewBackend
{
    void CustomEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);

    void ProgressionEvent(string type, string environment, string stage, string? value);

    void AdEvent(string adType, string location);
}
