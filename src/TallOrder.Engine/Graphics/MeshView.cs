namespace TallOrder.Engine;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshView(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Solid;

    /// <summary>Multiplies the mesh's tinted vertices. It costs no extra draw call.</summary>
    public Color Tint { get; set; } = Color.White;

    public override void Draw(IDrawList list) => list.Add(Mesh, Material, Object.ToWorld, Tint);
}
