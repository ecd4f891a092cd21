namespace TallOrder.Characters;

/// <summary>The little pictures that float above heads.</summary>
internal static class Balloon
{
    /// <summary>Square on to the usual camera.</summary>
    public static readonly Quaternion Facing = Rotations.FromEuler(45, 45, 0);

    public static void Show(SceneObject balloon)
    {
        balloon.Rotation = Facing;
        balloon.Active = true;
    }

    public static void HideAll(SceneObject[] balloons)
    {
        foreach (var balloon in balloons)
            balloon.Active = false;
    }
}
