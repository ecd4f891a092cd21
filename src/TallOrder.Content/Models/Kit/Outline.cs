namespace TallOrder.Content.Models;

/// <summary>A point of an outline. A crease is two points in one place, each with its own side's normal.</summary>
/// <param name="Mitre">The way the point moves when the outline grows by one unit.</param>
public readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal, Vector2 Mitre)
{
    public Vector2 Inset(float by) => Position - Mitre * by;
}

/// <summary>A closed flat shape without holes, to be extruded or laid down as it is.</summary>
public sealed class Outline
{
    /// <summary>A bend is smoothed while the cosine between its two sides is above this (about 50 degrees).</summary>
    private const float SmoothBend = 0.64f;

    private Outline(List<OutlinePoint> points) => Points = points;

    /// <summary>Anticlockwise.</summary>
    public IReadOnlyList<OutlinePoint> Points { get; }

    /// <summary>Centred on the origin.</summary>
    public static Outline Rectangle(float width, float height, float corner = 0, int steps = 2)
    {
        corner = MathF.Min(corner, MathF.Min(width, height) / 2);
        var (x, y) = (width / 2 - corner, height / 2 - corner);
        Vector2[] centers = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return corner <= 0
            ? Polygon(centers)
            : new Outline([.. centers.SelectMany((center, i) => Arc(center, corner, i * 90, i * 90 + 90, steps))]);
    }

    public static Outline Circle(float radius, int sides = 12) => new(Arc(default, radius, 0, 360, sides)[..^1]);

    /// <summary>Centred on the origin, with one tip straight up.</summary>
    public static Outline Star(float outerRadius, float innerRadius, int tips = 5) =>
        Polygon([
            .. Enumerable
                .Range(0, tips * 2)
                .Select(i => Direction(90 + i * 180f / tips) * (i % 2 == 0 ? outerRadius : innerRadius)),
        ]);

    /// <summary>A slice of a disc with its point at the origin; angles run anticlockwise from +x.</summary>
    public static Outline Wedge(float radius, float fromDegrees, float toDegrees, int steps = 4) =>
        Polygon([default, .. Arc(default, radius, fromDegrees, toDegrees, steps).Select(point => point.Position)]);

    /// <summary>A doorway: standing on the origin, with a round top.</summary>
    public static Outline Arch(float width, float height, int steps = 8)
    {
        var top = Arc(new Vector2(0, height - width / 2), width / 2, 0, 180, steps).Select(point => point.Position);
        return Polygon([new(-width / 2, 0), new(width / 2, 0), .. top]);
    }

    /// <summary>Through the corners, either way round. Each corner is rounded off over the given distance.</summary>
    public static Outline Polygon(IReadOnlyList<Vector2> corners, float rounding = 0, int steps = 3)
    {
        var path = WithoutRepeats(corners);
        if (rounding > 0)
            path = WithoutRepeats(path.SelectMany((_, i) => RoundCorner(path, i, rounding, steps)));
        if (path.Select((point, i) => point.Cross(path[(i + 1) % path.Count])).Sum() < 0)
            path.Reverse();
        return new Outline(Trace(path, isClosed: true));
    }

    internal static List<OutlinePoint> Arc(
        Vector2 center,
        float radius,
        float fromDegrees,
        float toDegrees,
        int steps
    ) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => Direction(float.Lerp(fromDegrees, toDegrees, (float)step / steps)))
                .Select(normal => new OutlinePoint(center + normal * radius, normal, normal)),
        ];

    /// <summary>Gives each point of a path the normal on its right-hand side.</summary>
    internal static List<OutlinePoint> Trace(IReadOnlyList<Vector2> corners, bool isClosed)
    {
        var path = WithoutRepeats(corners);
        var points = new List<OutlinePoint>();
        for (int i = 0, last = path.Count - 1; i <= last; i++)
        {
            var before = NormalOfSide(
                i > 0 ? i - 1
                : isClosed ? last
                : 0
            );
            var after = NormalOfSide(i < last || isClosed ? i : last - 1);
            var mitre = (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
            if (Vector2.Dot(before, after) > SmoothBend)
                points.Add(new OutlinePoint(path[i], mitre.Normalized(), mitre));
            else
                points.AddRange(new OutlinePoint(path[i], before, mitre), new OutlinePoint(path[i], after, mitre));
        }
        return points;

        Vector2 NormalOfSide(int side)
        {
            var along = (path[(side + 1) % path.Count] - path[side]).Normalized();
            return new Vector2(along.Y, -along.X);
        }
    }

    internal List<Vector2> Corners(float inset) => WithoutRepeats(Points.Select(point => point.Inset(inset)));

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static IEnumerable<Vector2> RoundCorner(List<Vector2> path, int index, float rounding, int steps)
    {
        var corner = path[index];
        var (start, end) = (Towards(index + path.Count - 1), Towards(index + 1));
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            yield return Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t);
        }

        Vector2 Towards(int neighbour)
        {
            var side = path[neighbour % path.Count] - corner;
            return corner + side.Normalized() * MathF.Min(rounding, side.Length() / 2);
        }
    }

    private static List<Vector2> WithoutRepeats(IEnumerable<Vector2> points)
    {
        var kept = new List<Vector2>();
        foreach (var point in points)
        {
            if (kept.Count == 0 || kept[^1].DistanceTo(point) > 1e-4f)
                kept.Add(point);
        }
        return kept;
    }
}
