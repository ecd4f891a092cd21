using System.Runtime.InteropServices;

namespace TallOrder.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it (32 bytes).</summary>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>See <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color;

    /// <summary>How far the tint of whoever draws the mesh multiplies the colour: 0 not at all, 255 fully.</summary>
    public byte Tinted;

    /// <summary>How far the colour shines by itself, whatever the light and shadow.</summary>
    public byte Glow;

    /// <summary>The strength of the sun's highlight.</summary>
    public byte Gloss;
}

/// <summary>Triangles a, b, c, wound so that the cross product of b - a and c - a points outwards.</summary>
public sealed class MeshData
{
    private float? _stackingHeight;
    private bool _isStackingHeightKnown;

    public MeshData(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length > 0)
            Bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// If the mesh is made of upright rectangles, each standing from the origin's height to one top, as the sides of a
    /// bill under others in a pile are, that top's height: a column of copies, each right on the one below, then has
    /// the shape of one copy stretched to the column's height. Otherwise null. It is worked out when the drawing
    /// first asks, not when the mesh is built.
    /// </summary>
    public float? StackingHeight
    {
        get
        {
            if (!_isStackingHeightKnown)
                (_stackingHeight, _isStackingHeightKnown) = (UprightHeight(Vertices, Indices), true);
            return _stackingHeight;
        }
    }

    private static float? UprightHeight(Vertex[] vertices, int[] indices)
    {
        var top = 0f;
        foreach (var index in indices)
            top = MathF.Max(top, vertices[index].Position.Y);
        foreach (var index in indices)
        {
            var (position, normal) = (vertices[index].Position, vertices[index].Normal);
            if (normal.Y != 0 || (position.Y != 0 && position.Y != top))
                return null;
        }
        return indices.Length > 0 && top > 0 && IsMadeOfRectangles(vertices, indices, top) ? top : null;
    }

    /// <summary>
    /// Whether each triangle has an upright edge and, across the diagonal from it, the triangle that makes it a
    /// rectangle. Upright triangles alone are not enough: a column of triangles is a saw's edge, not a stretched one.
    /// </summary>
    private static bool IsMadeOfRectangles(Vertex[] vertices, int[] indices, float top)
    {
        var triangles = new HashSet<(Vector3, Vector3, Vector3)>();
        for (var i = 0; i < indices.Length; i += 3)
            triangles.Add(
                Sorted(
                    vertices[indices[i]].Position,
                    vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position
                )
            );

        foreach (var (a, b, c) in triangles)
        {
            // The corner off the upright edge, and the edge's end at the other height, across the diagonal from it.
            var (edge, other) =
                IsUpright(a, b) ? ((a, b), c)
                : IsUpright(b, c) ? ((b, c), a)
                : IsUpright(a, c) ? ((a, c), b)
                : default;
            if (edge == default || Flat(other) == Flat(edge.Item1))
                return false;
            var across = edge.Item1.Y == other.Y ? edge.Item2 : edge.Item1;
            var missing = other with { Y = top - other.Y };
            if (!triangles.Contains(Sorted(across, other, missing)))
                return false;
        }
        return true;

        static bool IsUpright(Vector3 from, Vector3 to) => Flat(from) == Flat(to) && from.Y != to.Y;
        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }

    private static (Vector3, Vector3, Vector3) Sorted(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Before(b, a))
            (a, b) = (b, a);
        if (Before(c, b))
            (b, c) = (c, b);
        if (Before(b, a))
            (a, b) = (b, a);
        return (a, b, c);

        static bool Before(Vector3 p, Vector3 q) =>
            p.X != q.X ? p.X < q.X
            : p.Y != q.Y ? p.Y < q.Y
            : p.Z < q.Z;
    }
}

/// <summary>
/// A shape that never changes, built when it is first needed, on any thread. A game without a window builds none.
/// Everything drawn with the same mesh and material costs one draw call, or a few, so share them.
/// </summary>
public sealed class Mesh(Func<MeshData> build)
{
    private Lazy<MeshData> _data = new(build);

    public MeshData Data => _data.Value;

    /// <summary>Whether the data is there now, and not only to be built when it is next needed.</summary>
    public bool IsBuilt => _data.IsValueCreated;

    /// <summary>
    /// Lets go of the data, such as that of a stage that is left, to be built again if it is needed again. Whoever
    /// holds a copy of the old data lets go of it once it sees that the mesh is no longer <see cref="IsBuilt"/>.
    /// </summary>
    public void Release()
    {
        if (!_data.IsValueCreated)
            return;
        _data = new(build);
    }
}
