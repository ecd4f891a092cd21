namespace TallOrder.Engine.UI;

/// <summary>A corner of a quad on a canvas.</summary>
public record struct CanvasVertex(Vector3 Position, Vector2 Uv, Color Color)
{
    internal static CanvasVertex Lerp(in CanvasVertex a, in CanvasVertex b, float amount) =>
        new(
            Vector3.Lerp(a.Position, b.Position, amount),
            Vector2.Lerp(a.Uv, b.Uv, amount),
            a.Color.Mixed(b.Color, amount)
        );
}
