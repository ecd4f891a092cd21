namespace Ombrisk.UI.Util;

/// <summary>Colours a graphic from <see cref="Color2"/> to <see cref="Color1"/> along a direction.</summary>
public sealed class UIGradient : Component, IMeshEffect
{
    /// <summary>The corners of a text's glyph quad, in the order the quads list them, as shares of the glyph.</summary>
    public static readonly Vector2[] VerticePositions = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
    public static readonly Rect RectNormal = new(0, 0, 1, 1);

    public Color color1 = Color.White;
    public Color color2 = Color.White;

    /// <summary>Degrees: 0 runs from the bottom up, 90 from left to right.</summary>
    public float angle;
    public float pivot;

    public Color Color1
    {
        get => color1;
        set => color1 = value;
    }

    public Color Color2
    {
        get => color2;
        set => color2 = value;
    }

    public float Angle
    {
        get => angle;
        set => angle = value;
    }

    public float Pivot
    {
        get => pivot;
        set => pivot = value;
    }

    // The canvas builds every graphic's mesh afresh each time it is drawn, so a change shows without more ado.
    public void Set(Color first, Color second, float newAngle, float newPivot) =>
        (color1, color2, angle, pivot) = (first, second, newAngle, newPivot);

    public void Modify(Graphic graphic, Span<CanvasVertex> vertices)
    {
        var (sin, cos) = MathF.SinCos(angle * Rotations.DegreesToRadians);
        var direction = new Vector2(cos, sin);
        if (graphic is Label)
        {
            for (var i = 0; i < vertices.Length; i++)
                Paint(ref vertices[i], direction, RectNormal.At(VerticePositions[i % 4]));
            return;
        }

        var rect = graphic.Rect.Bounds;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        direction = new Vector2(direction.X * rect.Height / rect.Width, direction.Y).Normalized();
        foreach (ref var vertex in vertices)
            Paint(ref vertex, direction, (vertex.Position.AsVector2() - rect.Min) / rect.Size);
    }

    private void Paint(ref CanvasVertex vertex, Vector2 direction, Vector2 share)
    {
        var along = 0.5f + direction.Y * (share.X - 0.5f) + direction.X * (share.Y - 0.5f);
        vertex.Color = color2.Mixed(color1, Math.Clamp(along + pivot, 0, 1)) * vertex.Color;
    }

    /// <summary>An affine map of the plane, as the gradient's maths writes it.</summary>
    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public Vector2 Transform(Vector2 v) => new(m02 + v.X * m00 - v.Y * m01, m12 + v.X * m10 + v.Y * m11);
    }
}
