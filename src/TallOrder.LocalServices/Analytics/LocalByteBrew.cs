/*
 * Turns each analytics call into one journal record under a shared backend name, holding the
 * method's name, one main value and the other arguments as name and value pairs. It keeps nothing
 * between calls, so they may come in any order.
 */
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Writes each call to the journal.</summary>
public sealed class LocalByteBrew : IByteBrewBackend
{
    private const string Backend = "ByteBrew";

    /// <summary>
    /// Null parameters become an empty list, so the event is still recorded.
    /// </summary>
    public void CustomEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        AnalyticsJournal.Record(
            Backend,
            nameof(CustomEvent),
            name,
            parameters?.Select(pair => (pair.Key, (object?)pair.Value)) ?? []
        );

    public void ProgressionEvent(string type, string environment, string stage, string? value) =>
        AnalyticsJournal.Record(
            Backend,
            nameof(ProgressionEvent),
            type,
            ("environment", environment),
            ("stage", stage),
            ("value", value)
        );

    public void AdEvent(string adType, string location) =>
        AnalyticsJournal.Record(Backend, nameof(AdEvent), adType, ("location", location));
}
