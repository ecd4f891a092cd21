/*
 * Models the trash box, the entrance doors and the souvenir stand. Parts that depend on a stage's
 * colours are mesh families keyed by style, and the others are single meshes. Lids, door leaves
 * and glass are separate from the bodies they belong to, so they can be moved or drawn on their
 * own, and the shared sizes at the top keep them fitting together. Hinged parts have their hinge
 * at the origin, so turning the mesh swings it correctly.
 */
namespace TallOrder.Content.Models;

/// <summary>The trash box, the entrance and the goods table.</summary>
public static class FixtureModels
{
    public const float BinHeight = 0.95f;
    /// <summary>
    /// Half of the clear opening. The frame, the leaves and their glass are all measured from it.
    /// </summary>
    public const float DoorHalfWidth = 1.3f;
    public const float GoodsTopHeight = 0.8f;

    public static readonly Plot GoodsBody = Plot.Around(2.6f, 1.1f);

    public static readonly MeshFamily<StageStyle> Bin = new(
        (m, style) =>
        {
            // The two discs lie at slightly different heights, the smaller on top, so that they do
            // not flicker against each other or the floor; the door mats do the same.
            m.Patch(Outline.Circle(0.95f, 20), Palette.White).At(0, 0.014f, 0);
            m.Patch(Outline.Circle(0.88f, 20), style.Lead.Lighter(0.42f)).At(0, 0.02f, 0);
            m.Cone(0.38f, 0.47f, BinHeight - 0.05f, BinBlue, 14).Glossy(0.4f);
            // The tilt follows the side of the cone, which widens by 0.09 over a height of 0.9, or
            // about 5.7 degrees. A new cone shape needs a new angle. The rib is then repeated
            // every 36 degrees.
            m.Capsule(0.035f, 0.6f, BinBlue.Darker(0.15f), 4).Turned(5.7f, 0, 0).At(0, 0.14f, 0.385f).Ring(10);
            m.Cylinder(0.42f, 0.1f, Palette.Charcoal, 14);
            m.Torus(0.46f, 0.055f, Palette.Steel, 14, 4).At(0, BinHeight - 0.05f, 0).Glossy();
            // A dark disc just above the cone's top stands in for the inside, so the bin needs no
            // hollow.
            m.Patch(Outline.Circle(0.43f, 14), Palette.Ink).At(0, BinHeight - 0.04f, 0);
            m.Box(0.26f, 0.06f, 0.2f, Palette.Steel, 0.02f).At(0, 0.06f, 0.48f);
        }
    );

    /// <summary>Hinged at the origin and reaching to +z.</summary>
    public static readonly Mesh BinLid = Modeller.Mesh(m =>
        m.Group(() =>
            {
                m.Cylinder(0.51f, 0.07f, Palette.Steel, 14).Glossy();
                m.Dome(0.44f, Palette.Steel, 14).Scaled(1, 0.35f, 1).At(0, 0.06f, 0).Glossy();
                // The handle's ends are at 0.17, below the dome's surface there, so they sink in
                // and leave no gap.
                m.Tube(
                    [new(-0.14f, 0.17f, 0), new(-0.11f, 0.3f, 0), new(0.11f, 0.3f, 0), new(0.14f, 0.17f, 0)],
                    0.035f,
                    Palette.Charcoal,
                    5
                );
            })
            .At(0, 0, 0.48f)
    );

    public static readonly MeshFamily<StageStyle> DoorFrame = new(
        (m, style) =>
        {
            // Half the post's width of 0.4 is added, so its inner face lies exactly at
            // DoorHalfWidth.
            const float post = DoorHalfWidth + 0.2f;
            m.Box(0.4f, 2.5f, 0.44f, style.Light, 0.07f).At(post, 0, 0).MirroredX();
            m.Box(0.5f, 0.5f, 0.54f, style.Lead, 0.07f).At(post, 0, 0).MirroredX();
            m.Box(2 * post + 0.56f, 0.3f, 0.5f, style.Lead, 0.09f, 2).At(0, 2.45f, 0);
            m.Sphere(0.16f, FoodColors.Flame.Lighter(0.4f), 8).At(post, 2.88f, 0).Glowing().MirroredX();
            // The arch, its inner panel and the star get smaller and thicker in turn, from 0.24 to
            // 0.36, so each shows in front of the last from both sides.
            m.Cutout(Outline.Wedge(0.72f, 0, 180, 10), 0.24f, style.Lead).At(0, 2.7f, 0);
            m.Cutout(Outline.Wedge(0.56f, 0, 180, 10), 0.28f, style.Light, 0.02f).At(0, 2.74f, 0);
            m.Cutout(Outline.Star(0.24f, 0.12f), 0.36f, style.Accent, 0.03f).At(0, 2.99f, 0);
            m.Patch(Outline.Rectangle(2.4f, 2.2f, 0.2f), style.Accent).At(0, 0.014f, 0);
            m.Patch(Outline.Rectangle(2.2f, 2, 0.14f), style.Lead).At(0, 0.02f, 0);
        }
    );

    /// <summary>Hinged at the origin and reaching to +x.</summary>
    public static readonly MeshFamily<StageStyle> DoorLeaf = new(
        (m, style) =>
        {
            // A little short of half the opening, so two closed leaves leave a gap of 0.04 between
            // them and do not overlap.
            const float width = DoorHalfWidth - 0.02f;
            m.Box(width, 0.55f, 0.1f, style.Lead, 0.03f).At(width / 2, 0.05f, 0);
            m.Box(width, 0.14f, 0.1f, style.Lead, 0.03f).At(width / 2, 2.1f, 0);
            // The step is the leaf's width less one upright, which puts the second one flush with
            // the free edge.
            m.Box(0.13f, 2.1f, 0.1f, style.Lead, 0.03f).At(0.065f, 0.1f, 0).Row(2, width - 0.13f, 0, 0);
            m.Capsule(0.04f, 0.5f, Palette.Gold, 6).At(width - 0.07f, 0.85f, 0.09f).Glossy().MirroredZ();
        }
    );

    public static readonly Mesh DoorGlass = Modeller.Mesh(m =>
        m.Group(() =>
            {
                // The pane is larger than the hole in the leaf, so its edges are hidden inside the
                // frame. It is mirrored about its own plane before it moves to the leaf's middle,
                // which makes it visible from both sides.
                m.Sticker(Outline.Rectangle(DoorHalfWidth - 0.2f, 1.6f), Palette.Window.WithAlpha(0.55f))
                    .At(0, 0, 0.01f);
                m.Sticker(Outline.Rectangle(0.14f, 0.8f), Palette.White.WithAlpha(0.6f))
                    .Turned(0, 0, 30)
                    .At(0, 0.15f, 0.02f);
            })
            .MirroredZ()
            .At(DoorHalfWidth / 2, 1.35f, 0)
    );

    /// <summary>A stand with souvenirs on steps and in a show case; the number is the kind of souvenir.</summary>
    public static readonly MeshFamily<(StageStyle Style, int Goods)> GoodsStand = new(
        (m, stand) =>
        {
            // Goods must be a valid index into GoodsModels.All; it is used here without wrapping.
            var (style, goods) = (stand.Style, GoodsModels.All[stand.Goods]);
            m.Cabinet(new Finish(style, 2), GoodsBody, GoodsTopHeight);
            m.Box(1.45f, 0.3f, 0.46f, style.Accent).At(-0.45f, GoodsTopHeight, -0.24f);
            m.Add(goods).Scaled(0.85f).At(-0.92f, GoodsTopHeight, 0.26f).Row(3, 0.47f, 0, 0);
            // Shows the next three kinds on the step, wrapping at the end of the list: with five
            // kinds, number 3 is followed by 4, 0 and 1.
            for (var i = 0; i < 3; i++)
                m.Add(GoodsModels.All[(stand.Goods + i + 1) % GoodsModels.All.Count])
                    .Scaled(0.85f)
                    .At(-0.92f + 0.47f * i, GoodsTopHeight + 0.3f, -0.24f);
            m.Cylinder(0.42f, 0.12f, Palette.Gold).At(0.8f, GoodsTopHeight, 0).Glossy();
            m.Add(goods).Scaled(1.2f).At(0.8f, GoodsTopHeight + 0.12f, 0);
            Color[] balloons = [style.Lead, style.Accent, Palette.Sky];
            for (var i = 0; i < balloons.Length; i++)
            {
                // The remainder lifts only the middle balloon, to 2.35 against 2.05. The string
                // and the balloon share this point, so they stay joined.
                var end = new Vector3(-1.5f + 0.3f * i, 2.05f + 0.3f * (i % 2), -0.45f);
                m.Tube([new(-1.2f, GoodsTopHeight, -0.45f), end], 0.012f, Palette.White, 3);
                m.Sphere(0.22f, balloons[i], 10).Scaled(1, 1.2f, 1).At(end).Glossy();
            }
        }
    );

    /// <summary>
    /// Stands on the gold base of GoodsStand and repeats its place, 0.8 across and 0.12 above the
    /// top; move both together. Its radius of 0.39 keeps it inside the base's 0.42.
    /// </summary>
    public static readonly Mesh ShowCaseGlass = Modeller.Mesh(m =>
        m.Lathe(
                [new(0.39f, 0), new(0.39f, 0.6f), new(0.33f, 0.8f), new(0.18f, 0.92f), new(0, 0.95f)],
                Palette.Window.WithAlpha(0.35f)
            )
            .At(0.8f, GoodsTopHeight + 0.12f, 0)
            .Glossy(1)
    );

    /// <summary>
    /// A property, so it gives the right colour even if read while the static fields above are
    /// being set; a field placed here would still be unset then.
    /// </summary>
    private static Color BinBlue => Color.Hex(0x5B8FC7);
}
