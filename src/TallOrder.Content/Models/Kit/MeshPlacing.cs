namespace TallOrder.Content.Models;

/// <summary>Shorthand for hanging meshes in a prefab.</summary>
public static class MeshPlacing
{
    /// <summary>Adds a child that shows the mesh, and returns the child.</summary>
    public static SceneObject AddMesh(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 at = default,
        Material? material = null,
        Color? tint = null
    )
    {
        var view = new MeshView(mesh) { Material = material ?? Material.Solid, Tint = tint ?? Color.White };
        return parent.AddChild(name, at).Add(view).Object;
    }
}
