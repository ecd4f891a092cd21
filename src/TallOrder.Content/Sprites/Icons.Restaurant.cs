/*
 * Draws the icons for the restaurant's furniture and equipment, and for the things that make
 * someone faster or let them carry more. DrawShoe serves both Speed and Skates, and Wheels serves
 * every icon here that rolls. Neither helper knows about tilt or position beyond its arguments, so
 * callers wrap them in a transform where needed. Supports such as legs, posts and handles are
 * painted early, so that the larger pieces hide their ends.
 */
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

public static partial class Icons
{
    public static Sprite Table =>
        field ??= Icon(d =>
        {
            // The upper arc is the top half of the oval with radii 54 and 22 that is painted and
            // clipped below, so the three must change together.
            var cloth = Path("M10 46 A54 22 0 0 1 118 46 V58 A54 20 0 0 1 10 58Z");
            d.Solid(Box(55, 66, 18, 40, 4) + Box(34, 102, 60, 15, 7), Wood, foot: 4);
            d.Solid(cloth, Tomato);
            d.Fill(Oval(64, 46, 54, 22), White);
            d.Inside(
                Oval(64, 46, 54, 22),
                () =>
                {
                    // Two crossing diagonals start from each x, 40 units apart, and meet at (x +
                    // 32, 46). Being half transparent, they get darker where they cross, which
                    // gives the checked pattern. The clip trims them at the table's rim.
                    foreach (var x in new[] { -6, 34, 74 })
                    {
                        d.Pen($"M{x} 72 l64 -52", 9, Tomato.WithAlpha(0.5f));
                        d.Pen($"M{x} 20 l64 52", 9, Tomato.WithAlpha(0.5f));
                    }
                }
            );
        });

    public static Sprite Door =>
        field ??= Icon(d =>
        {
            d.Solid(Path("M26 114 V48 A38 38 0 0 1 102 48 V114Z"), Tomato);
            // Shares the centre (64, 48) with the door's arch. Radii of 22 and 38 leave an even
            // frame of 16 around the glass.
            d.Flat(Path("M42 62 V48 A22 22 0 0 1 86 48 V62Z"), Brush.Down(White, Window), 4);
            d.Pen("M64 26 V62", 4);
            d.Flat(Circle(87, 82, 6), Cheese);
            d.Solid(Box(16, 108, 96, 12, 5), Steel, foot: 3);
        });

    public static Sprite Machine =>
        field ??= Icon(d =>
        {
            d.Solid(Box(76, 10, 22, 40, 4), Steel);
            d.Solid(Path("M18 98 V76 C18 12 110 12 110 76 V98Z"), Tomato);
            d.Flat(Path("M38 98 V82 A26 26 0 0 1 90 82 V98Z"), Ink);
            d.Fill(
                Path("M64 62 C84 80 82 98 64 98 C46 98 46 82 54 74 Q56 82 60 82 Q58 72 64 62Z"),
                Brush.Down(Orange, Cheese.Lighter(0.4f))
            );
            // Comes after dome and mouth, which both end at y = 98, so that its upper edge at 97
            // hides their lower outlines.
            d.Solid(Box(10, 97, 108, 20, 7), Cream);
            d.Glint("M30 60 Q34 45 48 40");
        });

    public static Sprite Counter =>
        field ??= Icon(d =>
        {
            d.Flat(Box(72, 36, 12, 20), Steel, 4.5f);
            d.Solid(Box(50, 12, 56, 28, 8), Charcoal, foot: 3);
            d.Fill(Box(57, 19, 42, 13, 4), Mint);
            d.Solid(Path("M32 54 H96 L108 92 H20Z").Grown(4), Sky);
            // Six keys in two rows. The lower row is spread wider, 40 to 88 against 44 to 84,
            // following the slant of the body.
            d.Dots(White, 5, 44, 64, 64, 64, 84, 64, 40, 79, 64, 79, 88, 79);
            d.Solid(Box(11, 93, 106, 24, 7), Cream);
            d.Pen("M54 103 H74", 5);
        });

    public static Sprite Car =>
        field ??= Icon(d =>
        {
            d.Solid(
                Path(
                    "M10 88 V74 Q10 62 26 59 L38 35 Q41 29 48 29 H76 Q83 29 87 35 L100 58 Q118 62 118 76 V88 Q118 94 112 94 H16 Q10 94 10 88Z"
                ),
                Tomato
            );
            d.Flat(Path("M46 40 H59 V58 H37Z") + Path("M68 40 H78 L88 58 H68Z"), Brush.Down(White, Window), 3);
            d.Dots(Cheese, 5, 110, 73);
            Wheels(d, 93, 12, 36, 92);
        });

    public static Sprite Trash =>
        field ??= Icon(d =>
        {
            d.Solid(Path("M30 44 H98 L91 113 H37Z").Grown(4), Mint);
            d.Pen("M47 60 L49 98 M64 60 V98 M81 60 L79 98", 5, Mint.Darker(0.35f));
            d.Solid(Box(50, 12, 28, 20, 7) + Box(18, 26, 92, 18, 8), Steel, foot: 4);
        });

    public static Sprite Office =>
        field ??= Icon(d =>
        {
            d.Flat(Line("M46 40 V28 Q46 22 52 22 H76 Q82 22 82 28 V40", 7), Charcoal, 4);
            d.Solid(Box(12, 38, 104, 72, 13), Wood, foot: 8);
            // The flap's curve is lowest at y = 76, halfway between its ends at 66 and its control
            // point at 86. The clasp is centred on that spot.
            d.Pen("M12 66 Q64 86 116 66");
            d.Solid(Box(54, 66, 20, 20, 5), Cheese, ink: 4, foot: 4);
        });

    /// <summary>A tall stack: how much can be carried.</summary>
    public static Sprite Capacity =>
        field ??= Icon(d =>
        {
            // Index pairs each x with its position, so level counts up from the bottom box. The
            // uneven x values make the stack look wobbly.
            foreach (var (level, x) in new[] { 20, 26, 17, 25 }.Index())
            {
                // Gives 92, 66, 40 and 14. The boxes are 23 high at a pitch of 26, so the ink of
                // neighbours overlaps and the upper box covers the lower.
                var y = 92 - level * 26;
                d.Solid(Box(x, y, 84, 23, 6), level % 2 == 0 ? Tomato : Cream, foot: 5);
                d.Pen($"M{x + 32} {y + 11} h20", 6, level % 2 == 0 ? Cream : Tomato);
            }
        });

    public static Sprite Speed =>
        field ??= Icon(d =>
        {
            d.Flat(Line("M9 46 H22 M8 64 H16", 6), White);
            d.Turned(12, 64, 64, () => DrawShoe(d, Sky));
        });

    public static Sprite Skates =>
        field ??= Icon(d =>
        {
            // Lifts the bottom of the sole from y = 100 to 90, which makes room for wheels whose
            // tops are at 96. The wheels are placed outside the shift.
            d.Transformed(Matrix3x2.CreateTranslation(-6, -10), () => DrawShoe(d, Berry));
            Wheels(d, 106, 10, 36, 66, 96);
        });

    public static Sprite Skateboard =>
        field ??= Icon(d =>
            d.Turned(
                -18,
                64,
                64,
                () =>
                {
                    // The wheels come before the deck, so that the deck's outline covers their
                    // upper rims.
                    Wheels(d, 82, 12, 38, 90);
                    d.Solid(Line("M14 48 Q20 60 32 60 H96 Q108 60 114 48", 15), Orange, foot: 5);
                }
            )
        );

    public static Sprite Scooter =>
        field ??= Icon(d =>
        {
            d.Solid(Line("M74 84 L88 20", 10), Steel, foot: 2);
            d.Solid(Line("M68 18 H106", 12), Tomato, foot: 4);
            Wheels(d, 94, 22, 58);
            // Half a ring around (58, 88), with an outer radius of 34 and an inner one of 22. It
            // sits over the single wheel at the same x.
            d.Solid(Path("M24 88 A34 34 0 0 1 92 88 H80 A22 22 0 0 0 36 88Z").Grown(2), Sky, foot: 3);
            d.Flat(Line("M10 58 H24 M16 42 H42", 6), White);
        });

    /// <summary>
    /// The sole is painted last because it covers the open lower edge of the boot at y = 88.
    /// </summary>
    private static void DrawShoe(IDrawing d, Color color)
    {
        d.Solid(Path("M28 88 V34 Q44 42 58 26 L68 28 Q74 56 100 62 Q116 66 116 88Z").Grown(2), color);
        d.Pen("M60 48 L69 43 M68 60 L78 54", 5, White);
        d.Dots(White, 7, 44, 62);
        d.Solid(Box(23, 83, 97, 17, 8), White, foot: 4);
    }

    /// <summary>
    /// Paints one wheel for each x, all at the same height and size. The hub has half the radius,
    /// and the ink adds 4.5 units around the tyre.
    /// </summary>
    private static void Wheels(IDrawing d, float y, float radius, params ReadOnlySpan<float> xs)
    {
        foreach (var x in xs)
        {
            d.Flat(Circle(x, y, radius), Charcoal, 4.5f);
            d.Dots(Steel, radius * 0.5f, x, y);
        }
    }
}
