namespace TallOrder.Content.Models;

/// <summary>Floors that read as tiles but stay calm, so that food, money and people stand out on them.</summary>
public static class FloorModels
{
    /// <summary>Two shades so close that the pattern shows only on a second look.</summary>
    private const float CheckContrast = 0.045f;

    /// <summary>A flat floor of alternating squares of about the given size, centred on a point of the floor plan.</summary>
    public static Piece Checks(Modeller m, Vector2 center, Vector2 size, Color color, float tile) =>
        Checks(m, center, size, color, color.Darker(CheckContrast), tile);

    /// <summary>A flat floor of squares of two given colours, for a place that is known by its chequered floor.</summary>
    public static Piece Checks(Modeller m, Vector2 center, Vector2 size, Color color, Color shade, float tile) =>
        m.Group(() =>
        {
            var (columns, rows) = (
                Math.Max(1, (int)MathF.Round(size.X / tile)),
                Math.Max(1, (int)MathF.Round(size.Y / tile))
            );
            var step = size / new Vector2(columns, rows);
            var corner = center - size / 2 + step / 2;
            for (var column = 0; column < columns; column++)
            for (var row = 0; row < rows; row++)
                m.Patch(step.X, step.Y, (column + row) % 2 == 0 ? color : shade)
                    .At((corner + step * new Vector2(column, row)).AtHeight(0));
        });

    /// <summary>
    /// Boards of about the given width running along x or along z, each a shade of its own and cut into lengths with
    /// staggered ends, so that they read as planks and not as stripes. Darker seams fill the joints, so that nothing
    /// under the floor shows between its boards.
    /// </summary>
    public static Piece Planks(
        Modeller m,
        Vector2 center,
        Vector2 size,
        Color color,
        float width,
        bool alongX = true
    ) =>
        m.Group(() =>
        {
            var (length, across) = alongX ? (size.X, size.Y) : (size.Y, size.X);
            var boards = Math.Max(1, (int)MathF.Round(across / width));
            var step = across / boards;
            var seamColor = color.Darker(SeamShade);
            // A flat rectangle by where it lies along the boards and across them.
            void Lay(float along, float lengthAlong, float acrossAt, float widthAcross, Color shade)
            {
                var (w, d) = alongX ? (lengthAlong, widthAcross) : (widthAcross, lengthAlong);
                var at = alongX ? new Vector2(along, acrossAt) : new Vector2(acrossAt, along);
                m.Patch(w, d, shade).At((center + at).AtHeight(0));
            }

            for (var board = 0; board < boards; board++)
            {
                var offset = -across / 2 + step * (board + 0.5f);
                var boardWidth = step - Seam;
                Lay(-length / 2 + Seam / 4, Seam / 2, offset, boardWidth, seamColor);
                // A third of a board's length further along on each, so that no two ends line up.
                var start = -length / 2 - PlankLength * (board % 3) / 3;
                for (var (from, piece) = (start, 0); from < length / 2; from += PlankLength, piece++)
                {
                    var (a, b) = (MathF.Max(from, -length / 2), MathF.Min(from + PlankLength, length / 2));
                    var shade = color.Darker(PlankShades[(board * 2 + piece) % PlankShades.Length]);
                    Lay((a + b) / 2, b - a - Seam, offset, boardWidth, shade);
                    var (seamFrom, seamTo) = (b - Seam / 2, MathF.Min(b + Seam / 2, length / 2));
                    Lay((seamFrom + seamTo) / 2, seamTo - seamFrom, offset, boardWidth, seamColor);
                }
            }
            for (var line = 0; line <= boards; line++)
                Lay(0, length, -across / 2 + step * line, Seam, seamColor);
        });

    /// <summary>Smooth sand with a scatter of faint grains, the same on every visit.</summary>
    public static Piece Sand(Modeller m, Vector2 center, Vector2 size, Color color) =>
        m.Group(() =>
        {
            m.Patch(size.X, size.Y, color).At(center.AtHeight(0));
            var grains = (int)(size.X * size.Y / GrainArea);
            for (var i = 0; i < grains; i++)
            {
                // A fixed scatter: the fractional parts of multiples of irrational numbers never repeat.
                var spot = new Vector2(Fraction(i * 0.618034f), Fraction(i * 0.754878f + 0.31f)) - new Vector2(0.5f);
                var radius = 0.04f + 0.05f * Fraction(i * 0.569840f);
                var shade = i % 3 == 0 ? color.Lighter(0.35f) : color.Darker(0.06f);
                m.Patch(Outline.Circle(radius, 6), shade)
                    .At((center + spot * (size - new Vector2(0.2f))).AtHeight(0.002f));
            }
        });

    private const float PlankLength = 2.4f;
    private const float Seam = 0.03f;
    private const float SeamShade = 0.16f;
    private const float GrainArea = 0.9f;
    private static readonly float[] PlankShades = [0, 0.03f, 0.015f, 0.045f, 0.025f];

    private static float Fraction(float value) => value - MathF.Floor(value);
}
