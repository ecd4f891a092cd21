/*
 * Clips quads against planes and stores what is left as a flat list of triangles. Add trims a quad
 * by one plane after another, Trim swapping the two scratch buffers each time, then fans the
 * polygon into triangles and lengthens the last run. Both buffers are shared, so calls to Add must
 * not overlap.
 */
using System.Runtime.InteropServices;

namespace TallOrder.Engine.UI;

/// <summary>Triangles in drawing order, as runs that share a texture and so cost one draw call each.</summary>
public sealed class CanvasBatch
{
    /// <summary>
    /// A plane adds at most one corner to a convex polygon, so a quad has room for 28 planes.
    /// </summary>
    private const int MostCorners = 32;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<Run> _runs = [];
    private CanvasVertex[] _polygon = new CanvasVertex[MostCorners];
    private CanvasVertex[] _spare = new CanvasVertex[MostCorners];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(_runs);

    internal void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    /// <summary>Adds the part of the quad that lies in front of all the planes.</summary>
    internal void Add(ReadOnlySpan<CanvasVertex> quad, uint texture, List<Plane> planes)
    {
        quad.CopyTo(_polygon);
        var corners = quad.Length;
        foreach (var plane in planes)
            corners = Trim(corners, plane);
        // Leaving before a run is opened keeps runs without triangles out of the list.
        if (corners < 3)
            return;

        if (_runs.Count == 0 || _runs[^1].Texture != texture)
            _runs.Add(new Run(texture, _vertices.Count, 0));
        for (var i = 2; i < corners; i++)
            _vertices.AddRange(_polygon[0], _polygon[i - 1], _polygon[i]);
        _runs[^1] = _runs[^1] with { Count = _vertices.Count - _runs[^1].First };
    }

    private int Trim(int corners, Plane plane)
    {
        var kept = 0;
        for (var i = 0; i < corners; i++)
        {
            var (from, to) = (_polygon[i], _polygon[(i + 1) % corners]);
            var (before, after) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (before >= 0)
                _spare[kept++] = from;
            // The edge crosses the plane: with distances 3 and -1, the new corner lies 3 / 4 of
            // the way along. As the signs differ, the divisor is not zero.
            if (before >= 0 != after >= 0)
                _spare[kept++] = CanvasVertex.Lerp(from, to, before / (before - after));
        }
        (_polygon, _spare) = (_spare, _polygon);
        return kept;
    }

    public readonly record struct Run(uint Texture, int First, int Count);
}
