/*
 * Draws the people of the game, their moods and a ringing phone, and combines finished icons into
 * badged ones. DrawBust and DrawEmote lay down a shared base, on which the calling property paints
 * headwear or a face, so they have to run first. Portraits takes another path: it renders a Person
 * model for each entry of Wardrobe.Skins through Of, and keeps the list in the order of the skins,
 * so a skin's index finds its portrait.
 */
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

public static partial class Icons
{
    private static Color Complexion => Color.Hex(0xFFD2A8);

    public static Sprite Player =>
        field ??= Icon(d =>
        {
            DrawBust(d, White);
            // Three puffs and a band joined into one hat. The band reaches down to y = 51 and
            // covers the top of the head, which starts at y = 34.
            d.Solid(Circle(40, 27, 15) + Circle(64, 22, 15) + Circle(88, 27, 15) + Box(38, 26, 52, 25, 6), White);
            d.Flat(Path("M52 101 H76 L64 113Z"), Tomato, 3);
        });

    public static Sprite Staff =>
        field ??= Icon(d =>
        {
            DrawBust(d, Tomato);
            d.Solid(Path("M32 50 C30 2 98 2 96 50Z"), Tomato);
            d.Solid(Line("M34 49 H108", 10), Cheese, ink: 4.5f, foot: 3);
            d.Dots(Cream, 7, 64, 30);
        });

    /// <summary>The avatar in each skin, by skin index.</summary>
    public static IReadOnlyList<Sprite> Portraits =>
        field ??= [
            .. Models.Wardrobe.Skins.Select(
                (outfit, index) =>
                    Of(
                        $"Skin {index}",
                        ModelShot.Of(() => new Models.Person().Wearing(outfit).Root) with
                        {
                            Yaw = 195,
                            Pitch = 12,
                        }
                    )
            ),
        ];

    /// <summary>
    /// Badged needs both sprites as arguments, so the first read also creates Staff and Plus if
    /// they do not exist yet.
    /// </summary>
    public static Sprite Hire => field ??= Badged(Staff, Plus);

    public static Sprite Cashier => field ??= Badged(Staff, Counter);

    public static Sprite StaffSpeed => field ??= Badged(Staff, Bolt);

    public static Sprite StaffCapacity => field ??= Badged(Staff, Capacity);

    public static Sprite PriceUp => field ??= Badged(Price, Upgrade);

    public static Sprite EatSpeed => field ??= Badged(Cutlery, Bolt);

    public static Sprite Happy =>
        field ??= Icon(d =>
        {
            DrawEmote(d, Cheese);
            d.Pen("M36 54 Q44 40 52 54 M76 54 Q84 40 92 54", 6);
            // The gradient runs from ink at the upper lip to red at the bottom, which suggests a
            // tongue without another shape.
            d.Flat(Path("M42 72 H86 C84 102 44 102 42 72Z"), Brush.Down(Ink, Tomato), 2.5f);
        });

    public static Sprite Angry =>
        field ??= Icon(d =>
        {
            DrawEmote(d, Tomato);
            d.Pen("M34 42 L56 54 M94 42 L72 54 M46 92 Q64 74 82 92", 7);
            d.Dots(Ink, 6, 45, 63, 83, 63);
        });

    public static Sprite Sleep =>
        field ??= Icon(d =>
        {
            d.Solid(Line("M16 82 H40 L16 110 H40", 10), Window, foot: 3);
            d.Solid(Line("M60 20 H108 L60 74 H108", 17), Sky, foot: 5);
        });

    public static Sprite Phone =>
        field ??= Icon(d =>
        {
            d.Turned(
                10,
                64,
                64,
                () =>
                {
                    d.Solid(Box(38, 14, 52, 100, 12), Charcoal, foot: 3);
                    d.Fill(Box(44, 25, 40, 70, 5), Brush.Down(Window, Sky));
                    d.Pen("M57 44 Q50 64 70 76 M57 44 l4 4 M70 76 l2 -6", 8, White);
                    d.Dots(Steel, 4, 64, 104);
                }
            );
            // These waves lie outside the turn, so their coordinates are those of the finished
            // icon and do not tilt with the phone.
            d.Flat(Line("M22 34 Q12 50 16 66 M112 60 Q116 78 104 94", 6), Cheese);
        });

    /// <summary>
    /// The shoulders peak at y = 93 and the head reaches down to 98, so the head is painted second
    /// to overlap them. Eyes and cheeks are mirrored around x = 64, at distances of 13 and 23.
    /// </summary>
    private static void DrawBust(IDrawing d, Color shirt)
    {
        d.Solid(Path("M24 120 C24 84 104 84 104 120Z"), shirt, foot: 3);
        d.Solid(Oval(64, 66, 35, 32), Complexion, foot: 4);
        d.Dots(Ink, 4.5f, 51, 68, 77, 68);
        d.Dots(Berry.WithAlpha(0.5f), 6, 41, 78, 87, 78);
        d.Pen("M56 80 Q64 88 72 80", 3.5f);
    }

    /// <summary>
    /// Radius 54 plus 6 of ink spans 4 to 124, which leaves 4 units of the square free on every
    /// side.
    /// </summary>
    private static void DrawEmote(IDrawing d, Color color)
    {
        d.Solid(Circle(64, 64, 54), color, ink: 6, foot: 8);
        d.Glint("M24 42 Q30 28 44 22");
    }
}
