namespace TallOrder.Desktop;

/// <summary>
/// The outline, across the shadow map, of all that the camera sees, from the lowest thing in view to the top of the
/// tallest. Only what lies over it can cast a shadow that shows. The map itself is a box round the outline, so where
/// the sun falls across the view aslant, the box's corners hold casters whose shadows fall out of sight.
/// </summary>
internal sealed class ShadowOutline
{
    private const int Corners = 8;

    // Kept, since a frame allocates nothing. Building the hull can stack a corner twice for a while.
    private readonly Vector2[] _corners = new Vector2[Corners];
    private readonly Vector2[] _hull = new Vector2[2 * Corners];
    private int _sides;
    private bool _seesNothing;
    private Vector2 _reach;

    /// <param name="toSun">From the world to the map's cube from -1 to 1.</param>
    /// <param name="mapSize">The map's size in texels.</param>
    /// <param name="lowest">Higher than <paramref name="highest"/> when nothing is in view.</param>
    public void Fit(Camera camera, float aspect, in Matrix4x4 toSun, Vector2 mapSize, float lowest, float highest)
    {
        // A pixel at the edge of the view reads the map a few texels beyond the outline: as far out, the casters count.
        _reach = new Vector2(2 * SceneShaders.ShadowReachInTexels) / mapSize;
        _seesNothing = lowest > highest;
        if (_seesNothing)
            return;

        for (var index = 0; index < Corners; index++)
        {
            var height = index < Corners / 2 ? lowest : highest;
            var corner = Vector3.Transform(ShadowMap.SeenAt(camera, aspect, index % (Corners / 2), height), toSun);
            _corners[index] = new Vector2(corner.X, corner.Y);
        }
        _sides = WrapAntiClockwise();
    }

    /// <summary>Whether a box across the map, as drawn into it, may cover some of the outline.</summary>
    public bool Overlaps(Vector2 min, Vector2 max)
    {
        if (_seesNothing)
            return false;

        (min, max) = (min - _reach, max + _reach);
        for (var side = 0; side < _sides; side++)
        {
            var (from, to) = (_hull[side], _hull[side + 1]);
            if (
                Turn(from, to, min) < 0
                && Turn(from, to, max) < 0
                && Turn(from, to, new Vector2(min.X, max.Y)) < 0
                && Turn(from, to, new Vector2(max.X, min.Y)) < 0
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// Puts the convex hull of the corners in <see cref="_hull"/>, anticlockwise and closed, by the monotone chain.
    /// </summary>
    /// <returns>The number of sides, or 0 for a hull with no inside, over which everything counts as lying.</returns>
    private int WrapAntiClockwise()
    {
        Array.Sort(_corners, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var count = 0;
        for (var i = 0; i < Corners; i++)
            count = Push(count, floor: 2, _corners[i]);
        for (int i = Corners - 2, floor = count + 1; i >= 0; i--)
            count = Push(count, floor, _corners[i]);
        var sides = count - 1;
        return sides >= 3 ? sides : 0;
    }

    private int Push(int count, int floor, Vector2 point)
    {
        while (count >= floor && Turn(_hull[count - 2], _hull[count - 1], point) <= 0)
            count--;
        _hull[count] = point;
        return count + 1;
    }

    /// <summary>Positive where the point lies left of the way from one end to the other, seen from above the map.</summary>
    private static float Turn(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
