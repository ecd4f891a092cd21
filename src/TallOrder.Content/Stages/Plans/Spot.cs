namespace TallOrder.Content.Stages;

/// <summary>The way a thing's front points, as a yaw. North is +z and east is +x.</summary>
public enum Facing
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}

/// <summary>A place on the floor plan, written as (x, z) or (x, z, facing).</summary>
public readonly record struct Spot(float X, float Z, Facing Facing = Facing.North)
{
    public Vector2 Point => new(X, Z);

    public Vector3 Position => new(X, 0, Z);

    public float Yaw => (float)Facing;

    public static implicit operator Spot((double X, double Z) at) => new((float)at.X, (float)at.Z);

    public static implicit operator Spot((double X, double Z, Facing Facing) at) =>
        new((float)at.X, (float)at.Z, at.Facing);

    /// <summary>The spot that lies so far to this one's right and so far in front of it.</summary>
    public Spot Offset(float right, float forward)
    {
        var (x, z) = Facing switch
        {
            Facing.North => (right, forward),
            Facing.East => (forward, -right),
            Facing.South => (-right, -forward),
            _ => (-forward, right),
        };
        return this with { X = X + x, Z = Z + z };
    }

    /// <summary>A rectangle given by its limits to the spot's right and front.</summary>
    public Footprint Area(float left, float right, float back, float front) =>
        Footprint.Between(Offset(left, back).Point, Offset(right, front).Point);
}
