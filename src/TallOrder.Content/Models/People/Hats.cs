/*
 * Adds headwear, eyewear and facial hair to the modeller that is passed in, usually while the head
 * mesh of an outfit is being built. Hats that rest on top of the head build their pieces upright
 * inside Worn, which then tips the whole group back. Pieces that fit the ears or the face, or that
 * enclose the head, skip Worn and set their own angles. Chained calls apply in order, so a turn
 * after a move swings the piece about the middle of the head.
 */
using static TallOrder.Content.Models.Palette;

namespace TallOrder.Content.Models;

/// <summary>
/// Headwear, modelled about the middle of the head. Hats are pushed well back, because the camera looks down and a
/// level brim would hide the face.
/// </summary>
public static class Hats
{
    /// <summary>
    /// The six puffs stand 0.26 from the axis and so 0.26 from each other, well under their width
    /// of 0.46, which makes them merge into one cloud. The dome fills the hole in the middle.
    /// </summary>
    public static void Toque(this Modeller m) =>
        m.Worn(() =>
        {
            m.Lathe([new(0.41f, 0.26f), new(0.37f, 0.62f)], White, 14);
            m.Sphere(0.23f, White, 10).At(0, 0.72f, 0.26f).Ring(6);
            m.Dome(0.3f, White).At(0, 0.73f, 0);
        });

    /// <summary>
    /// The outline is a side view, yawed so that its 0.6 thickness runs across the head. The bend
    /// then scales x by height and by distance from the middle: 1.3 at the base, about 0.5 at a
    /// height of 0.42, and a further 0.8 at z = 0.5. The height factor reaches zero at about 0.68,
    /// so a taller outline would turn inside out.
    /// </summary>
    public static void PaperCap(this Modeller m, Color stripe) =>
        m.Worn(() =>
            m.Group(() =>
                {
                    m.Cutout(
                            Outline.Polygon([
                                new(-0.5f, 0),
                                new(0.52f, 0),
                                new(0.46f, 0.42f),
                                new(0, 0.35f),
                                new(-0.44f, 0.4f),
                            ]),
                            0.6f,
                            White
                        )
                        .Yawed(-90);
                    // Slightly wider than the 0.6 of the cap, so that the stripe shows, and in the
                    // same group, so that it bends along with it.
                    m.Box(0.63f, 0.12f, 1.05f, stripe, 0.03f).At(0, 0.02f, 0.01f);
                })
                .Bent(p => p.WithX(p.X * (1.3f - 1.9f * p.Y) * (1 - 0.8f * p.Z * p.Z)))
                .Turned(0, 0, 8)
                .At(0, 0.33f, 0)
        );

    public static void IceCreamCone(this Modeller m) =>
        m.Worn(() =>
        {
            m.Sphere(0.16f, Berry, 8).At(0, 0.36f, 0.28f).Ring(8);
            m.Dome(0.33f, Berry).At(0, 0.36f, 0);
            m.Cone(0.26f, 0.02f, 0.6f, Color.Hex(0xE9B063), 10).Turned(0, 0, 14).At(0, 0.54f, 0);
            m.Sphere(0.09f, Tomato, 8).At(0.2f, 0.58f, 0.22f).Glossy();
        });

    /// <summary>A crown of some height on a round brim, whose rim curls up by <paramref name="curl"/>.</summary>
    public static void Brimmed(
        this Modeller m,
        Color felt,
        Color ribbon,
        float brim,
        float height,
        float top,
        float curl = 0
    ) =>
        m.Worn(() =>
        {
            // The height at which the brim sits; the three profiles below are measured from it and
            // move together.
            const float rest = 0.33f;
            // The profile runs out along the underside and back over the top. It needs a brim
            // above 0.43, or the last points would fall inside the inner radius of 0.3.
            m.Lathe(
                [
                    new(0.3f, rest - 0.04f),
                    new(brim - 0.1f, rest - 0.03f),
                    new(brim, rest + curl),
                    new(brim - 0.03f, rest + curl + 0.04f),
                    new(brim - 0.13f, rest + 0.03f),
                    new(0.3f, rest + 0.03f),
                ],
                felt,
                18
            );
            m.Lathe([new(0.37f, rest), new(0.365f, rest + 0.14f), new(0.33f, rest + 0.14f)], ribbon, 14);
            // The crown starts 0.04 below the top edge of the ribbon, which hides the seam. Height
            // has to exceed 0.15 and top 0.06 for the profile to keep rising without crossing the
            // axis.
            m.Lathe(
                [
                    new(0.35f, rest + 0.1f),
                    new(top, rest + height - 0.05f),
                    new(top - 0.06f, rest + height),
                    new(0, rest + height + 0.02f),
                ],
                felt,
                14
            );
        });

    public static void Sombrero(this Modeller m)
    {
        m.Brimmed(Cheese, Tomato, brim: 0.8f, height: 0.55f, top: 0.17f, curl: 0.12f);
        // The bobbles sit on the rim: 0.49 is the rest height of 0.33 plus the curl of 0.12 plus
        // 0.04, so a change to the curl or the brim above must be carried over. They need a Worn
        // of their own, because Brimmed has already closed its group.
        m.Worn(() => m.Sphere(0.055f, Tomato, 6).At(0, 0.49f, 0.79f).Ring(12));
    }

    public static void PeakedCap(this Modeller m, Color band) =>
        m.Worn(() =>
        {
            m.Lathe([new(0.43f, 0.25f), new(0.41f, 0.42f)], band, 14);
            // Starts at the very point where the band ends, so that no gap opens between them.
            m.Lathe([new(0.41f, 0.42f), new(0.52f, 0.5f), new(0.5f, 0.57f), new(0, 0.63f)], White, 14);
            Peak(m, Charcoal).Glossy();
            m.Cutout(Outline.Star(0.1f, 0.05f), 0.04f, Gold, 0).At(0, 0.39f, 0.44f).Glossy();
        });

    public static void Cap(this Modeller m, Color cloth, Color peak) =>
        m.Worn(() =>
        {
            m.Dome(0.46f, cloth, 14).Scaled(1, 0.85f, 1).At(0, 0.22f, 0);
            Peak(m, peak);
            // The button is sunk into the crown, whose top is at 0.22 + 0.46 * 0.85, or about
            // 0.61.
            m.Dome(0.06f, peak, 6).At(0, 0.6f, 0);
            m.Sticker(Outline.Circle(0.09f, 8), White).Turned(-32, 0, 0).At(0, 0.4f, 0.41f);
        });

    public static void BobbleHat(this Modeller m, Color wool) =>
        m.Worn(() =>
        {
            m.Dome(0.44f, wool, 14).At(0, 0.26f, 0);
            m.Torus(0.41f, 0.09f, Cream, 14).At(0, 0.27f, 0);
            // The hat ends at 0.7 and the bobble reaches down to 0.64, so the two overlap.
            m.Sphere(0.16f, Cream, 8).At(0, 0.8f, 0);
        });

    public static void Headphones(this Modeller m, Color band, Color cups)
    {
        m.Torus(0.53f, 0.05f, band, 8, 4, 180).Turned(-90, 0, 0);
        m.Cylinder(0.17f, 0.15f, cups, 8, 0.05f).Turned(0, 0, -90).At(0.44f, -0.02f, 0).MirroredX().Glowing(0.4f);
    }

    /// <summary>
    /// Stretching only the height makes a broad band out of a round tube and keeps its radius on
    /// the head.
    /// </summary>
    public static void Headband(this Modeller m, Color cloth) =>
        m.Worn(() => m.Torus(0.45f, 0.05f, cloth, 16).Scaled(1, 1.6f, 1).At(0, 0.18f, 0));

    public static void HornedHelmet(this Modeller m) =>
        m.Worn(() =>
        {
            m.Dome(0.46f, Steel, 14).Scaled(1, 0.9f, 1).At(0, 0.22f, 0).Glossy();
            m.Torus(0.45f, 0.06f, Wood, 14).At(0, 0.23f, 0);
            // The horn is bent while it still stands upright, since the bend depends on the height
            // along it: the root stays put and the tip, at 0.5, shifts by 0.275. Only then is it
            // leaned outwards, moved to one side and mirrored.
            m.Lathe([new(0.13f, 0), new(0.12f, 0.17f), new(0.08f, 0.34f), new(0, 0.5f)], Cream, 8)
                .Bent(p => p.WithX(p.X - p.Y * p.Y * 1.1f))
                .Turned(0, 0, -65)
                .At(0.36f, 0.38f, 0)
                .MirroredX();
        });

    public static void RacingHelmet(this Modeller m, Color shell)
    {
        m.Dome(0.54f, shell, 18, latitude: -25).Turned(-58, 0, 0).Glossy();
        // Trims the edge of the shell, which at 25 degrees below its equator lies at a height of
        // -0.23 and a radius of 0.49. It is moved before it is turned, and by the same -58
        // degrees, so that it stays on that edge.
        m.Torus(0.49f, 0.05f, White, 18).At(0, -0.22f, 0).Turned(-58, 0, 0);
        m.Torus(0.5f, 0.06f, White, 10, 6, 170).Scaled(1, 1.8f, 1).Turned(0, 0, 90).Turned(-135, 0, 0);
        m.Lathe([new(0.58f, -0.09f), new(0.59f, 0), new(0.56f, 0.11f)], Sky, 8, 110).Turned(-50, 0, 0).Glossy(1);
    }

    public static void Antenna(this Modeller m)
    {
        m.Dome(0.47f, Sky, 16, latitude: 20).Turned(-22, 0, 0).Glossy();
        m.Cylinder(0.03f, 0.32f, Charcoal, 6, 0).At(0, 0.44f, 0);
        m.Sphere(0.1f, Tomato, 8).At(0, 0.8f, 0).Glowing(0.7f);
        m.Cylinder(0.14f, 0.14f, Orange, 8).Turned(0, 0, -90).At(0.41f, -0.03f, 0).MirroredX().Glossy();
    }

    public static void Crown(this Modeller m) =>
        m.Worn(() =>
        {
            m.Dome(0.29f, Tomato, 10).Scaled(1, 0.7f, 1).At(0, 0.48f, 0);
            // The shine and the glow are put on the group, so they reach the band and its points
            // but not the red lining or the blue jewel.
            m.Group(() =>
                {
                    m.Lathe([new(0.32f, 0.34f), new(0.36f, 0.56f), new(0.3f, 0.56f), new(0.28f, 0.4f)], Gold, 12);
                    m.Group(() =>
                        {
                            m.Cone(0.13f, 0.01f, 0.22f, Gold, 4)
                                .Scaled(1.2f, 1, 0.4f)
                                .Turned(12, 0, 0)
                                .At(0, 0.55f, 0.32f);
                            m.Sphere(0.05f, Cream, 6).At(0, 0.78f, 0.37f);
                        })
                        .Ring(6);
                })
                .Glossy(1)
                .Glowing(0.25f);
            m.Sphere(0.065f, Sky, 6).At(0, 0.47f, 0.35f).Glowing(0.5f);
        });

    public static void FlowerCrown(this Modeller m) =>
        m.Worn(() => m.Garland(0.42f, 0.115f, Berry, White, Orange).At(0, 0.3f, 0));

    public static void Headscarf(this Modeller m, Color cloth) =>
        m.Worn(() =>
        {
            // Worn adds its 11 degrees to these 16, which leaves the scarf tipped back by 27.
            m.Dome(0.55f, cloth, 16, latitude: 10).Turned(-16, 0, 0);
            m.Sphere(0.12f, White, 6).Scaled(1.4f, 0.8f, 0.7f).Turned(0, 0, 30).At(0.14f, 0.53f, 0.29f).MirroredX();
        });

    public static void Glasses(this Modeller m, Color frame) =>
        m.Torus(0.125f, 0.02f, frame, 8, 3).Turned(90, 0, 0).OnFace(19, 0, lift: 0.03f).MirroredX();

    public static void Sunglasses(this Modeller m, Color frame)
    {
        // The lens and the glint are stepped forward by 0.005 each, because flat layers at the
        // same depth would flicker. Grouping them first lets one placement and one mirroring serve
        // all three.
        m.Group(() =>
            {
                m.Sticker(Outline.Rectangle(0.3f, 0.24f, 0.09f), frame);
                m.Sticker(Outline.Rectangle(0.24f, 0.18f, 0.07f), Color.Hex(0x26243A)).At(0, 0, 0.005f);
                m.Sticker(Outline.Rectangle(0.03f, 0.12f), White)
                    .Turned(0, 0, -30)
                    .At(0.04f, 0.01f, 0.01f)
                    .Glowing(0.5f);
            })
            .OnFace(18, 0, lift: 0.025f)
            .MirroredX();
    }

    public static void Moustache(this Modeller m, Color hair) =>
        m.Sphere(0.06f, hair, 6).Scaled(1.8f, 0.8f, 0.7f).Turned(0, 0, 12).OnFace(12, -16).MirroredX();

    /// <summary>
    /// The same 190 degree sweep as the bob, but without the half turn, so it falls across the
    /// chin. The profile starts at radius 0 to close the underside.
    /// </summary>
    public static void Beard(this Modeller m, Color hair) =>
        m.Lathe([new(0, -0.56f), new(0.34f, -0.47f), new(0.44f, -0.32f), new(0.34f, -0.26f)], hair, 8, 190)
            .At(0, 0, 0.03f);

    public static void Flower(this Modeller m, Color petals) =>
        m.Group(() =>
            {
                m.Cutout(Outline.Star(0.18f, 0.11f), 0.05f, petals, 0);
                m.Sphere(0.06f, Cheese, 6).At(0, 0, 0.02f);
            })
            .OnFace(52, 34, lift: 0.11f);

    /// <summary>
    /// Tipped forward by 13 degrees to offset the 11 that Worn takes back, which leaves the peak 2
    /// degrees off level. Call it inside Worn.
    /// </summary>
    private static Piece Peak(Modeller m, Color color) =>
        m.Extrude(Outline.Wedge(0.35f, -10, 190, 6), 0.05f, color, 0).Turned(13, 0, 0).At(0, 0.3f, 0.29f);

    /// <summary>
    /// Turns about the middle of the head rather than the hat's own base, so a hat also shifts
    /// backwards as it tips. Nesting two calls would tip it twice.
    /// </summary>
    private static void Worn(this Modeller m, Action hat) => m.Group(hat).Turned(-11, 0, 0);
}
