using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Framework;

/// <summary>The real application around an empty game scene.</summary>
internal static class Bare
{
    public static HeadlessOptions Options => new() { GameScene = () => [] };

    public static HeadlessGame Start() => HeadlessGame.Start(Options);

    /// <summary>A game whose scene holds only this object.</summary>
    public static HeadlessGame StartWith(Func<SceneObject> fixture) =>
        HeadlessGame.Start(Options with { GameScene = () => [fixture()] });
}
