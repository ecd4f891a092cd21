namespace TallOrder.Content.Models;

/// <summary>Floors that read as tiles but stay calm, so that food, money and people stand out on them.</summary>
public static class FloorModels
{
    /// <summary>Two shades so close that the pattern shows only on a second look.</summary>
    private const float CheckContrast = 0.045f;

    /// <summary>A flat floor of alternating squares of about the given size, centred on a point of the floor plan.</summary>
    public static Piece Checks(Modeller m, Vector2 center, Vector2 size, Color color, float tile) =>
        m.Group(() =>
        {
            var (columns, rows) = (
                Math.Max(1, (int)MathF.Round(size.X / tile)),
                Math.Max(1, (int)MathF.Round(size.Y / tile))
            );
            var step = size / new Vector2(columns, rows);
            var corner = center - size / 2 + step / 2;
            var shade = color.Darker(CheckContrast);
            for (var column = 0; column < columns; column++)
            for (var row = 0; row < rows; row++)
                m.Patch(step.X, step.Y, (column + row) % 2 == 0 ? color : shade)
                    .At((corner + step * new Vector2(column, row)).AtHeight(0));
        });

    /// <summary>Boards along x of about the given width, each a shade off its neighbour, with their ends staggered.</summary>
    public static Piece Planks(Modeller m, Vector2 center, Vector2 size, Color color, float width) =>
        m.Group(() =>
        {
            var rows = Math.Max(1, (int)MathF.Round(size.Y / width));
            var depth = size.Y / rows;
            var corner = center - size / 2;
            // Seen in the joints.
            m.Patch(size.X, size.Y, color.Darker(0.18f)).At(center.AtHeight(-0.005f));
            for (var row = 0; row < rows; row++)
            {
                var shade = row % 2 == 0 ? color : color.Darker(CheckContrast);
                // Every other row is cut a third of the way along, so that the joints do not line up.
                float[] cuts = row % 2 == 0 ? [0, size.X] : [0, size.X / 3, size.X];
                for (var i = 0; i + 1 < cuts.Length; i++)
                    m.Patch(cuts[i + 1] - cuts[i] - 0.02f, depth - 0.03f, shade)
                        .At(new Vector3(corner.X + (cuts[i] + cuts[i + 1]) / 2, 0, corner.Y + (row + 0.5f) * depth));
            }
        });
}
