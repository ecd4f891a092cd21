/*
 * Draws the round stage badges in two layers: Motif makes a picture on a 128-unit square, and
 * Emblem stamps it on a coloured disc of 256 units. Stages pairs its motifs with StageStyle.All by
 * position, so both lists must keep the same order; if one is longer, its surplus is dropped
 * without an error. GameSprites finds a badge by its index in that list.
 */
using TallOrder.Content.Models;
using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

/// <summary>The round badges by which the stages are known.</summary>
public static class Emblems
{
    /// <summary>
    /// Static initializers run from top to bottom, so this and the other motif fields must stay
    /// above Stages, which would otherwise pair up nulls.
    /// </summary>
    private static readonly Sprite Cactus = Motif(d =>
    {
        d.Solid(Line("M64 26 V106", 28) + Line("M28 46 V60 Q28 76 44 76 H60 M100 34 V48 Q100 64 84 64 H68", 18), Grass);
        d.Pen("M59 38 v8 M70 58 v8 M59 84 v8", 3.5f, Leaf);
        d.Flat(Star(76, 17, 10, 6).Grown(1), Berry, 3);
    });

    private static readonly Sprite Anchor = Motif(d =>
    {
        d.Solid(
            Line(
                "M64 36 V108 M42 52 H86 M22 76 Q28 110 64 110 Q100 110 106 76 M15 87 L22 74 L35 81 M113 87 L106 74 L93 81",
                12
            ),
            White,
            foot: 3
        );
        d.Solid(Circle(64, 24, 10).Stroked(9), Cheese, foot: 2);
    });

    private static readonly Sprite Mountain = Motif(d =>
    {
        // Kept in a variable because the same outline is filled and then clips the snow, whose
        // shape reaches well beyond the slopes.
        var peak = Path("M10 106 L54 18 L98 106Z").Grown(3);
        d.Solid(Path("M56 106 L90 46 L118 106Z").Grown(3), Steel);
        d.Solid(peak, Sky);
        d.Inside(peak, () => d.Fill(Path("M20 0 H90 V62 L70 56 L62 68 L52 56 L42 66 L20 52Z"), White));
    });

    private static readonly Sprite Cocktail = Motif(d =>
    {
        // Drawn first so that the glass covers part of it.
        d.Solid(Circle(98, 28, 17), Cheese, foot: 4);
        d.Solid(Path("M20 30 H104 L62 76Z").Grown(3) + Line("M62 74 V110 M40 112 H84", 9), White, foot: 2);
        d.Fill(Path("M34 40 H90 L62 70Z"), Berry);
        d.Flat(Line("M58 52 L40 12", 5), Mint, 3);
    });

    private static readonly Sprite Flower = Motif(d =>
    {
        // Petal centres lie 32 units from the middle and 32 from each other, less than two radii
        // of 21, so neighbours overlap. Joining them with the central disc before drawing makes
        // them one shape.
        d.Solid(
            Enumerable
                .Range(0, 6)
                .Select(i => Circle(64, 32, 21).Turned(60 * i, 64, 64))
                .Aggregate(Circle(64, 64, 30), (a, b) => a + b),
            White
        );
        d.Solid(Circle(64, 63, 19), Cheese, ink: 4);
    });

    /// <summary>In the order of <see cref="StageStyle.All"/>: the main stages, then the event stage.</summary>
    public static IReadOnlyList<Sprite> Stages { get; } =
    [
        .. new[]
        {
            Icons.Pizza,
            Icons.Burger,
            Icons.IceCream,
            Cactus,
            Anchor,
            Mountain,
            Cocktail,
            Flower,
            Icons.Event,
        }.Zip(StageStyle.All, (motif, style) => Emblem(style.Name, style.Lead, motif)),
    ];

    public static Sprite Locked { get; } = Emblem(nameof(Locked), Road, Icons.Lock);

    public static Sprite ComingSoon { get; } =
        Emblem(nameof(ComingSoon), Road, Motif(d => d.Letters("?", 64, 62, 124, White, 6)));

    public static Sprite EventReward { get; } = Emblem(nameof(EventReward), Grape, Icons.Gift);

    private static Sprite Motif(Action<IDrawing> draw) => new(nameof(Motif), 128, 128, draw);

    private static Sprite Emblem(string name, Color color, Sprite motif) =>
        new(
            name,
            256,
            256,
            d =>
            {
                // Sits 4 units above the disc's centre, which leaves a rim of 16 units at the top
                // and 24 at the bottom. The rays are larger than the field and need the clip; the
                // stroke follows them to cover their cut edge, and the motif goes on top.
                var field = Circle(128, 124, 98);
                d.Solid(Circle(128, 128, 118), Cream, ink: 8, foot: 10);
                d.Fill(field, Brush.Radial(color.Lighter(0.45f), color));
                d.Inside(field, () => d.Stamp(Surfaces.Rays, 128, 124, 300));
                d.Stroke(field, color.Darker(0.35f), 5);
                d.Stamp(motif, 128, 124, 164);
            }
        );
}
