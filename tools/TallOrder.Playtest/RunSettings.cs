namespace TallOrder.Playtest;

/// <summary>What every verb's run of the game starts from.</summary>
/// <param name="Profile">The profile folder, or null for a new profile that is not kept.</param>
/// <param name="Seed">Seeds the game's random numbers.</param>
/// <param name="Config">Remote-config values by key.</param>
/// <param name="Clock">The wall clock at the start, or null to leave the choice to the verb.</param>
/// <param name="FramesPerSecond">How many frames make a second of game time.</param>
public sealed record RunSettings(
    string? Profile,
    int Seed,
    IReadOnlyDictionary<string, string> Config,
    DateTime? Clock,
    int FramesPerSecond
)
{
    /// <summary>The game's own start-up options for these settings. The game makes the profile folder if need be.</summary>
    public HeadlessOptions ToHeadlessOptions()
    {
        var options = new HeadlessOptions
        {
            Seed = Seed,
            Fps = FramesPerSecond,
            RemoteConfig = new(Config),
        };
        if (Profile is not null)
            options = options with { ProfileFolder = new DiskFileSystem(Path.GetFullPath(Profile)) };
        return Clock is { } clock ? options with { Clock = clock } : options;
    }
}
