/*
 * Keeps one mesh in buffers on the graphics card and draws its copies with instanced calls. The
 * constructor uploads vertices and indices once and records in a vertex array how attributes are
 * read, while each Draw uploads the copies afresh. LieGroups sorts them by turn and scale, and
 * FacingTriangles may give a group a shorter index list. The groups lie end to end in one instance
 * buffer, and the attribute pointers move to the group being drawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>A mesh on the graphics card, with its attributes where <see cref="SceneShaders"/> expects them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private readonly FacingTriangles _facing;
    private readonly LieGroups _groups = new();
    /// <summary>
    /// Where the instance pointers now start; -1 matches no real start, so the constructor's call
    /// for copy 0 does set them.
    /// </summary>
    private int _firstInstance = -1;

    /// <param name="highestFirst">Whether the triangles are drawn highest first (see <see cref="HighestFirst"/>).</param>
    public GpuMesh(GL gl, MeshData data, bool highestFirst)
    {
        _gl = gl;
        TriangleCount = data.TriangleCount;
        var indices = highestFirst ? HighestFirst.Order(data) : data.Indices;
        _facing = new FacingTriangles(gl, data.Vertices, indices);
        (_layout, _vertices, _indices, _instances) = (
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        // The vertex array records the element buffer binding and the attribute pointers, so it
        // must be bound before either is set.
        gl.BindVertexArray(_layout);

        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);

        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, data.Vertices, GLEnum.StaticDraw);
        Attribute<Vertex>(0, nameof(Vertex.Position), 3, GLEnum.Float);
        Attribute<Vertex>(1, nameof(Vertex.Normal), 3, GLEnum.Float);
        Attribute<Vertex>(2, nameof(Vertex.Color), 4, GLEnum.UnsignedByte);
        Attribute<Vertex>(3, nameof(Vertex.Tinted), 4, GLEnum.UnsignedByte);

        gl.BindBuffer(GLEnum.ArrayBuffer, _instances);
        PointInstancesAt(0);
    }

    public int TriangleCount { get; }

    /// <summary>Draws a copy for each instance, as seen along <paramref name="look"/> in the world.</summary>
    /// <param name="inOrder">Whether the copies must be drawn in the order given, as blended ones must.</param>
    /// <returns>The triangles handed to the driver, and the draw calls.</returns>
    public (int Triangles, int DrawCalls) Draw(List<Instance> instances, Vector3 look, bool inOrder)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _instances);
        // One draw of all faces serves when the copies lie in too many ways, or when grouping
        // would break an order that must hold. A single group keeps the given order, so blended
        // copies may pass too. An empty list forms no group and returns (0, 0).
        if (!_groups.Sort(instances, TriangleCount) || (inOrder && _groups.Groups.Count > 1))
        {
            Upload(instances);
            DrawFrom(0, instances.Count, (_indices, TriangleCount));
            return (TriangleCount * instances.Count, 1);
        }

        Upload(_groups.Sorted);
        var triangles = 0;
        foreach (var (start, count) in _groups.Groups)
        {
            // A group shares one turn and scale, so its first copy answers for all; with no list
            // of its own, it is drawn with every triangle.
            var facing = FacingTriangles.OwnLook(_groups.Sorted[start].Linear, look) is { } own
                ? _facing.For(own)
                : null;
            var faces = facing ?? (_indices, TriangleCount);
            DrawFrom(start, count, faces);
            triangles += faces.Triangles * count;
        }
        return (triangles, _groups.Groups.Count);
    }

    private void Upload(List<Instance> instances) =>
        _gl.BufferData<Instance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(instances), GLEnum.StreamDraw);

    private void DrawFrom(int start, int count, (uint Indices, int Triangles) faces)
    {
        PointInstancesAt(start);
        // The vertex array still holds the index buffer of the draw before, which may be another
        // group's.
        _gl.BindBuffer(GLEnum.ElementArrayBuffer, faces.Indices);
        _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)faces.Triangles * 3, GLEnum.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        _facing.Dispose();
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    /// <summary>Makes the instance buffer's copy number <paramref name="first"/> the first that a draw reads.</summary>
    private void PointInstancesAt(int first)
    {
        if (first == _firstInstance)
            return;
        _firstInstance = first;
        // An Instance is three rows of 16 bytes and a tint of 4, so a group starting at copy 3 is
        // read from byte 156.
        var skipped = first * sizeof(Instance);
        Attribute<Instance>(4, nameof(Instance.X), 4, GLEnum.Float, skipped);
        Attribute<Instance>(5, nameof(Instance.Y), 4, GLEnum.Float, skipped);
        Attribute<Instance>(6, nameof(Instance.Z), 4, GLEnum.Float, skipped);
        Attribute<Instance>(7, nameof(Instance.Tint), 4, GLEnum.UnsignedByte, skipped);
    }

    /// <summary>
    /// Reads from the buffer bound to ArrayBuffer at the time of the call. Unsigned bytes are
    /// normalised, so 255 becomes 1; fields of Instance advance once per copy, others once per
    /// vertex.
    /// </summary>
    private void Attribute<T>(uint location, string field, int size, GLEnum type, int skipped = 0)
        where T : unmanaged
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location,
            size,
            type,
            type == GLEnum.UnsignedByte,
            (uint)sizeof(T),
            (void*)(Marshal.OffsetOf<T>(field) + skipped)
        );
        _gl.VertexAttribDivisor(location, typeof(T) == typeof(Instance) ? 1u : 0u);
    }
}
