using TallOrder.Content.Assets;
using TallOrder.Services;

namespace TallOrder.Content.Scenes;

/// <summary>What a run of the game starts from.</summary>
public sealed record LaunchOptions
{
    public required OutsideServices Services { get; init; }

    /// <summary>Without one, progress is kept in memory.</summary>
    public IFileSystem? ProfileFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Runs as the development build.</summary>
    public bool IsDev { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Action<LogEntry>? LogListener { get; init; }

    /// <summary>Loaded in place of the restaurant.</summary>
    public SceneRecipe? GameScene { get; init; }
}

/// <summary>The one way into the game, with a window or without.</summary>
public static class Launcher
{
    /// <summary>Begins a run. Nothing of the game runs before the first step, so the device can still be described.</summary>
    /// <exception cref="ProfileException">The profile is in use, or cannot be read or written.</exception>
    public static void Start(LaunchOptions options)
    {
        World.Start(
            new WorldOptions
            {
                Seed = options.Seed,
                WallClock = options.WallClock,
                ProfileFolder = options.ProfileFolder,
                LogListener = options.LogListener,
                Scenes = [StartScene.Build, options.GameScene ?? GameScene.Build],
            }
        );
        Device.Current.AppVersion = typeof(Launcher).Assembly.GetName().Version!.ToString(fieldCount: 3);
        OutsideServices.Current = options.Services;
        Tables.Offer();
        Settings.Offer(options.IsDev);
    }
}
