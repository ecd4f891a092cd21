/*
 * Serves configuration in two stages: Fetch collects values into _fetched, and Activate copies
 * them into _active, which GetValue and Keys read. Defaults go straight into _active but never
 * replace a value there, so they may be set before or after activation. The dependency check and
 * the fetch answer after their own latencies, the other calls at once.
 */
using System.Text.Json;
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Fetches from a file in the profile and from the values it is given. With neither, the fetch fails.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string>? givenValues = null) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, string> _active = [];
    /// <summary>
    /// Replaced as a whole by each fetch. A failed one leaves it empty, so the next Activate
    /// changes nothing.
    /// </summary>
    private List<KeyValuePair<string, string>> _fetched = [];

    public Latency CheckLatency { get; init; }

    public Latency FetchLatency { get; init; }

    public DependencyStatus Dependencies { get; init; }

    public FetchInfo LastFetch { get; private set; }

    public IEnumerable<string> Keys => _active.Keys;

    public string? GetValue(string key) => _active.GetValueOrDefault(key);

    public void CheckDependencies(Action<DependencyStatus> done) => CheckLatency.Then(() => done(Dependencies));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        foreach (var (key, value) in defaults)
            _active.TryAdd(key, value);
        done();
    }

    public void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done) =>
        FetchLatency.Then(() =>
        {
            var fromFile = ReadFile();
            // A file with an empty JSON object counts as a success, but an empty set of given
            // values does not.
            var succeeded = fromFile != null || givenValues?.Count > 0;
            // Given values come last, so that Activate, which writes in this order, lets them win
            // over the file's.
            _fetched = [.. fromFile ?? [], .. givenValues?.AsEnumerable() ?? []];
            LastFetch = new FetchInfo(succeeded ? FetchStatus.Success : FetchStatus.Error, Clock.WallNow);
            done(succeeded ? FetchOutcome.Completed : FetchOutcome.Faulted);
        });

    public void Activate(Action done)
    {
        foreach (var (key, value) in _fetched)
            _active[key] = value;
        done();
    }

    /// <summary>
    /// Gives null for a missing file, for a JSON null, and for a parse or I/O error, which is
    /// logged.
    /// </summary>
    private static Dictionary<string, string>? ReadFile()
    {
        try
        {
            if (Profile.Current.Folder.Read(FileName) is not { } content)
                return null;
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(content));
            // Values need not be JSON strings: the number 5 becomes "5", and true becomes "True".
            return values?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Error($"{FileName} is ignored: {e.Message}");
            return null;
        }
    }
}
