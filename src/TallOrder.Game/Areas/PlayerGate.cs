namespace TallOrder.Areas;

/// <summary>
/// The tests that every tile, station and pile applies to whatever walks into it. A zone hears of the avatar once, when
/// it steps in or when the zone appears around it, and that may be while the camera is away showing a station that has
/// just been built around the avatar, or while the stage changes. So a zone that <see cref="Admits"/> the avatar waits
/// for <see cref="UntilOpen"/> before it acts; the exit, which stops that wait, is what tells it that the avatar has gone.
/// </summary>
public static class PlayerGate
{
    /// <summary>False while the camera is away, showing something else.</summary>
    public static bool IsCameraOnPlayer => Singletons.followCamera.IsOnPlayer;

    /// <summary>Whether the game is in a state to deal with the avatar that a zone has admitted.</summary>
    public static bool IsOpen => IsCameraOnPlayer && !Singletons.gameManager.StageChangeWait;

    /// <summary>Waits until <see cref="IsOpen"/>, and not at all when it already is.</summary>
    public static readonly Wait UntilOpen = Wait.Until(static () => IsOpen);

    public static bool IsPlayer(SceneObject other) => other.Name.Contains("Player");

    /// <summary>
    /// Whether this is the avatar, come while the game is not loading. What the zones that come up with the stage find
    /// standing in them while it loads is not taken up once it has loaded: a restored game starts as it was left.
    /// </summary>
    public static bool Admits(SceneObject other) => IsPlayer(other) && !Singletons.gameManager.isLoading;
}
