namespace TallOrder.Engine.UI;

/// <summary>A line across a graphic. What lies to its left is kept.</summary>
internal readonly record struct Cut(Vector2 Point, Vector2 Direction)
{
    /// <summary>The plane through the line that stands upright on the canvas and faces the kept side.</summary>
    public Plane InWorld(in Matrix4x4 toWorld)
    {
        var facing = Vector3.Cross(toWorld.X.AsVector3().Normalized(), toWorld.Y.AsVector3().Normalized());
        var normal = Vector3.Cross(facing, Vector3.TransformNormal(new Vector3(Direction, 0), toWorld));
        return new Plane(normal, -Vector3.Dot(normal, Vector3.Transform(new Vector3(Point, 0), toWorld)));
    }
}
