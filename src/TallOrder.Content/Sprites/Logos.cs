/*
 * Draws the game's title, the maker's mark, the app icon and two pictures for the loading screen.
 * Unlike the icons, which are created on first read, these sprites are created together when the
 * class is initialised, in the order in which they are written. Word and DrawHouse supply the
 * repeated parts of the title and the street, while AppIcon and Tower stamp sprites from other
 * classes into their own. The sizes differ, so coordinates are valid only within their own sprite.
 */
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

/// <summary>The marks of the game and of its maker, and the scenery of the loading screen.</summary>
public static class Logos
{
    /// <summary>
    /// Half of the title's 640 by 360, used as the pivot for its scale and rotation. It has to
    /// follow if that size changes.
    /// </summary>
    private static readonly Vector2 Middle = new(320, 180);

    /// <summary>
    /// The rotation here is in radians, about 4.6 degrees, whereas Turned takes degrees. Word reads
    /// one centre x for each letter, so a longer text with too few positions throws an
    /// IndexOutOfRangeException.
    /// </summary>
    public static Sprite Game { get; } =
        new(
            "Tall Order",
            640,
            360,
            d =>
                d.Transformed(
                    Matrix3x2.CreateScale(0.94f, Middle) * Matrix3x2.CreateRotation(-0.08f, Middle),
                    () =>
                    {
                        (Shape Outline, Color Color)[] letters =
                        [
                            .. Word("TALL", 96, 180, [146, 268, 396, 506], Cheese),
                            .. Word("ORDER", 256, 146, [98, 218, 328, 434, 538], Tomato),
                        ];
                        // The white backing needs a loop of its own. It reaches 36 units beyond a
                        // letter, so within the loop below it would paint over the neighbour that
                        // was just finished.
                        foreach (var (letter, _) in letters)
                            d.Fill(letter.Moved(0, 6).Grown(36), White);
                        // Fills the gaps that the grown letters leave between them, so that the
                        // backing is one solid patch.
                        d.Fill(Box(130, 60, 370, 220) + Box(80, 210, 480, 100), White);
                        // Builds a raised letter from back to front: ink for the lowered side and
                        // for the front, the dark side, a pale rim and the coloured face. Later
                        // letters overlap earlier ones.
                        foreach (var (letter, color) in letters)
                        {
                            d.Outline(letter.Moved(0, 11), 17);
                            d.Outline(letter, 17);
                            d.Fill(letter.Moved(0, 10).Grown(8), color.Darker(0.32f));
                            d.Fill(letter.Grown(8), color.Lighter(0.6f));
                            // The rim has grown by 8 and the face by 6.5 with a shift of 1.5 down,
                            // so the rim shows 3 units at the top and none at the bottom.
                            d.Fill(letter.Moved(0, 1.5f).Grown(6.5f), Brush.Down(color.Lighter(0.25f), color));
                        }
                        d.Twinkle(590, 84, 28);
                        d.Twinkle(44, 130, 20);
                    }
                )
        );

    /// <summary>The maker's mark: a paper boat.</summary>
    public static Sprite Maker { get; } =
        new(
            "Ombrisk",
            480,
            300,
            d =>
            {
                d.Solid(Path("M240 22 L306 124 H174Z").Grown(3), Cheese, ink: 6);
                d.Solid(Path("M126 96 L240 124 L354 96 L308 180 H172Z").Grown(3), White, ink: 6, foot: 10);
                d.Pen("M240 24 V124 L176 178 M240 124 L304 178");
                // Five pieces of 44 units run from x = 130 to 350, centred under the boat. The t
                // command mirrors the previous control point, so crests and troughs alternate.
                d.Solid(Line("M130 186 q22 -18 44 0 t44 0 t44 0 t44 0 t44 0", 16), Sky, ink: 6, foot: 4);
                d.Letters("Ombrisk", 240, 248, 76, White, 6);
            }
        );

    public static Sprite AppIcon { get; } =
        new(
            nameof(AppIcon),
            128,
            128,
            d =>
            {
                var tile = Box(4, 4, 120, 120, 28);
                d.Solid(tile, Sky, ink: 4);
                // The rays are 190 wide on a tile of 120, so they need the clip. It follows the
                // tile without its ink, which leaves the outline visible.
                d.Inside(tile, () => d.Stamp(Surfaces.Rays, 64, 62, 190));
                d.Stamp(Icons.Pizza, 62, 65, 106);
            }
        );

    /// <summary>The chef under a swaying tower of everything on the menu.</summary>
    public static Sprite Tower { get; } =
        new(
            nameof(Tower),
            400,
            600,
            d =>
            {
                // Works from the bottom box upwards, so that a box covers the outline of the one
                // below it.
                for (var level = 0; level < 7; level++)
                {
                    // The sway swings 15 units around x = 252, and y climbs from 404 to 158 in
                    // steps of 41.
                    var (x, y) = (252 + 15 * MathF.Sin(level * 0.9f), 404 - level * 41);
                    var (box, band) = level % 2 == 0 ? (Tomato, Cream) : (Cream, Tomato);
                    // The cosine of the same angle makes the tilt follow the sway: the lowest box
                    // leans the full 4 degrees, and a box at the far end of a swing is almost
                    // level.
                    d.Turned(
                        4 * MathF.Cos(level * 0.9f),
                        x,
                        y,
                        () =>
                        {
                            d.Solid(Box(x - 84, y - 18, 168, 36, 9), box, ink: 6, foot: 8);
                            d.Pen($"M{x - 24} {y - 2} h48", 10, band);
                        }
                    );
                }
                d.Stamp(Icons.Burger, 238, 88, 136, -6);
                d.Solid(Line("M150 552 Q244 540 254 452", 34), White, ink: 7);
                // The same value as the private Complexion in Icons, so a change of skin tone has
                // to be made in both places.
                d.Solid(Circle(254, 456, 23), Color.Hex(0xFFD2A8), ink: 7);
                d.Solid(Line("M160 434 H346", 14), Steel, ink: 6, foot: 4);
                // Stamped last, so that the body hides the start of the arm at (150, 552).
                d.Stamp(Icons.Player, 112, 486, 232);
            }
        );

    /// <summary>A sunny street, as large as the view.</summary>
    public static Sprite Scenery { get; } =
        new(
            nameof(Scenery),
            720,
            1280,
            d =>
            {
                d.Fill(Box(0, 0, 720, 1280), Brush.Down(Sky, Color.Hex(0xE6F9FF)));
                foreach (var (x, y, size) in new[] { (650f, 470f, 1.1f), (90f, 640f, 0.8f) })
                    d.Fill(
                        Box(x - 100 * size, y, 200 * size, 56 * size, 28 * size)
                            + Circle(x - 24 * size, y, 46 * size)
                            + Circle(x + 34 * size, y + 8, 34 * size),
                        White
                    );
                d.Fill(Circle(90, 1180, 330) + Circle(660, 1200, 380), Grass.Lighter(0.3f));
                // The houses are 260 high and reach below y = 1030, where the cloth painted next
                // hides their lower ends. The outer two run past the left and right edges of the
                // view.
                foreach (
                    var (x, top, color) in new[]
                    {
                        (-20, 800, Berry),
                        (104, 862, Cheese),
                        (490, 850, Mint),
                        (612, 780, Grape),
                    }
                )
                    DrawHouse(d, x, top, color.Lighter(0.4f));
                d.Fill(Box(0, 1030, 720, 250), Cream);
                // Bands of 45 at a pitch of 90 leave equal gaps. The first starts at -22 and the
                // ninth ends at 743, so the pattern fills the full width. Where they cross the
                // horizontal bands, the two transparent layers add up to a darker check.
                for (var i = 0; i < 9; i++)
                    d.Fill(Box(i * 90 - 22, 1030, 45, 250), Tomato.WithAlpha(0.42f));
                for (var i = 0; i < 3; i++)
                    d.Fill(Box(0, 1052 + i * 90, 720, 45), Tomato.WithAlpha(0.42f));
                d.Fill(Box(0, 1030, 720, 250), Brush.Down(Tomato.WithAlpha(0), Tomato.Darker(0.3f).WithAlpha(0.5f)));
                d.Fill(Box(0, 1026, 720, 7), Ink);
            }
        );

    /// <summary>Letters that lean left and right in turn.</summary>
    private static IEnumerable<(Shape, Color)> Word(string word, float y, float size, float[] xs, Color color) =>
        word.Select((letter, i) => (Text($"{letter}", xs[i], y, size).Turned(i % 2 == 0 ? -3 : 3, xs[i], y), color));

    /// <summary>
    /// Draws a house 132 wide from its upper left corner, with a roof that juts out 6 units on both
    /// sides.
    /// </summary>
    private static void DrawHouse(IDrawing d, float x, float top, Color color)
    {
        d.Fill(Box(x, top, 132, 260), color);
        d.Fill(Box(x - 6, top - 12, 144, 24, 10), color.Darker(0.15f));
        // Six windows in two columns and three rows: the remainder picks the column and the
        // integer division the row. For i = 3 that is column 1, row 1, at x + 76 and top + 102.
        for (var i = 0; i < 6; i++)
            d.Fill(Box(x + 22 + i % 2 * 54, top + 34 + i / 2 * 68, 34, 44, 9), White.WithAlpha(0.8f));
    }
}
