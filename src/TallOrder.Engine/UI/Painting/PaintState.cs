namespace TallOrder.Engine.UI;

/// <summary>What an object inherits from those above it while a canvas is painted.</summary>
internal struct PaintState()
{
    public Color Tint = Color.White;

    /// <summary>Applied after the objects' own poses, for looks that the game's code should not see.</summary>
    public Matrix4x4 Distortion = Matrix4x4.Identity;
}
