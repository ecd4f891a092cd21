/*
 * Draws interface sprites, each from a size and a callback that layers shapes, later fills
 * covering earlier ones. The property sprites are made once, when the class is initialised, and
 * shared by whoever reads them. The three that take a colour go through InColour, which keeps one
 * sprite per kind and colour. Where a sprite has a Border, the middle stretches and the edges do
 * not, so a drawing's corners have to stay within the border given beside it.
 */
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

/// <summary>What screens are made of: panels, buttons, pills and the like. Most stretch without losing their corners.</summary>
public static class Surfaces
{
    /// <summary>The height of the darker lip under a button's face.</summary>
    public const float Lip = 10;

    /// <summary>How far a panel's shadow reaches beyond the panel.</summary>
    public const float ShadowReach = 40;

    private const float Rim = 4;

    /// <summary>
    /// The key holds the kind as well as the colour, since a button and a ribbon may share a
    /// colour. Nothing is removed, so each new colour asked for stays in memory as long as the
    /// program runs.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<
        (string Kind, Color Color),
        Sprite
    > Coloured = new();

    public static Sprite Panel { get; } =
        Sliced(
            nameof(Panel),
            144,
            144,
            64,
            d =>
            {
                d.Fill(Box(0, 0, 144, 144, 48), Ink);
                // Each inner box loses from its radius what it is inset by, 48 - 5 = 43 and then
                // 43 - 5 = 38, so that the bands keep an even width round the corners.
                d.Fill(Box(5, 5, 134, 134, 43), Color.Hex(0xE6BE88));
                d.Fill(Box(5, 5, 134, 122, 43), White);
                d.Fill(Box(10, 11, 124, 112, 38), Cream);
            }
        );

    /// <summary>
    /// The panel's 144 units plus ShadowReach on both sides make 224, so a new reach needs a new
    /// size and border. The box sits 8 lower than the panel and ends at 192, leaving 32 units for
    /// the blur.
    /// </summary>
    public static Sprite Shadow { get; } =
        Sliced(
            nameof(Shadow),
            224,
            224,
            108,
            d => d.Fill(Box(ShadowReach, ShadowReach + 8, 144, 144, 48), Ink.WithAlpha(0.5f), blur: 11)
        );

    /// <summary>A raised white card on a panel; it takes a tint well.</summary>
    public static Sprite Card { get; } =
        Sliced(
            nameof(Card),
            80,
            80,
            36,
            d =>
            {
                d.Fill(Box(0, 0, 80, 80, 28), Color.Hex(0xE3C294));
                // Ends at 72 of 80, so 8 units of the darker fill show below and 3 on the other
                // sides, which raises the card.
                d.Fill(Box(3, 3, 74, 69, 25), White);
            }
        );

    /// <summary>A sunken area on a panel, behind a list or an icon.</summary>
    public static Sprite Well { get; } =
        Sliced(
            nameof(Well),
            80,
            80,
            36,
            d =>
            {
                d.Fill(Box(0, 0, 80, 80, 28), Color.Hex(0xDFBE8E));
                d.Fill(Box(0, 5, 80, 75, 28), Floor);
            }
        );

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Sliced(nameof(Rounded), 56, 56, 26, d => d.Fill(Box(0, 0, 56, 56, 24), Color.White));

    /// <summary>White with fully round ends, to be tinted.</summary>
    public static Sprite Pill { get; } =
        Sliced(nameof(Pill), 98, 98, 48, d => d.Fill(Box(0, 0, 98, 98, 48), Color.White));

    /// <summary>A white border with nothing inside, to be tinted: it marks the chosen card.</summary>
    public static Sprite Frame { get; } =
        Sliced(nameof(Frame), 80, 80, 36, d => d.Stroke(Box(4, 4, 72, 72, 27), Color.White, 8));

    /// <summary>The dark pill behind a counter or a bar.</summary>
    public static Sprite Track { get; } =
        Sliced(
            nameof(Track),
            66,
            66,
            32,
            d =>
            {
                d.Fill(Box(0, 0, 66, 66, 32), Ink);
                d.Fill(Box(5, 9, 56, 52, 27), Ink.Lighter(0.17f));
            }
        );

    /// <summary>The light pill behind a counter.</summary>
    public static Sprite Plate { get; } =
        Sliced(
            nameof(Plate),
            66,
            66,
            32,
            d =>
            {
                d.Fill(Box(0, 0, 66, 66, 32), Ink);
                d.Fill(Box(4, 4, 58, 58, 28), Color.Hex(0xE6BE88));
                d.Fill(Box(4, 4, 58, 52, 26), White);
            }
        );

    /// <summary>The light and shade that go over a tinted <see cref="Pill"/> to make it glossy.</summary>
    public static Sprite Gloss { get; } =
        Sliced(
            nameof(Gloss),
            98,
            98,
            48,
            d =>
            {
                // Taking away the same pill moved up by 20 leaves a crescent of shade along the
                // bottom, 20 units deep at the middle. Size and border match Pill's, so that both
                // stretch alike when one lies over the other.
                d.Fill(Box(0, 0, 98, 98, 48) - Box(0, -20, 98, 98, 48), Ink.WithAlpha(0.2f));
                d.Fill(Box(22, 12, 54, 24, 12), White.WithAlpha(0.42f));
            }
        );

    /// <summary>A speech balloon without its tail.</summary>
    public static Sprite Balloon { get; } =
        Sliced(
            nameof(Balloon),
            96,
            96,
            44,
            d =>
            {
                d.Fill(Box(0, 0, 96, 96, 40), Ink);
                d.Fill(Box(6, 6, 84, 84, 34), Floor);
                d.Fill(Box(6, 6, 84, 77, 34), White);
            }
        );

    /// <summary>Its top 13 units overlap the bottom of a <see cref="Balloon"/>.</summary>
    public static Sprite BalloonTail { get; } =
        new(
            nameof(BalloonTail),
            56,
            40,
            d =>
            {
                d.Fill(Path("M2 8 H54 L32 37 Q28 41 24 37Z"), Ink);
                // With the 13-unit overlap the tail's top lies at 83 on an unstretched balloon,
                // whose dark outline runs from 90 to 96. This fill starts at 87 there and so
                // paints over the outline, opening the balloon into its tail.
                d.Fill(Path("M8 4 H48 L28 31Z"), Floor);
            }
        );

    public static Sprite Disc { get; } = new(nameof(Disc), 128, 128, d => d.Fill(Circle(64, 64, 63), Color.White));

    /// <summary>White, for gauges that fill clockwise.</summary>
    public static Sprite Ring { get; } =
        new(nameof(Ring), 128, 128, d => d.Stroke(Circle(64, 64, 53), Color.White, 20));

    public static Sprite Glow { get; } =
        new(
            nameof(Glow),
            128,
            128,
            d => d.Fill(Circle(64, 64, 63), Brush.Radial(Color.White, Color.White.WithAlpha(0)))
        );

    /// <summary>Beams of light, to turn slowly behind a reward.</summary>
    public static Sprite Rays { get; } =
        new(
            nameof(Rays),
            256,
            256,
            d =>
            {
                var beams = Enumerable.Range(0, 12).Select(i => Path("M128 128 L111 0 H145Z").Turned(30 * i, 128, 128));
                // The beams are joined into one clip and filled once. Filled one by one, they
                // would add up to a brighter patch where they overlap at the centre.
                d.Inside(
                    beams.Aggregate((a, b) => a + b),
                    () =>
                        d.Fill(
                            Circle(128, 128, 127),
                            Brush.Radial(Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0))
                        )
                );
            }
        );

    public static Sprite Sparkle { get; } =
        new(
            nameof(Sparkle),
            64,
            64,
            d => d.Fill(Path("M32 1 Q36 28 63 32 Q36 36 32 63 Q28 36 1 32 Q28 28 32 1Z"), Color.White)
        );

    public static Sprite Confetto { get; } =
        new(nameof(Confetto), 32, 20, d => d.Fill(Box(1, 1, 30, 18, 5), Color.White));

    public static Sprite Spinner { get; } =
        new(
            nameof(Spinner),
            128,
            128,
            d =>
            {
                d.Solid(Circle(64, 64, 44).Stroked(22), Cream, foot: 0);
                // A quarter turn on the same radius and width as the ring; without it the ring
                // would give no sign of turning.
                d.Pen("M64 20 A44 44 0 0 1 108 64", 22, Tomato);
            }
        );

    public static Sprite StickBase { get; } =
        new(
            nameof(StickBase),
            256,
            256,
            d =>
            {
                d.Fill(Circle(128, 128, 122), Brush.Radial(Ink.WithAlpha(0.1f), Ink.WithAlpha(0.32f)));
                d.Stroke(Circle(128, 128, 122), White.WithAlpha(0.85f), 8);
                for (var i = 0; i < 4; i++)
                    d.Fill(Line("M114 40 L128 26 L142 40", 8).Turned(90 * i, 128, 128), White.WithAlpha(0.75f));
            }
        );

    public static Sprite StickKnob { get; } =
        new(
            nameof(StickKnob),
            128,
            128,
            d =>
            {
                // The shadow's centre is 6 lower than the knob's and its radius 2 smaller, so it
                // shows below, from 114 to 118 before the blur, and not above.
                d.Fill(Circle(64, 68, 50), Ink.WithAlpha(0.45f), blur: 4);
                d.Glossy(Circle(64, 62, 52), Cream, 8);
                d.Fill(Circle(64, 58, 30), Brush.Down(Floor, White));
            }
        );

    /// <summary>A fat button's face and lip.</summary>
    public static Sprite Button(Color color) =>
        InColour(
            nameof(Button),
            color,
            name => new Sprite(
                name,
                96,
                88,
                d =>
                {
                    d.Fill(Box(0, 0, 96, 88, 28), Ink);
                    d.Fill(Box(Rim, Rim, 88, 80, 24), color.Darker(0.3f));
                    // Lip comes off the height here and in the face below, so both end at 74 while
                    // the darker box runs to 84. The face starts 4 lower than this one, which
                    // leaves a light line along its top.
                    d.Fill(Box(Rim, Rim, 88, 80 - Lip, 24), color.Lighter(0.55f));
                    d.Fill(Box(Rim, Rim + 4, 88, 76 - Lip, 23), Brush.Down(color.Lighter(0.22f), color.Darker(0.03f)));
                    d.Glint("M14 25 Q15 17 23 15", 5);
                }
            )
            {
                Border = new Insets(32, 38, 32, 30),
            }
        );

    /// <summary>
    /// It has no border, since a circle has no straight middle that could stretch.
    /// </summary>
    public static Sprite RoundButton(Color color) =>
        InColour(
            nameof(RoundButton),
            color,
            name => new Sprite(
                name,
                96,
                96,
                d =>
                {
                    d.Solid(Circle(48, 48, 43), color, ink: 4.5f, foot: 8);
                    d.Glint("M17 36 Q21 22 35 16");
                }
            )
        );

    /// <summary>A title ribbon with folded tails. It stretches in width only.</summary>
    public static Sprite Ribbon(Color color) =>
        InColour(
            nameof(Ribbon),
            color,
            name => new Sprite(
                name,
                200,
                112,
                d =>
                {
                    d.Solid(
                        Path("M8 32 H70 V104 H8 L24 68Z") + Path("M192 32 H130 V104 H192 L176 68Z"),
                        color.Darker(0.2f),
                        ink: 4.5f
                    );
                    // The folds: their upper 4 units, from 84 to 88, lie under the band, so no gap
                    // shows at its lower edge.
                    d.Fill(Path("M44 84 H70 V104Z") + Path("M156 84 H130 V104Z"), Ink);
                    d.Solid(Box(42, 6, 116, 82, 16), color, ink: 4.5f, foot: 9);
                }
            )
            {
                // Tails and folds end 70 units in from either side, so 80 keeps them whole and
                // leaves 40 to stretch.
                Border = new Insets(80, 0),
            }
        );

    /// <summary>
    /// A border must stay below half the size, or no middle is left to stretch: Pill's 48 out of 98
    /// leaves 2.
    /// </summary>
    private static Sprite Sliced(string name, float width, float height, Insets border, Action<IDrawing> draw) =>
        new(name, width, height, draw) { Border = border };

    /// <summary>
    /// The name handed to make is the kind alone, so sprites of different colours share a name. If
    /// two threads ask at once, make may run twice, but both get the one sprite that was stored.
    /// </summary>
    private static Sprite InColour(string kind, Color color, Func<string, Sprite> make) =>
        Coloured.GetOrAdd((kind, color), key => make(key.Kind));
}
