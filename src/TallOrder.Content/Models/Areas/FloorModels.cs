namespace TallOrder.Content.Models;

/// <summary>Floors that read as tiles but stay calm, so that food, money and people stand out on them.</summary>
public static class FloorModels
{
    /// <summary>Two shades so close that the pattern shows only on a second look.</summary>
    private const float CheckContrast = 0.045f;

    /// <summary>
    /// A flat floor of boards of about the given width running along x, their joints staggered from row to row.
    /// </summary>
    public static Piece Planks(Modeller m, Vector2 center, Vector2 size, Color color, float width)
    {
        const float boardLength = 2.4f;
        return m.Group(() =>
        {
            var rows = Math.Max(1, (int)MathF.Round(size.Y / width));
            var depth = size.Y / rows;
            var (left, right) = (center.X - size.X / 2, center.X + size.X / 2);
            for (var row = 0; row < rows; row++)
            {
                var z = center.Y - size.Y / 2 + depth * (row + 0.5f);
                var x = left - boardLength * (row % 3) / 3;
                for (var board = 0; x < right; board++, x += boardLength)
                {
                    var (from, to) = (MathF.Max(x, left), MathF.Min(x + boardLength, right));
                    var shade = ((row * 7 + board * 3) % 4) switch
                    {
                        0 => color,
                        1 => color.Darker(CheckContrast),
                        2 => color.Lighter(CheckContrast),
                        _ => color.Darker(CheckContrast / 2),
                    };
                    m.Patch(to - from, depth, shade).At(new Vector3((from + to) / 2, 0, z));
                }
            }
        });
    }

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
}
