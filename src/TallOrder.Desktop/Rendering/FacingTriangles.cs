using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>
/// The triangles of a mesh that can face a camera or the sun, for the copies of it that all lie the same way, such
/// as bills in a pile, tables and the scenery. The software rasteriser transforms every triangle on the thread that
/// draws before it throws the back faces away; these are never handed to it. Both views are
/// orthographic, so whether a face is turned away depends only on the direction of looking, and only the faces that
/// the driver would have culled are left out, in their own order: the picture is the same.
/// </summary>
internal sealed class FacingTriangles(GL gl, Vertex[] vertices, int[] indices) : IDisposable
{
    /// <summary>
    /// How many looks a mesh keeps its faces for: the sun's, the restaurant camera's and that of a screen's own camera,
    /// such as the skin shop's, for each of the ways that its copies lie, with room to spare. Looks that come round in a
    /// cycle longer than this would each push out the next one needed, and none would ever be used.
    /// </summary>
    private const int Capacity = 32;

    /// <summary>A face this close to edge-on is kept, so that rounding can never cost one that shows.</summary>
    private const float EdgeOn = 1e-3f;

    private readonly List<Entry> _entries = new(Capacity);
    private long _uses;

    /// <summary>
    /// A look in the world as copies that are turned and scaled by <paramref name="toWorld"/> see it, or null if it
    /// flattens them. A mirrored copy needs nothing more: its faces come out wound the other way, and its batch turns
    /// round which winding faces the viewer.
    /// </summary>
    public static Vector3? OwnLook(in Matrix4x4 toWorld, Vector3 look) =>
        Matrix4x4.Invert(toWorld, out var toOwn) ? Vector3.TransformNormal(look, toOwn).Normalized() : null;

    /// <summary>
    /// The index buffer and triangle count of the faces that a look along <paramref name="look"/>, in the mesh's own
    /// space, can see. A look is worked out the second time that it is asked for, so that a copy that turns as it
    /// moves never costs one each frame.
    /// </summary>
    public (uint Indices, int Triangles)? For(Vector3 look)
    {
        ++_uses;
        var index = IndexOf(look);
        if (index < 0)
        {
            Remember(look);
            return null;
        }
        var entry = _entries[index];
        if (entry.Indices == 0)
            entry = entry with { Indices = Upload(look, out var triangles), Triangles = triangles };
        _entries[index] = entry with { LastUse = _uses };
        return (entry.Indices, entry.Triangles);
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
        {
            if (entry.Indices != 0)
                gl.DeleteBuffer(entry.Indices);
        }
        _entries.Clear();
    }

    private int IndexOf(Vector3 look)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Look == look)
                return i;
        }
        return -1;
    }

    private void Remember(Vector3 look)
    {
        if (_entries.Count == Capacity)
        {
            var oldest = 0;
            for (var i = 1; i < _entries.Count; i++)
            {
                if (_entries[i].LastUse < _entries[oldest].LastUse)
                    oldest = i;
            }
            if (_entries[oldest].Indices != 0)
                gl.DeleteBuffer(_entries[oldest].Indices);
            _entries.RemoveAt(oldest);
        }
        _entries.Add(new Entry(look, 0, 0, _uses));
    }

    private uint Upload(Vector3 look, out int triangles)
    {
        var kept = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var outwards = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            if (Vector3.Dot(outwards, look) > EdgeOn * outwards.Length())
                continue;
            kept.AddRange(indices.AsSpan(i, 3));
        }
        triangles = kept.Count / 3;
        var buffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ElementArrayBuffer, buffer);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(kept), GLEnum.StaticDraw);
        return buffer;
    }

    private readonly record struct Entry(Vector3 Look, uint Indices, int Triangles, long LastUse);
}
