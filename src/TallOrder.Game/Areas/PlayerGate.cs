namespace TallOrder.Areas;

/// <summary>The tests that every tile, station and pile applies to whatever walks into it.</summary>
public static class PlayerGate
{
    /// <summary>False while the camera is away, showing something else.</summary>
    public static bool IsCameraOnPlayer => Singletons.followCamera.IsOnPlayer;

    /// <summary>The part of <see cref="Admits"/> that is tested again after a wait.</summary>
    public static bool IsStillOpen => IsCameraOnPlayer && !Singletons.gameManager.StageChangeWait;

    public static bool IsPlayer(SceneObject other) => other.Name.Contains("Player");

    /// <summary>Whether this is the avatar, and the game is in a state to deal with it.</summary>
    public static bool Admits(SceneObject other) => IsPlayer(other) && !Singletons.gameManager.isLoading && IsStillOpen;
}
