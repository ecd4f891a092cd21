namespace TallOrder.Engine;

/// <summary>A rectangle on the floor plan (x and z), turned by a yaw in degrees.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, float Yaw = 0)
{
    public static Footprint Between(Vector2 corner, Vector2 opposite) =>
        new((corner + opposite) / 2, Vector2.Abs(opposite - corner));

    public Footprint Grown(float margin) => this with { Size = Size + new Vector2(2 * margin) };

    public Vector2[] Corners()
    {
        var turn = Matrix3x2.CreateRotation(-Yaw * Rotations.DegreesToRadians);
        var (center, half) = (Center, Size / 2);
        Vector2[] offsets = [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)];
        return Array.ConvertAll(offsets, offset => center + Vector2.Transform(offset, turn));
    }

    /// <summary>
    /// This footprint, given in the object's own space, in the world. Scales are left out, so that furniture blocks
    /// its full size from the first frame of popping up.
    /// </summary>
    public Footprint PlacedAt(SceneObject sceneObject)
    {
        var center = Center.AtHeight(0);
        for (var at = sceneObject; at is not null; at = at.Parent)
            center = center.RotatedBy(at.LocalRotation) + at.LocalPosition;
        return new Footprint(center.OnFloor(), Size, Yaw + Rotations.YawOf(sceneObject.Forward));
    }
}
