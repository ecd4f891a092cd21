using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Writes each call to the journal. An event's token only names the event; the app's own token never comes here.</summary>
public sealed class LocalAdjust : IAdjustBackend
{
    private const string Backend = "Adjust";

    public void TrackEvent(string token) => AnalyticsJournal.Record(Backend, nameof(TrackEvent), token);

    public void TrackAdRevenue(
        string source,
        double revenue,
        string currency,
        string network,
        string unit,
        string placement
    ) =>
        AnalyticsJournal.Record(
            Backend,
            nameof(TrackAdRevenue),
            source,
            ("revenue", revenue),
            ("currency", currency),
            ("network", network),
            ("unit", unit),
            ("placement", placement)
        );
}
