/*
 * Draws the icons for banknotes, coins, money bags, tickets, a price tag, a video and a gift.
 * DrawBill and DrawBag paint the parts that several icons share, while the piles are composed by
 * stamping finished sprites such as Bills and Ticket. Such a stamp reads the other property inside
 * the paint action, which creates that sprite if nothing has read it before, and a change to its
 * design carries over into the composite.
 */
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

public static partial class Icons
{
    public static Sprite Bill => field ??= Icon(d => d.Turned(-14, 64, 64, () => DrawBill(d, 32)));

    public static Sprite Bills =>
        field ??= Icon(d =>
            d.Turned(
                -12,
                64,
                64,
                () =>
                {
                    // The rear note goes first and reaches down to y = 102, while the front one
                    // ends at 26 + 60 = 86. The strip left between them makes it read as a stack,
                    // and the pale line at y = 94 falls in that strip.
                    d.Solid(Box(13, 46, 102, 56, 9), Money.Darker(0.22f));
                    d.Pen("M18 94 H110", 2.5f, Money.Lighter(0.4f));
                    DrawBill(d, 26);
                }
            )
        );

    public static Sprite BillPile =>
        field ??= Icon(d =>
        {
            d.Stamp(Bills, 40, 88, 78, 12);
            d.Stamp(Bills, 88, 90, 78, 12);
            d.Stamp(Bills, 64, 52, 88);
            d.Twinkle(108, 22, 13);
            d.Twinkle(16, 34, 9);
        });

    public static Sprite Coin =>
        field ??= Icon(d =>
        {
            d.Solid(Circle(64, 64, 53), Gold, ink: 6, foot: 9);
            // Centred at 60 rather than 64 because the shaded foot takes 9 units from the bottom:
            // the lit face runs from y = 11 to 108, with its middle at 59.5.
            d.Fill(Circle(64, 60, 37), Brush.Down(Orange.Darker(0.1f), Orange.Lighter(0.15f)));
            d.Glossy(Shape.Star(64, 62, 24, 12).Grown(4), Cheese.Lighter(0.35f), 4);
            d.Glint("M22 48 Q28 28 46 20");
        });

    public static Sprite MoneyBag =>
        field ??= Icon(d =>
        {
            DrawBag(d, Money);
            d.Letters("$", 64, 80, 52, White, 3);
        });

    public static Sprite CoinBag =>
        field ??= Icon(d =>
        {
            DrawBag(d, Wood);
            d.Stamp(Coin, 64, 81, 54);
        });

    public static Sprite Ticket =>
        field ??= Icon(d =>
            d.Turned(
                -16,
                64,
                64,
                () =>
                {
                    // The notches are cut out before painting, so that the ink outline follows
                    // them. Their centres lie on the left and right edges, hence half a circle is
                    // removed at either side.
                    d.Solid(Box(12, 32, 104, 64, 10) - Circle(12, 64, 11) - Circle(116, 64, 11), Berry);
                    d.Pen("M88 41 V45 M88 54 V58 M88 67 V71 M88 80 V83", 4, Berry.Darker(0.35f));
                    d.Flat(Path("M45 48 L70 62 L45 76Z").Grown(3), White, 3);
                }
            )
        );

    public static Sprite Tickets =>
        field ??= Icon(d =>
        {
            d.Stamp(Ticket, 58, 50, 104, -10);
            d.Stamp(Ticket, 68, 80, 108, 14);
            d.Twinkle(112, 24, 11);
        });

    /// <summary>Stands for a rewarded video.</summary>
    public static Sprite Video =>
        field ??= Icon(d =>
        {
            var clapper = Box(16, 28, 96, 20, 6);
            d.Solid(Box(16, 50, 96, 64, 13), White);
            d.Flat(Path("M54 66 L80 80 L54 94Z").Grown(4), Sky);
            // The pivot (16, 48) is the clapper's lower left corner, so it opens like a hinge.
            // Clip and stripes sit inside the same turn and tilt along with it.
            d.Turned(
                -11,
                16,
                48,
                () =>
                {
                    d.Flat(clapper, White, Paintwork.InkWidth);
                    d.Inside(clapper, () => d.Pen("M38 20 L24 56 M70 20 L56 56 M102 20 L88 56", 14, Charcoal));
                }
            );
        });

    public static Sprite Price =>
        field ??= Icon(d =>
        {
            d.Turned(
                -32,
                64,
                64,
                () =>
                {
                    d.Solid(Path("M14 64 L40 38 H106 V90 H40Z").Grown(6), Cheese);
                    d.Dots(Ink, 6, 32, 63);
                }
            );
            // Painted after the turn has ended, so the sign stays upright on the tilted tag.
            d.Letters("$", 74, 56, 54, White, 3);
        });

    public static Sprite Gift =>
        field ??= Icon(d =>
        {
            d.Solid(Path("M64 42 C52 6 20 12 32 34 Q40 44 64 42 Q88 44 96 34 C108 12 76 6 64 42Z"), Cheese, foot: 4);
            d.Solid(Box(22, 56, 84, 60, 10), Tomato);
            d.Solid(Box(14, 42, 100, 24, 8), Tomato.Lighter(0.1f));
            d.Solid(Box(54, 40, 20, 76, 3), Cheese, ink: 4);
        });

    /// <summary>
    /// Paints an untilted note 102 wide and 60 high whose upper edge is at top. The details are
    /// placed relative to top, so callers can shift the note vertically and add the tilt
    /// themselves.
    /// </summary>
    private static void DrawBill(IDrawing d, float top)
    {
        d.Solid(Box(13, top, 102, 60, 9), Money, foot: 4);
        d.Stroke(Box(22, top + 9, 84, 39, 6), Money.Lighter(0.55f), 3);
        d.Fill(Circle(64, top + 29, 22), Money.Lighter(0.7f));
        d.Fill(Text("$", 64, top + 29, 38).Grown(1.3f), Money.Darker(0.35f));
        d.Dots(Money.Lighter(0.7f), 3.5f, 32, top + 29, 96, top + 29);
    }

    /// <summary>
    /// Neck, body and band overlap in that order: the body hides the lower edge of the neck, and
    /// the band covers the seam at y = 34 to 44. Callers put their emblem on afterwards.
    /// </summary>
    private static void DrawBag(IDrawing d, Color color)
    {
        d.Solid(Path("M50 40 L38 14 Q52 20 64 11 Q76 20 90 14 L78 40Z").Grown(2), color, foot: 3);
        d.Solid(Path("M50 38 C24 54 12 78 16 96 C20 122 108 122 112 96 C116 78 104 54 78 38Z"), color, foot: 8);
        d.Flat(Box(44, 34, 40, 10, 5), Cheese, 4);
    }
}
