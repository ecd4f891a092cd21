/*
 * Sends analytics calls to the journal through one private Record method, which adds the backend
 * name, and also measures time by key. The timers share one dictionary: starting a key creates or
 * resets its entry, pausing and resuming rewrite it, and stopping removes it. Timer calls write
 * nothing to the journal; StopTimer hands the length back to its caller.
 */
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Writes each call to the journal.</summary>
public sealed class LocalGameAnalytics : IGameAnalyticsBackend
{
    /// <summary>
    /// Counted holds the seconds saved so far. RunningSince is the moment from which more are
    /// counting, or null while paused.
    /// </summary>
    private readonly Dictionary<string, (double Counted, double? RunningSince)> _timers = [];

    public bool UsePlayerSettingsBuildNumber { private get; set; }

    public void Initialize() => Record(nameof(Initialize), "", ("useBuildNumber", UsePlayerSettingsBuildNumber));

    public void SubscribeMaxImpressions() => Record(nameof(SubscribeMaxImpressions), "");

    public void SetCustomDimension01(string value) => Record(nameof(SetCustomDimension01), value);

    public void DesignEvent(string name, float? value = null) => Record(nameof(DesignEvent), name, ("value", value));

    public void ProgressionEvent(string status, IReadOnlyList<string> parts, int? score) =>
        Record(nameof(ProgressionEvent), status, ("progression", string.Join(':', parts)), ("score", score));

    public void ResourceEvent(string flow, string currency, int amount, string itemType, string itemId) =>
        Record(
            nameof(ResourceEvent),
            flow,
            ("currency", currency),
            ("amount", amount),
            ("itemType", itemType),
            ("itemId", itemId)
        );

    public void AdEvent(
        string action,
        string adType,
        string sdkName,
        string placement,
        GAAdError? error = null,
        long? duration = null
    ) =>
        Record(
            nameof(AdEvent),
            action,
            ("type", adType),
            ("sdk", sdkName),
            ("placement", placement),
            ("error", error),
            ("duration", duration)
        );

    public void StartTimer(string key) => _timers[key] = (0, Clock.RealNow);

    /// <summary>
    /// Saves the reading so far, then halts the count or restarts it from now. Started at 10,
    /// paused at 13, resumed at 20 and stopped at 22.5, a timer reads 3 + 2.5 = 5.5, returned as 5.
    /// An unknown key is ignored.
    /// </summary>
    public void SetTimerPaused(string key, bool isPaused)
    {
        if (_timers.ContainsKey(key))
            _timers[key] = (Reading(key), isPaused ? null : Clock.RealNow);
    }

    public long StopTimer(string key)
    {
        // Read before the entry is removed, or the result would be 0. The cast drops the fraction.
        var seconds = (long)Reading(key);
        _timers.Remove(key);
        return seconds;
    }

    private double Reading(string key)
    {
        var (counted, runningSince) = _timers.GetValueOrDefault(key);
        // The subtraction binds tighter than ??, so a null start, from a paused timer or an
        // unknown key, adds 0.
        return counted + (Clock.RealNow - runningSince ?? 0);
    }

    private void Record(string call, string name, params (string, object?)[] parameters) =>
        AnalyticsJournal.Record("GameAnalytics", call, name, parameters);
}
