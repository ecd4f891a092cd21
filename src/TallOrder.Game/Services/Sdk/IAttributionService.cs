namespace TallOrder.Services;

/// <summary>Works out where an installation came from.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);
}

/// <summary>What the attribution service is started with.</summary>
/// <param name="AppSecret">The secret's id and its four values, when the build has one.</param>
public sealed record AttributionConfig(string AppToken, bool IsSandbox, LogLevel LogLevel, long[]? AppSecret)
{
    public bool SendsInBackground { get; init; }
    public bool BuffersEvents { get; init; }
    public bool LaunchesDeferredDeepLinks { get; init; } = true;
}
