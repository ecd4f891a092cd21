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
}
