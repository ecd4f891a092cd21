/*
 * Passes each event straight to the journal under the Firebase name, with its parameters as given.
 */
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Writes each call to the journal.</summary>
public sealed class LocalFirebase : IFirebaseBackend
{
    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
        AnalyticsJournal.Record("Firebase", nameof(LogEvent), name, parameters!);
}
