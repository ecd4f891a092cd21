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
);
