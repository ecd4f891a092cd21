/*
 * Changes a graphic's vertices in place when its mesh is built: Modify turns and mirrors the
 * positions about the centre of the graphic's rectangle, then reorders each group of four to suit.
 * The flags are only stored until then, and the rectangle itself keeps its size.
 */
namespace Ombrisk.UI.Util;

/// <summary>Mirrors a graphic across its centre, and can lay it on its side with a quarter turn.</summary>
public sealed class SpriteFlip : Component, IMeshEffect
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Matrix3x2 RotZ90 = Matrix3x2.CreateRotation(MathF.PI / 2);

    public bool isLay;
    public bool horizontal;
    public bool vertical;

    public bool IsLay
    {
        get => isLay;
        set => isLay = value;
    }

    public bool Horizontal
    {
        get => horizontal;
        set => horizontal = value;
    }

    public bool Vertical
    {
        get => vertical;
        set => vertical = value;
    }

    public void Set(bool lay, bool mirrorHorizontally, bool mirrorVertically) =>
        (isLay, horizontal, vertical) = (lay, mirrorHorizontally, mirrorVertically);

    public void Modify(Graphic graphic, Span<CanvasVertex> vertices)
    {
        var rect = graphic.Rect.Bounds;
        var center = rect.At(Center);
        var scale = new Vector2(horizontal ? -1f : 1f, vertical ? -1f : 1f);
        foreach (ref var vertex in vertices)
        {
            var point = vertex.Position.AsVector2() - center;
            // The turn comes before the mirror, so horizontal and vertical refer to the axes of
            // the laid graphic. An offset of (2, 1) turns into (-1, 2), and a horizontal mirror
            // then makes it (1, 2).
            if (isLay)
                point = Vector2.Transform(point, RotZ90);
            vertex.Position = new Vector3(center + point * scale, vertex.Position.Z);
        }

        // The turn and a single mirror move each quad's corners round: put them back in the order quads use.
        if (isLay)
        {
            for (var quad = 0; quad + 3 < vertices.Length; quad += 4)
            {
                // Shifts A, B, C, D to B, C, D, A; the first is saved because the copy overwrites
                // it.
                var first = vertices[quad];
                vertices.Slice(quad + 1, 3).CopyTo(vertices[quad..]);
                vertices[quad + 3] = first;
            }
        }
        // Two mirrors equal a half turn, which keeps the direction round the quad.
        if (horizontal == vertical)
            return;
        // A horizontal mirror swaps corners 0 with 1 and 2 with 3, a vertical one 0 with 3 and 2
        // with 1.
        var (a, b) = horizontal ? (1, 3) : (3, 1);
        for (var quad = 0; quad + 3 < vertices.Length; quad += 4)
        {
            (vertices[quad], vertices[quad + a]) = (vertices[quad + a], vertices[quad]);
            (vertices[quad + 2], vertices[quad + b]) = (vertices[quad + b], vertices[quad + 2]);
        }
    }
}
