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
            var (xs, zs) = (Cuts(center.X, size.X, columns), Cuts(center.Y, size.Y, rows));
            for (var column = 0; column < columns; column++)
            for (var row = 0; row < rows; row++)
                m.Patch(
                    new(xs[column], zs[row]),
                    new(xs[column + 1], zs[row + 1]),
                    0,
                    (column + row) % 2 == 0 ? color : shade
                );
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
            var seamColor = color.Darker(SeamShade);
            // A rectangle by where it starts and ends along the boards and across them.
            void Lay(float from, float to, float side, float otherSide, Color shade) =>
                m.Patch(
                    center + (alongX ? new Vector2(from, side) : new(side, from)),
                    center + (alongX ? new Vector2(to, otherSide) : new(otherSide, to)),
                    0,
                    shade
                );

            // A seam line between each two boards, and one along each side of the floor, within it.
            var lines = Cuts(0, across, boards);
            float SeamStart(int line) => line == 0 ? lines[0] : lines[line] - Seam / 2;
            float SeamEnd(int line) => line == boards ? lines[boards] : lines[line] + Seam / 2;
            for (var line = 0; line <= boards; line++)
                Lay(-length / 2, length / 2, SeamStart(line), SeamEnd(line), seamColor);

            for (var board = 0; board < boards; board++)
            {
                var (side, otherSide) = (SeamEnd(board), SeamStart(board + 1));
                Lay(-length / 2, -length / 2 + Seam / 2, side, otherSide, seamColor);
                // A third of a board's length further along on each, so that no two ends line up.
                var start = -length / 2 - PlankLength * (board % 3) / 3;
                for (var (from, piece) = (start, 0); from < length / 2; from += PlankLength, piece++)
                {
                    var (a, b) = (MathF.Max(from, -length / 2), MathF.Min(from + PlankLength, length / 2));
                    var shade = color.Darker(PlankShades[(board * 2 + piece) % PlankShades.Length]);
                    Lay(a + Seam / 2, b - Seam / 2, side, otherSide, shade);
                    Lay(b - Seam / 2, MathF.Min(b + Seam / 2, length / 2), side, otherSide, seamColor);
                }
            }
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

    /// <summary>
    /// Where a stretch of the floor plan is cut into equal parts, from one end to the other. Each cut is worked out once
    /// and shared by the parts on either side of it, so that neighbours meet exactly, with no hairline between them.
    /// </summary>
    private static float[] Cuts(float middle, float length, int parts) =>
        [
            .. Enumerable
                .Range(0, parts + 1)
                .Select(i => i == parts ? middle + length / 2 : middle - length / 2 + length * i / parts),
        ];
}
