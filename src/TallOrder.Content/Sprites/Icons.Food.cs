/*
 * Draws the food icons in coordinates centred on 64, 64. Shapes are painted from back to front, so
 * the order of calls decides what hides what. Each icon property makes its sprite on first read
 * and then returns the same one, whereas PackageIn makes a new sprite on every call and leaves
 * keeping it to the caller.
 */
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

public static partial class Icons
{
    /// <summary>
    /// Shared by the pizza, both burger buns, the ice-cream cone, the taco and the quesadilla, so a
    /// change here recolours them all.
    /// </summary>
    private static Color Crust => Color.Hex(0xEDA455);

    private static Color Meat => Color.Hex(0x8A4A2B);

    public static Sprite Pizza =>
        field ??= Icon(d =>
            d.Turned(
                18,
                64,
                64,
                () =>
                {
                    // The slice comes first, then the sauce, then the crust, whose thick line
                    // covers the slice's top edge.
                    d.Solid(Path("M22 34 Q64 12 106 34 L64 117Z").Grown(3), Cheese);
                    d.Pen("M26 41 Q64 21 102 41", 7, Tomato);
                    d.Solid(Line("M22 30 Q64 8 106 30", 17), Crust, foot: 5);
                    foreach (var (x, y) in new[] { (50, 53), (78, 58), (62, 83) })
                    {
                        // The darker disc is one unit larger and one lower than the red one, so it
                        // shows by 2 units at the bottom and not at all at the top, like a shadow.
                        d.Fill(Circle(x, y + 1, 10), Tomato.Darker(0.3f));
                        d.Glossy(Circle(x, y, 9), Tomato, 1);
                    }
                    d.Dots(Leaf, 3, 66, 44, 50, 71, 66, 100);
                }
            )
        );

    public static Sprite Burger =>
        field ??= Icon(d =>
        {
            // Stacked from the bottom up: the meat reaches down to 92 and overlaps the bun, which
            // starts at 88.
            d.Solid(Box(17, 88, 94, 25, 12), Crust);
            d.Solid(Box(12, 72, 104, 20, 10), Meat, ink: 4);
            d.Flat(Path("M20 68 H108 L92 76 L76 89 L54 77Z"), Cheese, 3);
            // The six waves add up to 98 units, from 15 to 113, exactly the width of the top bun
            // that then covers their upper edge.
            d.Flat(Line("M15 65 q8 7 16 0 q8 7 16 0 q8 7 17 0 q8 7 17 0 q8 7 16 0 q8 7 16 0", 9), Grass, 4);
            d.Solid(Path("M15 52 C17 2 111 2 113 52 Q113 60 104 60 H24 Q15 60 15 52Z"), Crust);
            d.Pen("M42 32 l4 -2 M62 26 h4 M82 30 l4 2 M53 42 h4 M74 41 l4 1", 4, Cream);
        });

    public static Sprite IceCream =>
        field ??= Icon(d =>
        {
            // Used twice, as the cone itself and as the clip for the waffle lines, which are drawn
            // past its edges.
            var cone = Path("M38 66 H90 L64 117Z").Grown(3);
            d.Solid(cone, Crust, foot: 3);
            d.Inside(
                cone,
                () => d.Pen("M36 70 L76 104 M56 66 L86 92 M92 70 L52 104 M72 66 L42 92", 3, Wood.Darker(0.15f))
            );
            // Scoop and drips are joined into one shape so that no outline runs between them. The
            // drips reach down to 79, over the cone's rim at 66.
            d.Solid(
                Circle(64, 45, 29) + Circle(39, 63, 12) + Circle(56, 67, 12) + Circle(73, 67, 12) + Circle(89, 63, 12),
                Berry.Lighter(0.3f)
            );
            d.Glint("M45 42 Q47 30 55 27");
            d.Solid(Circle(70, 17, 9), Tomato, ink: 4, foot: 3);
            d.Pen("M62 46 l4 3 M78 40 l3 4 M76 56 l5 -2 M48 57 l4 2", 3.5f, White);
        });

    public static Sprite Taco =>
        field ??= Icon(d =>
            d.Turned(
                -10,
                64,
                64,
                () =>
                {
                    // The back shell goes first and the front shell last, so the fillings between
                    // them need to look right only where they stick out above the front.
                    d.Solid(Path("M12 88 C10 14 104 12 106 88Z").Grown(3), Crust);
                    d.Solid(
                        Circle(24, 70, 12)
                            + Circle(34, 48, 13)
                            + Circle(54, 35, 13)
                            + Circle(77, 35, 13)
                            + Circle(97, 50, 12),
                        Grass,
                        ink: 4,
                        foot: 3
                    );
                    d.Solid(Circle(23, 88, 11) + Circle(36, 66, 10), Meat, ink: 3.5f, foot: 3);
                    foreach (var (x, y) in new[] { (44, 47), (66, 38), (89, 43) })
                        d.Flat(Circle(x, y, 7), Tomato, 3);
                    d.Solid(Path("M28 98 C30 30 114 30 116 98Z").Grown(3), Cheese);
                    d.Dots(Crust, 3, 56, 78, 74, 64, 92, 80, 73, 85);
                }
            )
        );

    public static Sprite Quesadilla =>
        field ??= Icon(d =>
        {
            // One outline serves both tortillas: a copy 26 units lower is drawn first, then the
            // filling, then the top one in place.
            var wedge = Path("M14 74 L72 22 Q112 40 114 76Z").Grown(4);
            d.Solid(wedge.Moved(0, 26), Crust);
            // The two short lines are melted cheese hanging over the lower tortilla, joined to the
            // filling so that they share its outline.
            d.Solid(
                Box(13, 72, 102, 20, 9) + Line("M42 86 V100", 13) + Line("M86 86 V106", 13),
                Cheese,
                ink: 4,
                foot: 3
            );
            d.Dots(Tomato, 4, 28, 87, 72, 87);
            d.Dots(Leaf, 4, 58, 87, 102, 87);
            d.Solid(wedge, Floor, foot: 4);
            d.Pen("M46 64 L74 38 M66 66 L88 46 M87 66 L98 56", 5, Wood);
        });

    public static Sprite Package => field ??= PackageIn(Tomato);

    public static Sprite Cutlery =>
        field ??= Icon(d =>
        {
            d.Solid(Circle(64, 64, 54), White);
            d.Stroke(Circle(64, 62, 40), Steel, 4);
            // Stem and prongs are joined before drawing, so the fork gets one outline; the knife
            // is built the same way.
            d.Flat(Line("M49 60 V98", 9) + Line("M38 28 V48 Q38 60 49 60 Q60 60 60 48 V28 M49 28 V56", 6), Orange);
            d.Flat(Line("M80 60 V98", 9) + Path("M76 26 Q94 32 93 68 H76Z"), Orange);
        });

    /// <summary>A take-away bag in a stage's colour. Keep it in a static field.</summary>
    public static Sprite PackageIn(Color color) =>
        Icon(
            d =>
            {
                // The handle's ends reach 44, just below the bag's top edge at 42, so the bag
                // drawn next hides them.
                d.Flat(Line("M46 44 V32 A18 18 0 0 1 82 32 V44", 7), Cream, 4.5f);
                d.Solid(Path("M28 42 H100 L106 112 H22Z").Grown(5), color, foot: 8);
                d.Fill(Circle(64, 75, 22), Cream);
                d.Fill(Shape.Star(64, 76, 13, 6.5f).Grown(2), color);
            },
            nameof(Package)
        );
}
