namespace TallOrder.Engine.UI;

/// <summary>
/// Shows what an offscreen camera sees, on a clear background: a model inside a screen. Park the camera and the model
/// far from the world.
/// </summary>
public sealed class ModelView(Camera camera) : Graphic
{
    protected internal override void Build(GraphicMesh mesh)
    {
        var bounds = Rect.Bounds;
        mesh.Add(bounds, mesh.Art.Photograph(camera, bounds.Size * mesh.Density), Color);
    }
}
