namespace TallOrder.Content.Models;

public sealed partial class Modeller
{
    private const float DefaultBevel = 0.05f;

    /// <summary>
    /// A bevelled box standing on the origin. One step (44 triangles) looks rounded at small bevels; give large ones
    /// two or three. A bevel of 0 gives a sharp box of 12 triangles.
    /// </summary>
    public Piece Box(float width, float height, float depth, Color color, float bevel = DefaultBevel, int steps = 1)
    {
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) / 2);
        return Extrude(Outline.Rectangle(width, depth, bevel, steps), height, color, bevel, steps);
    }

    /// <summary>A worktop or cushion standing on the origin: widely rounded from above, finely bevelled at the rim.</summary>
    public Piece Slab(float width, float height, float depth, Color color, float corner, float bevel = DefaultBevel) =>
        Extrude(Outline.Rectangle(width, depth, corner, steps: 3), height, color, MathF.Min(bevel, corner));

    /// <summary>Stands on the origin.</summary>
    public Piece Cylinder(float radius, float height, Color color, int sides = 12, float bevel = 0.03f) =>
        Extrude(Outline.Circle(radius, sides), height, color, MathF.Min(bevel, radius / 2));

    /// <summary>A plan (x, z) raised from the origin to a height.</summary>
    public Piece Extrude(Outline plan, float height, Color color, float bevel = DefaultBevel, int steps = 1)
    {
        bevel = MathF.Min(bevel, height / 2);
        var rim = bevel > 0 ? steps + 1 : 1;
        var piece = Surface(
            2 * rim,
            plan.Points.Count + 1,
            color,
            (row, column) =>
            {
                var (isTop, step) = (row >= rim, row % rim);
                var tilt = bevel > 0 ? (isTop ? step : step - steps) * MathF.PI / 2 / steps : 0;
                var (rise, reach) = MathF.SinCos(tilt);
                var point = plan.Points[column % plan.Points.Count];
                var y = (isTop ? height - bevel : bevel) + rise * bevel;
                return (point.Inset(bevel * (1 - reach)).AtHeight(y), (point.Normal * reach).AtHeight(rise));
            }
        );
        Cap(plan, bevel, 0, -Vector3.Up, color);
        Cap(plan, bevel, height, Vector3.Up, color);
        return piece;
    }

    /// <summary>A silhouette (x, y) with a thickness along z, centred on z = 0: a car's body, a sign, an arch.</summary>
    public Piece Cutout(Outline silhouette, float depth, Color color, float bevel = DefaultBevel, int steps = 1) =>
        Extrude(silhouette, depth, color, bevel, steps).At(0, -depth / 2, 0).Turned(-90, 0, 0);

    /// <summary>A plan (x, z) with no thickness, facing up: a floor tile, a road marking, a topping.</summary>
    public Piece Patch(Outline plan, Color color) => Group(() => Cap(plan, 0, 0, Vector3.Up, color));

    public Piece Patch(float width, float depth, Color color) => Patch(Outline.Rectangle(width, depth), color);

    /// <summary>
    /// A flat rectangle facing up between two corners of the floor plan (x and z). Neighbours laid from the same corner
    /// values meet exactly, with no hairline between them for a sample to fall through.
    /// </summary>
    public Piece Patch(Vector2 low, Vector2 high, float height, Color color) =>
        Patch(1, 1, color).Bent(corner => new(corner.X < 0 ? low.X : high.X, height, corner.Z < 0 ? low.Y : high.Y));

    /// <summary>A silhouette (x, y) with no thickness, facing +z: a window pane, a label, an eye.</summary>
    public Piece Sticker(Outline silhouette, Color color) =>
        Group(() => Cap(silhouette, 0, 0, -Vector3.Up, color)).Turned(-90, 0, 0);

    private void Cap(Outline plan, float inset, float y, Vector3 normal, Color color)
    {
        var corners = plan.Corners(inset);
        var first = _vertices.Count;
        corners.ForEach(corner => AddVertex(corner.AtHeight(y), normal, color));
        foreach (var (a, b, c) in EarClipping.Triangulate(corners))
            AddTriangle(first + a, first + b, first + c);
    }
}
