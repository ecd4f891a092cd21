using TallOrder.Services;

namespace TallOrder.Playtest;

/// <summary>What a <see cref="HeadlessGame"/> starts from, at every launch.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the first launch. It then moves with the frames.</summary>
    public DateTime Clock { get; init; } = new(2027, 1, 4, 9, 0, 0);

    public int Fps { get; init; } = 60;

    public bool IsDev { get; init; }

    /// <summary>Without one, a new folder in memory.</summary>
    public IFileSystem? ProfileFolder { get; init; }

    /// <summary>Values that the remote-config service delivers during start-up.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];

    /// <summary>Swaps some of the stand-ins: <c>services => services with { Social = ... }</c>.</summary>
    public Func<OutsideServices, OutsideServices> Services { get; init; } = services => services;

    /// <summary>A fixture to load in place of the restaurant.</summary>
    public SceneRecipe? GameScene { get; init; }

    /// <summary>Runs before the first frame: the moment to set preferences, resources or the device.</summary>
    public Action? BeforeFirstFrame { get; init; }

    /// <summary>False only collects unexpected errors in <see cref="HeadlessGame.Errors"/>.</summary>
    public bool FailsOnErrors { get; init; } = true;
}
