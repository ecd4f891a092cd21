/*
 * Draws the gear, map, palm island, shirt, shop, clipboard, clock, speaker, phone and globe icons
 * on a square of 128 units. A property hands its paint steps to Icon, which names the sprite after
 * that property, and the backing field keeps the result, so later reads return the same object.
 * The steps use the finish from Paintwork. What is painted later covers what came before, so
 * swapping two statements can hide part of a picture.
 */
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

public static partial class Icons
{
    public static Sprite Gear =>
        field ??= Icon(d =>
        {
            // The bars are centred on (64, 64) and turned by 0, 45, 90 and 135 degrees. A bar is
            // 106 long and sticks out on both sides of the disc of radius 41, so four bars give
            // eight teeth.
            var teeth = Enumerable.Range(0, 4).Select(i => Box(51, 11, 26, 106, 7).Turned(45 * i, 64, 64));
            // Disc and bars are joined into one shape before painting, because outlining them one
            // by one would leave ink lines across the wheel.
            d.Solid(teeth.Aggregate(Circle(64, 64, 41), (gear, pair) => gear + pair), Steel.Lighter(0.3f));
            d.Flat(Circle(64, 63, 15), Brush.Down(Sky.Darker(0.25f), Sky), 5);
        });

    public static Sprite Map =>
        field ??= Icon(d =>
        {
            var sheet = Path("M12 44 L46 34 L82 44 L116 34 V104 L82 114 L46 104 L12 114Z").Grown(2);
            d.Solid(sheet, Grass, foot: 4);
            d.Inside(
                sheet,
                () =>
                {
                    // The centre lies beyond the sheet's lower right corner, so only the clip
                    // keeps the water from spilling over the edge.
                    d.Fill(Circle(120, 118, 38), Sky);
                    // Shades the panel between the folds, which bend the sheet's outline at x = 46
                    // and x = 82.
                    d.Fill(Box(46, 20, 36, 100), Ink.WithAlpha(0.14f));
                }
            );
            d.Pen("M22 98 Q30 72 48 86 T76 76", 6, Cream);
            // The tip at (76, 76) is where the route ends. The head is an arc of radius 24 around
            // (76, 34), the centre of the white dot too.
            d.Solid(Path("M76 76 C56 52 52 44 52 34 A24 24 0 0 1 100 34 C100 44 96 52 76 76Z"), Tomato);
            d.Flat(Circle(76, 34, 8), White, 3);
        });

    public static Sprite Event =>
        field ??= Icon(d =>
        {
            d.Solid(Path("M14 114 C24 86 104 86 114 114Z").Grown(2), Cheese.Lighter(0.35f), foot: 4);
            d.Solid(Line("M58 100 Q54 70 66 42", 13), Wood, foot: 2);
            d.Solid(
                Path("M66 42 C44 22 14 36 14 66 C32 52 48 48 66 42Z")
                    + Path("M66 42 C90 24 116 40 114 70 C100 54 84 48 66 42Z")
                    + Path("M66 44 C64 12 40 6 24 20 C42 24 50 34 66 44Z")
                    + Path("M64 44 C66 12 92 6 108 22 C90 24 80 34 64 44Z"),
                Leaf.Lighter(0.12f),
                foot: 4
            );
            d.Flat(Circle(57, 52, 6) + Circle(72, 53, 6), Meat, 3);
        });

    public static Sprite Skin =>
        field ??= Icon(d =>
        {
            d.Solid(
                Path("M46 20 Q64 36 82 20 L116 40 L104 62 L92 56 V110 H36 V56 L24 62 L12 40Z").Grown(3),
                Grape,
                foot: 7
            );
            d.Flat(Shape.Star(64, 70, 17, 9).Grown(2), Cheese, 3);
        });

    public static Sprite Shop =>
        field ??= Icon(d =>
        {
            // The hem is four half circles, 26 wide, running back from x = 116 to x = 12.
            var awning = Path(
                "M24 18 H104 L116 52 a13 13 0 0 1 -26 0 a13 13 0 0 1 -26 0 a13 13 0 0 1 -26 0 a13 13 0 0 1 -26 0Z"
            );
            d.Solid(Box(21, 50, 86, 64, 7), Cream);
            d.Flat(Box(33, 78, 28, 20, 4), Window);
            d.Flat(Box(74, 78, 21, 36, 3), Sky);
            d.Solid(awning, Tomato);
            // The stripes cover the second and fourth scallops, x = 38 to 64 and 90 to 116. They
            // overshoot the awning above and below, so the clip gives them their curved ends.
            d.Inside(
                awning,
                () => d.Fill(Path("M44 10 H64 V70 H38 V52Z") + Path("M84 10 H120 V70 H90 V52Z"), White.WithAlpha(0.92f))
            );
        });

    public static Sprite Quest =>
        field ??= Icon(d =>
        {
            d.Solid(Box(20, 18, 88, 100, 12), Wood);
            d.Fill(Box(29, 28, 70, 77, 6), White);
            d.Solid(Box(44, 9, 40, 21, 8), Steel, ink: 4, foot: 4);
            d.Pen("M37 52 l6 6 l10 -13 M37 82 l6 6 l10 -13", 6, Money);
            d.Pen("M64 53 H89 M64 83 H89", 6, Road);
        });

    public static Sprite Timer =>
        field ??= Icon(d =>
        {
            d.Solid(Box(57, 14, 14, 18) + Box(48, 8, 32, 13, 6), Cheese, foot: 3);
            d.Solid(Circle(64, 73, 46), Sky);
            d.Flat(Circle(64, 72, 32), White, 3);
            // A third of the dial: the arc of radius 30 runs from twelve o'clock to four o'clock,
            // and the hands follow its two straight edges.
            d.Fill(Path("M64 72 V42 A30 30 0 0 1 90 87Z"), Cheese.Lighter(0.3f));
            d.Pen("M64 50 V72 L79 81", 6);
        });

    public static Sprite Sound =>
        field ??= Icon(d =>
        {
            d.Solid(Path("M14 48 H36 L64 24 V104 L36 80 H14Z").Grown(4), Orange);
            d.Flat(Line("M84 48 Q94 64 84 80 M101 32 Q124 64 101 96", 8), White, 4);
        });

    public static Sprite Haptic =>
        field ??= Icon(d =>
        {
            d.Solid(Box(40, 16, 48, 96, 12), Grape, foot: 4);
            d.Fill(Box(47, 27, 34, 66, 5), Cream);
            d.Flat(Line("M22 36 L12 50 L22 64 L12 78 L22 92 M106 36 L116 50 L106 64 L116 78 L106 92", 6), White);
        });

    public static Sprite Globe =>
        field ??= Icon(d =>
        {
            d.Solid(Circle(64, 64, 52), Sky, foot: 8);
            d.Stroke(Oval(64, 64, 23, 49), White, 5);
            d.Pen("M19 46 H109 M19 82 H109", 5, White);
        });
}
