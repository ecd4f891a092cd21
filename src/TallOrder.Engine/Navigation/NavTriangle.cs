namespace TallOrder.Engine;

/// <summary>A piece of walkable floor, with its corners anticlockwise. Side i runs from corner i to the next.</summary>
internal sealed class NavTriangle(Vector2 a, Vector2 b, Vector2 c, int island)
{
    /// <summary>Lets a point that was put on an edge count as inside, whichever way it was rounded.</summary>
    private const float EdgeTolerance = 1e-4f;

    /// <summary>Triangles of one island can reach one another. Island 0 is the largest.</summary>
    public int Island => island;

    /// <summary>What lies across each side; null at the mesh's edge.</summary>
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    /// <summary>Scratch space for <see cref="PathFinder"/>.</summary>
    public PathFinder.Visit Visit;

    public Vector2 Center => (a + b + c) / 3;

    public (Vector2 From, Vector2 To) Side(int index) =>
        index switch
        {
            0 => (a, b),
            1 => (b, c),
            _ => (c, a),
        };

    public bool Contains(Vector2 point) => IsLeftOf(a, b, point) && IsLeftOf(b, c, point) && IsLeftOf(c, a, point);

    private static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) =>
        (to - from).Cross(point - from) >= -EdgeTolerance;
}
