using TallOrder.Content.Models;

namespace TallOrder.Desktop.Tests;

/// <summary>Plain things to point a camera at.</summary>
internal static class Props
{
    /// <summary>One unit wide, standing on the floor, in the colour of its tint.</summary>
    public static readonly Mesh Cube = Modeller.Mesh(m => m.Box(1, 1, 1, Color.White).Tinted());

    public static Camera AddCamera(float pitch, float yaw, bool isOffscreen = false) =>
        Scene
            .Add(new SceneObject("Camera") { Euler = new Vector3(pitch, yaw, 0) })
            .Add(
                new Camera
                {
                    HalfHeight = 5,
                    Background = Color.White,
                    IsOffscreen = isOffscreen,
                }
            );

    public static SceneObject AddCube(Vector3 position, uint color, Material? material = null) =>
        Scene
            .Add(new SceneObject("Cube") { Position = position })
            .Add(new MeshView(Cube) { Tint = Color.Hex(color), Material = material ?? Material.Solid })
            .Object;

    /// <summary>A cube far from everything, and an offscreen camera that sees only it, as a screen's model.</summary>
    public static Camera AddStudio(uint color)
    {
        var studio = new Vector3(500, 0, 0);
        AddCube(studio - Vector3.Up / 2, color, Material.Overlay);
        return Scene
            .Add(new SceneObject("Studio") { Position = studio })
            .Add(
                new Camera
                {
                    IsOffscreen = true,
                    HalfHeight = 1,
                    Background = Color.Clear,
                }
            );
    }
}
