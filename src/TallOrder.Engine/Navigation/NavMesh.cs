namespace TallOrder.Engine;

/// <summary>A point on the floor plan that is known to be on the mesh.</summary>
internal readonly record struct NavPoint(Vector2 Point, NavTriangle Triangle);

/// <summary>The walkable floor at one moment. It never changes; a new one replaces it.</summary>
public sealed class NavMesh
{
    /// <summary>Far less than the thinnest grown obstacle, so that no slide can hop over one.</summary>
    private const float LongestSlideStep = 0.1f;

    private readonly NavTriangle[] _triangles;
    private readonly List<(Vector2 From, Vector2 To, NavTriangle Triangle)> _edges = [];

    internal NavMesh(NavTriangle[] triangles)
    {
        _triangles = triangles;
        var bySide = new Dictionary<(Vector2, Vector2), NavTriangle>();
        foreach (var triangle in triangles)
        {
            for (var side = 0; side < 3; side++)
                bySide[triangle.Side(side)] = triangle;
        }
        foreach (var triangle in triangles)
        {
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = triangle.Side(side);
                if (!bySide.TryGetValue((to, from), out triangle.Neighbours[side]))
                    _edges.Add((from, to, triangle));
            }
        }
    }

    public bool Contains(Vector3 point) => Locate(point.OnFloor()) is not null;

    /// <summary>
    /// Fills <paramref name="corners"/> with the turns of a walk, ending at the reachable point nearest to the goal.
    /// The start is left out. False if there is no mesh.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector2> corners)
    {
        corners.Clear();
        if (Closest(from.OnFloor()) is not { } start)
            return false;
        FindPath(start, to.OnFloor(), corners);
        return true;
    }

    internal void FindPath(NavPoint start, Vector2 to, List<Vector2> corners) =>
        PerRun<PathFinder>.Value.Find(start, Closest(to, start.Triangle.Island)!.Value, corners);

    /// <summary>The point itself if it is on the mesh (or on the given island), else the nearest one that is.</summary>
    internal NavPoint? Closest(Vector2 point, int? island = null) =>
        Locate(point, island) is { } triangle ? new NavPoint(point, triangle) : ClosestEdge(point, island);

    internal NavPoint? ClosestEdge(Vector2 point, int? island = null)
    {
        NavPoint? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var (from, to, triangle) in _edges)
        {
            if (island is not null && triangle.Island != island)
                continue;

            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            var candidate = from + (to - from) * along;
            var distance = Vector2.DistanceSquared(point, candidate);
            if (distance < bestDistance)
                (best, bestDistance) = (new NavPoint(candidate, triangle), distance);
        }
        return best;
    }

    /// <summary>Moves as far as the mesh allows. Pulling each small step back onto it slides along walls and corners.</summary>
    internal NavPoint Slide(NavPoint at, Vector2 move)
    {
        var steps = (int)MathF.Ceiling(move.Length() / LongestSlideStep);
        for (var i = 0; i < steps; i++)
        {
            var next = at.Point + move / steps;
            at = at.Triangle.Contains(next) ? at with { Point = next } : Closest(next, at.Triangle.Island)!.Value;
        }
        return at;
    }

    private NavTriangle? Locate(Vector2 point, int? island = null)
    {
        foreach (var triangle in _triangles)
        {
            if ((island is null || triangle.Island == island) && triangle.Contains(point))
                return triangle;
        }
        return null;
    }
}
