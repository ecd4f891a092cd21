namespace TallOrder.Content.Models;

/// <summary>
/// The shape that was just added to a <see cref="Modeller"/>, with its copies. Changes apply in the order written and
/// about the model's origin, so scale and turn first, then place, then copy. It is valid until the next shape is added.
/// </summary>
public readonly struct Piece(Modeller modeller, int firstVertex, int firstIndex)
{
    private delegate void VertexChange(ref Vertex vertex);

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Each((ref vertex) => vertex.Position += offset);

    /// <summary>Euler degrees: +x tips the top towards +z, +y turns +z towards +x, +z tips the top towards -x.</summary>
    public Piece Turned(float x, float y, float z)
    {
        var rotation = Rotations.FromEuler(x, y, z);
        return Each(
            (ref vertex) =>
                (vertex.Position, vertex.Normal) = (
                    vertex.Position.RotatedBy(rotation),
                    vertex.Normal.RotatedBy(rotation)
                )
        );
    }

    public Piece Yawed(float degrees) => Turned(0, degrees, 0);

    public Piece Scaled(float factor) => Scaled(factor, factor, factor);

    public Piece Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        return Each(
            (ref vertex) =>
                (vertex.Position, vertex.Normal) = (vertex.Position * scale, (vertex.Normal / scale).Normalized())
        );
    }

    /// <summary>Moves each point, for tapers and sags. The normals stay, so keep it gentle.</summary>
    public Piece Bent(Func<Vector3, Vector3> move) => Each((ref vertex) => vertex.Position = move(vertex.Position));

    /// <summary>Colours each point by where it is now, for gradients.</summary>
    public Piece Painted(Func<Vector3, Color> paint) =>
        Each((ref vertex) => vertex.Color = paint(vertex.Position).Packed());

    public Piece Glowing(float amount = 1) => Each((ref vertex) => vertex.Glow = ToByte(amount));

    public Piece Glossy(float amount = 0.7f) => Each((ref vertex) => vertex.Gloss = ToByte(amount));

    /// <summary>Takes the tint of whoever draws it. Model such parts in white or light grey.</summary>
    public Piece Tinted(float amount = 1) => Each((ref vertex) => vertex.Tinted = ToByte(amount));

    /// <summary>Adds a mirror image on the other side of x = 0.</summary>
    public Piece MirroredX() => Copied(copy => copy.Scaled(-1, 1, 1));

    /// <summary>Adds a mirror image on the other side of z = 0.</summary>
    public Piece MirroredZ() => Copied(copy => copy.Scaled(1, 1, -1));

    /// <summary>Makes it the first of a row, each one step on from the last.</summary>
    public Piece Row(int count, float x, float y, float z) =>
        Repeated(count, (copy, i) => copy.At(x * i, y * i, z * i));

    /// <summary>Makes it one of several spaced evenly round the y axis.</summary>
    public Piece Ring(int count) => Repeated(count, (copy, i) => copy.Yawed(360f * i / count));

    private static byte ToByte(float amount) => (byte)(Math.Clamp(amount, 0, 1) * byte.MaxValue);

    private Piece Repeated(int count, Action<Piece, int> change) =>
        Copied(Enumerable.Range(1, Math.Max(0, count - 1)).Select(i => (Action<Piece>)(copy => change(copy, i))));

    private Piece Copied(params IEnumerable<Action<Piece>> changes)
    {
        modeller.Copy(firstVertex, firstIndex, changes);
        return this;
    }

    private Piece Each(VertexChange change)
    {
        foreach (ref var vertex in modeller.VerticesFrom(firstVertex))
            change(ref vertex);
        return this;
    }
}
