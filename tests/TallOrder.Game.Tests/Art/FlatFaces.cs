namespace TallOrder.Game.Tests;

/// <summary>A mesh's triangles as seen from straight above, for tests of what lies flat on the ground.</summary>
internal static class FlatFaces
{
    // Points off the round numbers, so that none lies on a side, where rounding leaves neighbours a hair apart.
    public static readonly Vector2 Off = new(0.37f, 0.41f);

    public static List<FlatFace> Of(MeshData mesh) =>
        [
            .. mesh
                .Indices.Chunk(3)
                .Select(corners => new FlatFace(
                    mesh.Vertices[corners[0]],
                    mesh.Vertices[corners[1]],
                    mesh.Vertices[corners[2]]
                )),
        ];

    public static bool Contains(Footprint area, Vector2 point) =>
        area.Size is { X: > 0, Y: > 0 }
        && MathF.Abs(point.X - area.Center.X) < area.Size.X / 2
        && MathF.Abs(point.Y - area.Center.Y) < area.Size.Y / 2;
}

/// <summary>A triangle as seen from straight above.</summary>
internal sealed record FlatFace(Vertex A, Vertex B, Vertex C)
{
    public uint Color => A.Color;

    public float Height => A.Position.Y;

    public Vector2 Low => Vector2.Min(Vector2.Min(A.Position.OnFloor(), B.Position.OnFloor()), C.Position.OnFloor());

    public Vector2 High => Vector2.Max(Vector2.Max(A.Position.OnFloor(), B.Position.OnFloor()), C.Position.OnFloor());

    public bool Covers(Vector2 point)
    {
        var (a, b, c) = (A.Position.OnFloor(), B.Position.OnFloor(), C.Position.OnFloor());
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
