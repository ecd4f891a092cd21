namespace TallOrder.Desktop;

/// <summary>
/// The triangles of a solid mesh, highest first. The cameras look down on the world, so a higher face is nearer than
/// the ones under it, and drawn first it hides them from the rasteriser, which then skips their shading: a
/// restaurant's walls, drawn before the land behind them, spare about a seventh of the first stage's samples. The
/// depth test decides what shows, so the picture is the same but where two faces lie exactly on each other; those of
/// one height keep their order.
/// </summary>
internal static class HighestFirst
{
    /// <returns>The mesh's indices, three by three, reordered.</returns>
    public static int[] Order(MeshData mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var triangles = new (float Height, int First)[indices.Length / 3];
        for (var t = 0; t < triangles.Length; t++)
        {
            var i = t * 3;
            var sum =
                vertices[indices[i]].Position.Y
                + vertices[indices[i + 1]].Position.Y
                + vertices[indices[i + 2]].Position.Y;
            triangles[t] = (sum, i);
        }
        // Sorted by height and then by place, so that the order is stable.
        Array.Sort(
            triangles,
            static (a, b) => a.Height != b.Height ? b.Height.CompareTo(a.Height) : a.First.CompareTo(b.First)
        );
        var ordered = new int[indices.Length];
        for (var t = 0; t < triangles.Length; t++)
            indices.AsSpan(triangles[t].First, 3).CopyTo(ordered.AsSpan(t * 3));
        return ordered;
    }
}
