/*
 * Plans a way round patches with an A* search over square floor cells that are worked out on
 * demand, so no grid is built beforehand. Find first drops the patches that cannot be kept off,
 * then Search yields a chain of cells and Straighten cuts it down to the few points worth steering
 * to. Both rest on IsOpen, which asks the mesh and the remaining patches about a single point. An
 * instance holds the mesh and patches of one query only.
 */
namespace TallOrder.Playtest;

/// <summary>
/// A way across the walkable floor that keeps off some patches of it, found on a fine grid and pulled straight
/// between the turns. The navigation mesh knows nothing of such patches, since they are no obstacles to anyone else.
/// </summary>
internal sealed class Route
{
    private const float Cell = 0.25f;
    private const float SightStep = 0.1f;
    private const int MostCellsSearched = 60_000;
    private static readonly (int X, int Y)[] Neighbours =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    private readonly NavMesh _mesh;
    private readonly IReadOnlyList<(Vector2 Min, Vector2 Max)> _patches;

    private Route(NavMesh mesh, IReadOnlyList<(Vector2 Min, Vector2 Max)> patches) =>
        (_mesh, _patches) = (mesh, patches);

    /// <summary>
    /// The turns from the start to the goal, the goal last; null if the patches leave no way. A patch that holds
    /// either end is crossed.
    /// </summary>
    public static List<Vector2>? Find(
        NavMesh mesh,
        Vector2 from,
        Vector2 goal,
        IEnumerable<(Vector2 Min, Vector2 Max)> patches
    )
    {
        // The caller widens its patches, so an avatar standing beside a tile is often within one.
        // Kept, such a patch would close the cells around that end.
        var route = new Route(mesh, [.. patches.Where(patch => !IsWithin(from, patch) && !IsWithin(goal, patch))]);
        return route.Search(from, goal) is { } cells ? route.Straighten(from, cells, goal) : null;
    }

    /// <summary>
    /// Floor, not a plain cast, keeps cells equally wide below zero: -0.1 / 0.25 = -0.4 falls in
    /// cell -1, where a cast would give 0.
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));

    private static Vector2 Middle((int X, int Y) cell) => new((cell.X + 0.5f) * Cell, (cell.Y + 0.5f) * Cell);

    private static bool IsWithin(Vector2 point, (Vector2 Min, Vector2 Max) patch) =>
        point == Vector2.Clamp(point, patch.Min, patch.Max);

    private bool IsOpen(Vector2 point) =>
        _mesh.Contains(point.AtHeight(0)) && !_patches.Any(patch => IsWithin(point, patch));

    private List<(int X, int Y)>? Search(Vector2 from, Vector2 goal)
    {
        var start = CellOf(from);
        var end = CellOf(goal);
        var cameFrom = new Dictionary<(int X, int Y), (int X, int Y)>();
        var cost = new Dictionary<(int X, int Y), float> { [start] = 0 };
        var open = new PriorityQueue<(int X, int Y), float>();
        open.Enqueue(start, 0);
        // A cell is queued again when a cheaper way to it turns up, and such repeats count towards
        // the limit too.
        for (var searched = 0; open.TryDequeue(out var cell, out _) && searched < MostCellsSearched; searched++)
        {
            if (cell == end || Middle(cell).DistanceTo(goal) < Cell)
                return Trace(cameFrom, cell);
            foreach (var (dx, dy) in Neighbours)
            {
                var next = (cell.X + dx, cell.Y + dy);
                var step = dx != 0 && dy != 0 ? MathF.Sqrt(2) : 1;
                var total = cost[cell] + step;
                // The goal's own cell is let in even if its middle is closed, as it can be for a
                // goal close to a wall.
                if ((next != end && !IsOpen(Middle(next))) || (cost.TryGetValue(next, out var known) && known <= total))
                    continue;
                cost[next] = total;
                cameFrom[next] = cell;
                open.Enqueue(next, total + Middle(next).DistanceTo(goal) / Cell);
            }
        }
        return null;
    }

    private static List<(int X, int Y)> Trace(Dictionary<(int X, int Y), (int X, int Y)> cameFrom, (int X, int Y) cell)
    {
        var cells = new List<(int X, int Y)> { cell };
        // The start has no entry, which ends the loop before the overwritten cell is added.
        while (cameFrom.TryGetValue(cell, out cell))
            cells.Add(cell);
        cells.Reverse();
        return cells;
    }

    /// <summary>Keeps only the turns that cannot be seen past.</summary>
    private List<Vector2> Straighten(Vector2 from, List<(int X, int Y)> cells, Vector2 goal)
    {
        var points = cells.Skip(1).Select(Middle).ToList();
        points.Add(goal);
        var turns = new List<Vector2>();
        var at = from;
        for (var i = 0; i < points.Count; )
        {
            // The next point is taken even when out of sight, so each round moves on.
            var farthest = i;
            for (var j = points.Count - 1; j > i; j--)
            {
                if (IsInSight(at, points[j]))
                {
                    farthest = j;
                    break;
                }
            }
            turns.Add(points[farthest]);
            at = points[farthest];
            i = farthest + 1;
        }
        return turns;
    }

    private bool IsInSight(Vector2 from, Vector2 to)
    {
        // Only points between the ends are tested: 0.25 apart gives 3 steps and tests at one and
        // two thirds.
        var steps = (int)MathF.Ceiling(from.DistanceTo(to) / SightStep);
        for (var step = 1; step < steps; step++)
        {
            if (!IsOpen(Vector2.Lerp(from, to, (float)step / steps)))
                return false;
        }
        return true;
    }
}
