namespace TallOrder.Engine.UI;

/// <summary>A model as it is shown in a sprite. The action hands over its meshes, as a drawable does.</summary>
public sealed record ModelShot(Action<IDrawList> Draw)
{
    /// <summary>The way the eye looks, in degrees. From 180 it sees the side that faces +z.</summary>
    public float Yaw { get; init; } = 205;

    public float Pitch { get; init; } = 28;

    public Color Outline { get; init; } = Color.Black;

    /// <summary>In the drawing's units.</summary>
    public float OutlineWidth { get; init; }

    public static ModelShot Of(Mesh mesh, Color? tint = null) =>
        new(list => list.Add(mesh, Material.Solid, Matrix4x4.Identity, tint ?? Color.White));

    /// <summary>The active parts of what the template makes, which never enters the scene.</summary>
    public static ModelShot Of(Func<SceneObject> template) =>
        new(list => template().GetAllInChildren<Drawable>(includeInactive: false).ForEach(part => part.Draw(list)));
}
