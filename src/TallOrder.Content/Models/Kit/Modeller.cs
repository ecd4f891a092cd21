using System.Runtime.InteropServices;

namespace TallOrder.Content.Models;

/// <summary>
/// Builds one mesh out of simple shapes. Each shape is made at the origin and then moved into place:
/// <code>m.Box(0.2f, 0.7f, 0.2f, Palette.Wood).At(0.5f, 0, 0.3f).MirroredX().MirroredZ();</code>
/// </summary>
public sealed partial class Modeller
{
    /// <summary>How nearly straight down, or up, a face must look to count as an underside, or a top.</summary>
    private const float UndersideFlatness = 0.99f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    private Modeller() { }

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    public static Mesh Mesh(Action<Modeller> model) => Mesh(model, keepsUndersides: true);

    /// <summary>
    /// A mesh that is only ever seen from above and the right way up, such as the world round the restaurant under
    /// the game's high camera, or a bill lying in a pile: the faces that look straight down, such as the feet of boxes
    /// standing on the ground, are left out.
    /// </summary>
    public static Mesh SeenFromAbove(Action<Modeller> model) => Mesh(model, keepsUndersides: false);

    /// <summary>
    /// A mesh seen from above with another of its size lying on it, such as a bill under the next in a pile: neither
    /// its feet nor the faces that look straight up are ever seen, so only its sides are kept.
    /// </summary>
    public static Mesh Covered(Action<Modeller> model) => Mesh(model, keepsUndersides: false, keepsTops: false);

    private static Mesh Mesh(Action<Modeller> model, bool keepsUndersides, bool keepsTops = true) =>
        new(() =>
        {
            var modeller = new Modeller();
            model(modeller);
            return modeller.Finish(keepsUndersides, keepsTops);
        });

    /// <summary>Everything that the action adds, as one piece to move or copy.</summary>
    public Piece Group(Action add)
    {
        var piece = Begin();
        add();
        return piece;
    }

    /// <summary>Merges in a copy of another mesh.</summary>
    public Piece Add(Mesh mesh)
    {
        var piece = Begin();
        Append(mesh.Data.Vertices, mesh.Data.Indices, 0);
        return piece;
    }

    /// <summary>A surface through rows of points of equal length, for shapes that the kit lacks.</summary>
    public Piece Surface(int rows, int columns, Color color, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        var piece = Begin();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = point(row, column);
                var here = AddVertex(position, normal, color);
                if (row == 0 || column == 0)
                    continue;
                AddTriangle(here, here - 1, here - columns);
                AddTriangle(here - 1, here - columns, here - columns - 1);
            }
        }
        return piece;
    }

    internal Span<Vertex> VerticesFrom(int first) => CollectionsMarshal.AsSpan(_vertices)[first..];

    /// <summary>Adds one copy of the tail of the mesh for each change.</summary>
    internal void Copy(int firstVertex, int firstIndex, IEnumerable<Action<Piece>> changes)
    {
        var (vertices, indices) = (VerticesFrom(firstVertex).ToArray(), _indices[firstIndex..]);
        foreach (var change in changes)
        {
            var copy = Begin();
            Append(vertices, indices, firstVertex);
            change(copy);
        }
    }

    private Piece Begin() => new(this, _vertices.Count, _indices.Count);

    private void Append(Vertex[] vertices, IEnumerable<int> indices, int numberedFrom)
    {
        var shift = _vertices.Count - numberedFrom;
        _vertices.AddRange(vertices);
        _indices.AddRange(indices.Select(index => index + shift));
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(
            new Vertex
            {
                Position = position,
                Normal = normal.Normalized(),
                Color = color.Packed(),
            }
        );
        return _vertices.Count - 1;
    }

    /// <summary>Triangles with no area, as at a sphere's poles, are left out.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        if (FaceNormal(a, b, c).LengthSquared() > 1e-14f)
            _indices.AddRange(a, b, c);
    }

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);

    /// <summary>Winds each triangle to agree with its normals, so that no shape or mirror image has to take care.</summary>
    private MeshData Finish(bool keepsUndersides, bool keepsTops)
    {
        var kept = new List<int>(_indices.Count);
        for (var i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            var normal = _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal;
            if (!keepsUndersides && normal.Y < -UndersideFlatness * normal.Length())
                continue;
            if (!keepsTops && normal.Y > UndersideFlatness * normal.Length())
                continue;
            if (Vector3.Dot(FaceNormal(a, b, c), normal) < 0)
                (b, c) = (c, b);
            kept.Add(a);
            kept.Add(b);
            kept.Add(c);
        }
        return new MeshData([.. _vertices], [.. kept]);
    }
}
