namespace TallOrder.Engine;

/// <summary>Finds a short corridor of triangles with A*, then pulls a string taut through it.</summary>
internal sealed class PathFinder
{
    private readonly PriorityQueue<NavTriangle, float> _open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> _gates = [];
    private int _search;

    /// <summary>Both points must be on one island.</summary>
    public void Find(NavPoint start, NavPoint goal, List<Vector2> corners)
    {
        corners.Clear();
        SearchCorridor(start, goal);
        CollectGates(start, goal);
        PullString(JustInside(start), corners);
        corners.Add(goal.Point);
    }

    /// <summary>A point exactly on a gate is on neither side of it, which would turn the funnel inside out.</summary>
    private static Vector2 JustInside(NavPoint point) => Vector2.Lerp(point.Point, point.Triangle.Center, 0.002f);

    private void SearchCorridor(NavPoint start, NavPoint goal)
    {
        _search++;
        _open.Clear();
        start.Triangle.Visit = new Visit(_search, null, 0, start.Point, 0);
        _open.Enqueue(start.Triangle, 0);

        while (_open.TryDequeue(out var triangle, out _) && triangle != goal.Triangle)
        {
            if (triangle.Visit.IsClosed)
                continue;
            triangle.Visit.IsClosed = true;
            for (var side = 0; side < 3; side++)
                Reach(triangle, side, goal.Point);
        }
    }

    private void Reach(NavTriangle from, int side, Vector2 goal)
    {
        if (from.Neighbours[side] is not { } next)
            return;

        var entry = BestCrossing(from.Side(side), from.Visit.Entry, goal);
        var cost = from.Visit.Cost + from.Visit.Entry.DistanceTo(entry);
        var estimate = cost + entry.DistanceTo(goal);
        var known = next.Visit;
        if (known.Search == _search && (known.IsClosed || known.Cost + known.Entry.DistanceTo(goal) <= estimate))
            return;

        next.Visit = new Visit(_search, from, side, entry, cost);
        _open.Enqueue(next, estimate);
    }

    /// <summary>The point of the side that makes the way from one point to the other shortest.</summary>
    private static Vector2 BestCrossing((Vector2 From, Vector2 To) side, Vector2 start, Vector2 goal)
    {
        var line = side.To - side.From;
        var (startGap, goalGap) = (MathF.Abs(line.Cross(start - side.From)), MathF.Abs(line.Cross(goal - side.From)));
        var crossing = startGap + goalGap > 0 ? Vector2.Lerp(start, goal, startGap / (startGap + goalGap)) : start;
        return side.From + line * Math.Clamp(Vector2.Dot(crossing - side.From, line) / line.LengthSquared(), 0, 1);
    }

    private void CollectGates(NavPoint start, NavPoint goal)
    {
        _gates.Clear();
        _gates.Add((JustInside(goal), JustInside(goal)));
        for (var triangle = goal.Triangle; triangle != start.Triangle; triangle = triangle.Visit.Previous!)
        {
            var (right, left) = triangle.Visit.Previous!.Side(triangle.Visit.Side);
            _gates.Add((left, right));
        }
        _gates.Reverse();
    }

    /// <summary>Narrows a funnel gate by gate. Where one rim crosses the other, the path turns round that corner.</summary>
    private void PullString(Vector2 apex, List<Vector2> corners)
    {
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (-1, -1);
        for (var i = 0; i < _gates.Count; i++)
        {
            var gate = _gates[i];
            if ((left - apex).Cross(gate.Right - apex) > 0)
            {
                i = TurnAt(left, leftGate);
                continue;
            }
            if ((right - apex).Cross(gate.Left - apex) < 0)
            {
                i = TurnAt(right, rightGate);
                continue;
            }
            if ((right - apex).Cross(gate.Right - apex) >= 0)
                (right, rightGate) = (gate.Right, i);
            if ((left - apex).Cross(gate.Left - apex) <= 0)
                (left, leftGate) = (gate.Left, i);
        }

        int TurnAt(Vector2 corner, int gateIndex)
        {
            corners.Add(corner);
            apex = left = right = corner;
            return leftGate = rightGate = gateIndex;
        }
    }

    /// <summary>How a search got to a triangle: through which side of the one before, and at what cost.</summary>
    internal record struct Visit(int Search, NavTriangle? Previous, int Side, Vector2 Entry, float Cost)
    {
        public bool IsClosed { get; set; }
    }
}
