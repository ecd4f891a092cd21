/*
 * Models the glowing pad, set by a colour and a level, and the prize meshes, all built up from y
 * 0. Both bag prizes start from the same sack made by Bag, then add notes or coins at its neck.
 * Heights are plain numbers that lean on each other, so changing the sack or a box means moving
 * whatever rests on it.
 */
namespace TallOrder.Content.Models;

/// <summary>The boost pads, and the prizes that float over them. A prize stands on the origin and faces +z.</summary>
public static class BoostPadModels
{
    public const float Radius = 1.05f;

    /// <summary>A low disc with a lit rim, ringed by more stars the higher its level.</summary>
    public static readonly MeshFamily<(Color Color, int Level)> Pad = new(
        (m, pad) =>
        {
            m.Cylinder(Radius, 0.035f, Palette.White, 28, 0.015f).Glowing(0.5f);
            // The layers sit at 0.035, 0.04 and 0.045, so that overlapping faces never share a
            // height and flicker.
            m.Patch(Outline.Circle(Radius - 0.1f, 28), pad.Color).At(0, 0.04f, 0).Glowing(0.5f);
            m.Patch(Outline.Circle(Radius * 0.52f, 24), pad.Color.Lighter(0.45f)).At(0, 0.045f, 0).Glowing(0.5f);
            // Level with the inner disc but clear of it: the stars reach in to 0.616 and the disc
            // ends at 0.546. Level 2 gives 10 stars.
            m.Patch(Outline.Star(0.14f, 0.07f), Palette.White)
                .At(0, 0.045f, Radius * 0.72f)
                .Ring(4 + 3 * pad.Level)
                .Glowing();
        }
    );

    public static readonly Mesh MoneyBag = Modeller.Mesh(m =>
    {
        Bag(m, Palette.Money);
        foreach (var lean in (int[])[-1, 1])
        {
            m.Group(() =>
                {
                    m.Box(0.34f, 0.6f, 0.11f, Palette.Money, 0.01f);
                    m.Box(0.36f, 0.14f, 0.13f, Palette.Cream, 0.01f).At(0, 0.3f, 0);
                })
                .Turned(8 * lean, 0, 20 * lean)
                .At(0, 0.8f, 0.05f * lean);
        }
    });

    public static readonly Mesh CoinBag = Modeller.Mesh(m =>
    {
        Bag(m, Palette.Gold);
        m.Cylinder(0.14f, 0.05f, Palette.Gold, 10, 0.01f).Turned(60, 0, 0).At(0, 1.06f, 0.1f).Ring(3).Glossy();
    });

    /// <summary>A teetering pile of boxes on a tray.</summary>
    public static readonly Mesh TallStack = Modeller.Mesh(m =>
    {
        m.Cylinder(0.55f, 0.07f, Palette.Steel, 16).Glossy();
        Color[] lids = [Palette.Tomato, Palette.Cheese, Palette.Sky, Palette.Berry];
        foreach (var (i, lid) in lids.Index())
        {
            // Box and lid together are 0.25 tall, which is the step between boxes; the fourth lid
            // ends at 1.07, just under the star's 1.08.
            m.Group(() =>
                {
                    m.Box(0.64f, 0.17f, 0.64f, Palette.Cream, 0.04f);
                    m.Box(0.68f, 0.1f, 0.68f, lid, 0.04f).At(0, 0.15f, 0);
                })
                .Yawed(i % 2 * 14)
                .At(0, 0.07f + 0.25f * i, 0);
        }
        m.Cutout(Outline.Star(0.26f, 0.13f), 0.04f, Palette.White, 0.01f).Turned(90, 0, 0).At(0, 1.08f, 0);
    });

    public static readonly Mesh Glint = Modeller.Mesh(m =>
        m.Cutout(Outline.Star(0.5f, 0.17f, 4), 0.12f, Color.White, 0).Tinted().Glowing()
    );

    private static void Bag(Modeller m, Color emblem)
    {
        var sacking = Color.Hex(0xE8BE7E);
        // Radius and height, from the base up. The pinch of 0.17 at 0.8 takes the red tie, and the
        // last point dips to 0.9 to hollow the mouth.
        Vector2[] profile =
        [
            new(0, 0),
            new(0.3f, 0.02f),
            new(0.47f, 0.16f),
            new(0.51f, 0.36f),
            new(0.42f, 0.6f),
            new(0.17f, 0.8f),
            new(0.3f, 1),
            new(0, 0.9f),
        ];
        m.Lathe(profile, sacking, 14);
        m.Torus(0.19f, 0.05f, Palette.Tomato, 12, 4).At(0, 0.8f, 0);
        // Leans back with the narrowing sack, and is mirrored only once in place, so that the back
        // gets an emblem too.
        m.Group(() =>
            {
                m.Cutout(Outline.Circle(0.24f, 14), 0.12f, emblem, 0.03f);
                m.Cutout(Outline.Star(0.16f, 0.08f), 0.16f, Palette.White, 0.01f);
            })
            .Turned(-10, 0, 0)
            .At(0, 0.4f, 0.46f)
            .MirroredZ();
    }
}
