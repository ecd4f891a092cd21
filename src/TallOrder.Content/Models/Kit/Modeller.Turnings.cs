namespace TallOrder.Content.Models;

public sealed partial class Modeller
{
    /// <summary>
    /// A profile of (radius, y) points, from the bottom up the outside, turned about the y axis. Gentle bends are
    /// smooth and sharp ones stay creased. A part turn is centred on +z.
    /// </summary>
    public Piece Lathe(IReadOnlyList<Vector2> profile, Color color, int sides = 12, float degrees = 360) =>
        Lathe(Outline.Trace(profile, isClosed: false), color, sides, degrees);

    /// <summary>Centred on the origin, with sides x (sides - 2) triangles. Scale it for an egg or a blob.</summary>
    public Piece Sphere(float radius, Color color, int sides = 12) =>
        Lathe(Outline.Arc(default, radius, -90, 90, Math.Max(2, sides / 2)), color, sides, 360);

    /// <summary>The top of a sphere centred on the origin, open below. It reaches down to the given latitude.</summary>
    public Piece Dome(float radius, Color color, int sides = 12, float latitude = 0) =>
        Lathe(
            Outline.Arc(default, radius, latitude, 90, Math.Max(2, sides * (90 - (int)latitude) / 360)),
            color,
            sides,
            360
        );

    /// <summary>Stands on the origin; the height includes both round ends.</summary>
    public Piece Capsule(float radius, float height, Color color, int sides = 8)
    {
        var steps = Math.Max(2, sides / 4);
        var bottom = Outline.Arc(new Vector2(0, radius), radius, -90, 0, steps);
        var top = Outline.Arc(new Vector2(0, height - radius), radius, 0, 90, steps);
        return Lathe([.. bottom, .. top], color, sides, 360);
    }

    /// <summary>Stands on the origin, closed at both ends. Either radius may be 0.</summary>
    public Piece Cone(float bottomRadius, float topRadius, float height, Color color, int sides = 12) =>
        Lathe([new(0, 0), new(bottomRadius, 0), new(topRadius, height), new(0, height)], color, sides);

    /// <summary>A ring lying flat, centred on the origin. The thickness is the radius of its cross-section.</summary>
    public Piece Torus(
        float radius,
        float thickness,
        Color color,
        int sides = 16,
        int steps = 6,
        float degrees = 360
    ) => Lathe(Outline.Arc(new Vector2(radius, 0), thickness, -180, 180, steps), color, sides, degrees);

    /// <summary>A pipe through the points, with blunt tips.</summary>
    public Piece Tube(IReadOnlyList<Vector3> path, float radius, Color color, int sides = 6)
    {
        var rings = new List<(Vector3 Center, Vector3 Along, Vector3 Across)>();
        var across = Vector3.Right.RotatedBy(Rotations.Looking(path[1] - path[0]));
        for (var i = 0; i < path.Count; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Count - 1)]);
            var along = ((path[i] - before).Normalized() + (after - path[i]).Normalized()).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            rings.Add((path[i], along, across));
        }

        return Surface(
            rings.Count + 2,
            sides + 1,
            color,
            (row, column) =>
            {
                var ring = rings[Math.Clamp(row - 1, 0, rings.Count - 1)];
                var outwards = ring.Across.RotatedBy(
                    Quaternion.CreateFromAxisAngle(ring.Along, MathF.Tau * column / sides)
                );
                if (row > 0 && row <= rings.Count)
                    return (ring.Center + outwards * radius, outwards);
                var tip = row == 0 ? -ring.Along : ring.Along;
                return (ring.Center + tip * radius / 2, tip);
            }
        );
    }

    private Piece Lathe(List<OutlinePoint> profile, Color color, int sides, float degrees) =>
        Surface(
            profile.Count,
            sides + 1,
            color,
            (row, column) =>
            {
                var (sin, cos) = MathF.SinCos(((float)column / sides - 0.5f) * degrees * Rotations.DegreesToRadians);
                return (Swing(profile[row].Position), Swing(profile[row].Normal));

                Vector3 Swing(Vector2 point) => new(point.X * sin, point.Y, point.X * cos);
            }
        );
}
