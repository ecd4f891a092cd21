/*
 * Holds the general icons and the factories on which the whole class rests. Icon makes the square
 * sprite; Of, Badged and Token wrap it for models, for pairs of icons and for signs on a disc. The
 * properties keep their sprite in a backing field, but the factories return a new one on every
 * call, which is why their results belong in a static field.
 */
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

/// <summary>The game's icons. All are square, so any can stand in for any other.</summary>
public static partial class Icons
{
    /// <summary>
    /// The paths are written for a square of 128 units, so changing this value alone would resize
    /// the sprite but not its drawing.
    /// </summary>
    private const float Side = 128;

    public static Sprite Tick => field ??= Icon(d => d.Solid(Line("M24 66 L52 94 L104 34", 24), Money));

    public static Sprite Cross => field ??= Icon(d => d.Solid(Line("M34 34 L94 94 M94 34 L34 94", 26), White, ink: 7));

    public static Sprite Plus => field ??= Icon(d => d.Solid(Line("M64 26 V102 M26 64 H102", 28), Money, ink: 6));

    /// <summary>White and pointing up, to be tinted and turned.</summary>
    public static Sprite Arrow => field ??= Icon(d => d.Solid(ArrowShape, White));

    public static Sprite Upgrade => field ??= Icon(d => d.Solid(ArrowShape, Money));

    /// <summary>Pointing right.</summary>
    public static Sprite Chevron => field ??= Icon(d => d.Solid(Line("M46 26 L86 64 L46 102", 24), White, ink: 7));

    public static Sprite Star =>
        field ??= Icon(d =>
        {
            d.Solid(Shape.Star(64, 68, 49, 25).Grown(7), Cheese, foot: 8);
            d.Glint("M30 55 L48 52 L60 30");
        });

    /// <summary>White, to be tinted.</summary>
    public static Sprite PaleStar => field ??= Icon(d => d.Solid(Shape.Star(64, 68, 49, 25).Grown(7), White, foot: 8));

    public static Sprite Heart =>
        field ??= Icon(d =>
        {
            d.Solid(
                Path("M64 112 C30 90 10 70 12 46 C14 16 52 10 64 38 C76 10 114 16 116 46 C118 70 98 90 64 112Z"),
                Berry,
                foot: 9
            );
            d.Glint("M25 50 Q25 34 39 32", 6);
        });

    public static Sprite Bolt =>
        field ??= Icon(d => d.Solid(Path("M54 14 H92 L74 50 H100 L46 115 L58 70 H32Z").Grown(4), Cheese));

    public static Sprite Lock =>
        field ??= Icon(d =>
        {
            // The shackle ends at y = 60, below the body's upper edge at 54, so painting the body
            // afterwards hides both ends.
            d.Solid(Line("M42 60 V40 A22 22 0 0 1 86 40 V60", 14), Steel, foot: 3);
            d.Solid(Box(20, 54, 88, 64, 16), Cheese, foot: 9);
            d.Dots(Ink, 9, 64, 78);
            d.Pen("M64 80 V96", 9);
        });

    public static Sprite Crown =>
        field ??= Icon(d =>
        {
            d.Solid(Path("M26 98 L16 44 L44 64 L64 28 L84 64 L112 44 L102 98Z").Grown(3), Cheese);
            d.Solid(Box(20, 92, 88, 18, 8), Orange, foot: 4);
            // The balls sit 4 to 6 units above the crown's three outer points, so moving a point
            // in the path means moving its ball.
            foreach (var (x, y) in new[] { (16, 40), (64, 22), (112, 40) })
                d.Flat(Circle(x, y, 8), Cheese, 4.5f);
            d.Flat(Circle(64, 72, 8), Tomato);
        });

    /// <summary>
    /// Token names the sprite after its sign, so this one is called "!" and not Alert.
    /// </summary>
    public static Sprite Alert => field ??= Token(Tomato, "!");

    /// <summary>A finger that points up.</summary>
    public static Sprite Hand =>
        field ??= Icon(d =>
        {
            // Fingers, thumb and palm are joined first, so that one outline surrounds the hand.
            // The joints between the fingers vanish that way, and the pen strokes below put them
            // back at x = 62, 80 and 96.
            d.Solid(
                Line("M52 20 V80", 20)
                    + Line("M71 56 V80", 19)
                    + Line("M88 61 V80", 18)
                    + Line("M103 68 V84", 16)
                    + Line("M22 72 L52 100", 20)
                    + Box(43, 72, 68, 40, 20),
                White
            );
            d.Pen("M62 52 V68 M80 56 V70 M96 62 V73", 3.5f);
            d.Solid(Box(48, 106, 56, 15, 6), Sky, foot: 4);
        });

    /// <summary>
    /// Shared by Arrow and Upgrade, so a change affects both. It is symmetric about x = 64.
    /// </summary>
    private static Shape ArrowShape => Path("M64 16 L108 66 H82 V110 H46 V66 H20Z").Grown(6);

    /// <summary>An icon made from a model, outlined like the drawn ones. Keep it in a static field.</summary>
    public static Sprite Of(string name, ModelShot shot) =>
        Icon(d => d.Model(shot with { Outline = Ink, OutlineWidth = 4 }, new Rect(2, 2, Side - 4, Side - 4)), name);

    /// <summary>An icon with a smaller one on its bottom right corner. Keep it in a static field.</summary>
    public static Sprite Badged(Sprite main, Sprite badge) =>
        Icon(
            d =>
            {
                // Stamps are placed by their centre. The main icon spans 0 to 112 across, and the
                // badge 62 to 128, flush with the corner and on top.
                d.Stamp(main, 56, 58, 112);
                d.Stamp(badge, 95, 95, 66);
            },
            $"{main} with {badge}"
        );

    /// <summary>
    /// The compiler fills in the name of the calling member, which suits a property that calls this
    /// directly. Of, Badged and Token have to pass a name, or their sprites would be named after
    /// the factory.
    /// </summary>
    private static Sprite Icon(
        Action<IDrawing> draw,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) => new(name, Side, Side, draw);

    private static Sprite Token(Color color, string sign) =>
        Icon(
            d =>
            {
                d.Solid(Circle(64, 64, 54), color, ink: 7, foot: 9);
                // Raised to y = 60 to match the lit face, which runs from 10 to 109 once the foot
                // of 9 is taken off.
                d.Letters(sign, 64, 60, 88, White);
            },
            sign
        );
}
