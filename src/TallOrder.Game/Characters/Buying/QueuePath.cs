namespace TallOrder.Characters;

/// <summary>Where the places of a queue lie along a path that ends at the service spot.</summary>
public static class QueuePath
{
    /// <summary>Within this distance a walker is on the spot.</summary>
    private const float OnTheSpot = 0.1f;

    /// <summary>
    /// Where to head for next on the way to a place in the queue: the place itself once on its stretch of the path, and
    /// until then the next waypoint. Null if the queue is longer than the path.
    /// </summary>
    public static Vector3? NextStop(IReadOnlyList<SceneObject> path, int lastPassed, int place, float spacing)
    {
        for (var end = path.Count - 1; end > 0; end--)
        {
            var back = AlongOneAxis(path[end - 1].Position - path[end].Position);
            if (spacing * place < back.Length())
                return end > lastPassed + 1
                    ? path[lastPassed + 1].Position
                    : path[end].Position + back.Normalized() * (spacing * place);
            place -= MyMath.Math.FloorToInt(back.Length() / spacing);
        }
        return null;
    }

    public static bool IsOnLastStretch(IReadOnlyList<SceneObject> path, int lastPassed) => lastPassed >= path.Count - 2;

    /// <summary>Whether the stop is a corner to go on from, rather than a place to wait in.</summary>
    public static bool IsNextCorner(IReadOnlyList<SceneObject> path, int lastPassed, Vector3 stop) =>
        !IsOnLastStretch(path, lastPassed) && path[lastPassed + 1].Position.DistanceTo(stop) <= OnTheSpot;

    /// <summary>One frame's step in a straight line, which never overshoots. True on arrival.</summary>
    public static bool StepTowards(SceneObject walker, Vector3 stop, float speed)
    {
        var next = walker.Position.MovedTowards(stop, speed * Clock.SmoothDelta);
        var hasArrived = next.DistanceTo(stop) <= OnTheSpot;
        walker.Position = hasArrived ? stop : next;
        return hasArrived;
    }

    /// <summary>Zero for a diagonal stretch, which holds no places.</summary>
    private static Vector3 AlongOneAxis(Vector3 stretch) =>
        MyMath.Math.RoundToInt(stretch.X) == 0 ? Vector3.Forward * stretch.Z
        : MyMath.Math.RoundToInt(stretch.Z) == 0 ? Vector3.Right * stretch.X
        : Vector3.Zero;
}
