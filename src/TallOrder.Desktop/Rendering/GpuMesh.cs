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

    public GpuMesh(GL gl, MeshData data)
    {
        _gl = gl;
        TriangleCount = data.TriangleCount;
        (_layout, _vertices, _indices, _instances) = (
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        gl.BindVertexArray(_layout);

        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, data.Indices, GLEnum.StaticDraw);

        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, data.Vertices, GLEnum.StaticDraw);
        Attribute<Vertex>(0, nameof(Vertex.Position), 3, GLEnum.Float);
        Attribute<Vertex>(1, nameof(Vertex.Normal), 3, GLEnum.Float);
        Attribute<Vertex>(2, nameof(Vertex.Color), 4, GLEnum.UnsignedByte);
        Attribute<Vertex>(3, nameof(Vertex.Tinted), 4, GLEnum.UnsignedByte);

        gl.BindBuffer(GLEnum.ArrayBuffer, _instances);
        Attribute<Instance>(4, nameof(Instance.X), 4, GLEnum.Float);
        Attribute<Instance>(5, nameof(Instance.Y), 4, GLEnum.Float);
        Attribute<Instance>(6, nameof(Instance.Z), 4, GLEnum.Float);
        Attribute<Instance>(7, nameof(Instance.Tint), 4, GLEnum.UnsignedByte);
    }

    public int TriangleCount { get; }

    public void Draw(List<Instance> instances)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _instances);
        _gl.BufferData<Instance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(instances), GLEnum.StreamDraw);
        _gl.DrawElementsInstanced(
            GLEnum.Triangles,
            (uint)TriangleCount * 3,
            GLEnum.UnsignedInt,
            null,
            (uint)instances.Count
        );
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    private void Attribute<T>(uint location, string field, int size, GLEnum type)
        where T : unmanaged
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(
            location,
            size,
            type,
            type == GLEnum.UnsignedByte,
            (uint)sizeof(T),
            (void*)Marshal.OffsetOf<T>(field)
        );
        _gl.VertexAttribDivisor(location, typeof(T) == typeof(Instance) ? 1u : 0u);
    }
}
