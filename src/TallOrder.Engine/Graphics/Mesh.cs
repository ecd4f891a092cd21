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
    public MeshData(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length > 0)
            Bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
        StackingHeight = UprightHeight(vertices, indices);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// If every face stands upright from the origin to one height, as the sides of a bill under others in a pile do,
    /// that height: a column of copies, each right on the one below, then has the shape of one copy stretched to the
    /// column's height. Otherwise null.
    /// </summary>
    public float? StackingHeight { get; }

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
        return indices.Length > 0 && top > 0 ? top : null;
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
