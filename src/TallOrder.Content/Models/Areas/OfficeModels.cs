/*
 * Builds two office scenes as mesh families keyed by a stage's style, so one layout can be made in
 * the colours of different stages. Both start with Room, which lays down the desk, chair and plant
 * in a theme colour, and then add their own props on the desk and along the back. Each prop is
 * modelled round its own origin inside a group, and the scene turns the group before moving it
 * into place. Boxes and cylinders stand on their origin, so a prop put at DeskHeight rests on the
 * desk.
 */
namespace TallOrder.Content.Models;

/// <summary>The offices' furniture. It faces +z, with the front edge of the desk on z = 0.</summary>
public static class OfficeModels
{
    /// <summary>
    /// The pieces are placed by literal numbers that do not follow these two: the filing cabinet's
    /// side reaches x = 1.61 of the 1.7 on that side, and the board's posts reach back to z = -1.87
    /// of 1.9.
    /// </summary>
    public const float Width = 3.4f;
    public const float Depth = 1.9f;

    /// <summary>A computer and papers on the desk; behind it, files and a board of staff photos.</summary>
    public static readonly MeshFamily<StageStyle> Staff = new(
        (m, style) =>
        {
            Room(m, style, Palette.Sky);
            // The screen is modelled facing +z, so turning it by 200 points it back at the chair,
            // 20 degrees off square.
            m.Group(() => Computer(m)).Yawed(200).At(-0.5f, DeskHeight, -0.4f);
            m.Box(0.34f, 0.035f, 0.44f, Palette.White, 0.01f)
                .Row(3, 0.015f, 0.04f, 0)
                .Yawed(12)
                .At(0.25f, DeskHeight, -0.36f);
            m.Cylinder(0.09f, 0.17f, style.Lead, 10).At(0.72f, DeskHeight, -0.25f);
            m.Group(() => FilingCabinet(m)).At(1.25f, 0, -1.45f);
            m.Group(() =>
                {
                    Board(m, style, Palette.Wood.Lighter(0.35f));
                    Color[] shirts = [Palette.Tomato, Palette.Sky, Palette.Cheese];
                    // Tilts of 7, 1 and -5 degrees at x = -0.56, 0 and 0.56. The board's face ends
                    // at z = 0.06, so 0.075 holds the photos just clear of it.
                    foreach (var (i, shirt) in shirts.Index())
                        m.Group(() => Photo(m, shirt)).Turned(0, 0, 7 - 6 * i).At(0.56f * (i - 1), 1.72f, 0.075f);
                })
                .At(-0.3f, 0, -1.8f);
        }
    );

    /// <summary>A cup and a dumbbell on the desk; behind it, a safe and a chart that only goes up.</summary>
    public static readonly MeshFamily<StageStyle> Player = new(
        (m, style) =>
        {
            Room(m, style, Palette.Grape);
            m.Group(() => Trophy(m)).At(-0.6f, DeskHeight, -0.38f);
            // The raise of 0.14 is the radius of the weights, because the dumbbell is modelled
            // round its own axis.
            m.Group(() => Dumbbell(m)).Yawed(20).At(0.4f, DeskHeight + 0.14f, -0.36f);
            m.Group(() => Safe(m)).At(1.25f, 0, -1.4f);
            m.Group(() =>
                {
                    Board(m, style, Palette.White);
                    Color[] bars = [Palette.Sky, Palette.Mint, Palette.Cheese, Palette.Tomato];
                    // Heights run from 0.2 at x = 0.57 to 0.68 at x = -0.57, whose top is at 2.06.
                    // The face ends at 2.16, so a fifth bar with these steps would stick out above
                    // it.
                    foreach (var (i, bar) in bars.Index())
                        m.Box(0.26f, 0.2f + 0.16f * i, 0.06f, bar, 0.02f).At(0.57f - 0.38f * i, 1.38f, 0.07f);
                })
                .At(-0.3f, 0, -1.8f);
        }
    );

    /// <summary>
    /// The height of the desk's top surface. The desk's body in Room is a literal 0.74, which is
    /// this less the slab's 0.12, so change them together.
    /// </summary>
    private const float DeskHeight = 0.86f;

    private static void Room(Modeller m, StageStyle style, Color theme)
    {
        m.Box(1.95f, 0.74f, 0.68f, style.Frame).At(0, 0, -0.4f);
        m.Box(1.6f, 0.42f, 0.06f, theme, 0.03f).At(0, 0.2f, -0.06f);
        m.Cutout(Outline.Star(0.16f, 0.08f), 0.04f, Palette.White, 0.01f).At(0, 0.4f, -0.02f);
        m.Slab(2.15f, 0.12f, 0.85f, style.Light, 0.16f).At(0, DeskHeight - 0.12f, -0.4f);
        m.Group(() =>
            {
                m.Cylinder(0.28f, 0.07f, Palette.Charcoal, 10);
                m.Cylinder(0.05f, 0.4f, Palette.Steel, 6);
                m.Box(0.62f, 0.15f, 0.55f, theme, 0.07f, 2).At(0, 0.38f, 0);
                m.Box(0.62f, 0.72f, 0.15f, theme, 0.07f, 2).At(0, 0.5f, -0.26f);
            })
            .Yawed(-12)
            .At(0, 0, -1.2f);
        m.Group(() =>
            {
                m.Cone(0.18f, 0.26f, 0.42f, style.Lead, 10);
                // The leaf is lifted until its lower end is near the origin, so that it leans from
                // its foot; then it is raised into the pot and repeated round the middle. Another
                // order would swing it about a different point.
                m.Sphere(0.16f, Palette.Leaf, 8)
                    .Scaled(1, 2.4f, 0.6f)
                    .At(0, 0.35f, 0)
                    .Turned(24, 0, 0)
                    .At(0, 0.38f, 0)
                    .Ring(5);
            })
            .At(-1.42f, 0, -0.5f);
    }

    private static void Board(Modeller m, StageStyle style, Color face)
    {
        m.Box(0.1f, 2.1f, 0.1f, style.Frame, 0.03f).At(0.9f, 0, -0.02f).MirroredX();
        m.Box(2, 1.05f, 0.1f, style.Frame, 0.04f).At(0, 1.2f, 0);
        // Thicker than the frame by 0.02, so the face shows 0.01 in front of it, inside a border
        // of 0.09.
        m.Box(1.82f, 0.87f, 0.12f, face, 0.02f).At(0, 1.29f, 0);
    }

    private static void Photo(Modeller m, Color shirt)
    {
        // The layers step forward by 0.005 each, so that no two flat stickers share a plane and
        // flicker.
        m.Sticker(Outline.Rectangle(0.44f, 0.56f, 0.04f), Palette.White);
        m.Sticker(Outline.Arch(0.3f, 0.2f), shirt).At(0, -0.22f, 0.005f);
        m.Sticker(Outline.Circle(0.115f), Color.Hex(0xF2B48C)).At(0, 0.06f, 0.01f);
        m.Sticker(Outline.Wedge(0.125f, 0, 180, 6), Palette.Ink).At(0, 0.09f, 0.015f);
    }

    private static void Computer(Modeller m)
    {
        m.Box(0.3f, 0.04f, 0.22f, Palette.Steel, 0.02f);
        m.Box(0.08f, 0.25f, 0.06f, Palette.Steel, 0.02f);
        m.Box(0.7f, 0.46f, 0.08f, Palette.Charcoal, 0.04f).At(0, 0.16f, 0.04f);
        m.Sticker(Outline.Rectangle(0.6f, 0.36f, 0.03f), Palette.Window).At(0, 0.39f, 0.085f).Glowing();
        // Turned round and set just behind the case, this mark shows from the front of the desk
        // when the screen faces the chair.
        m.Sticker(Outline.Circle(0.07f), Palette.White).Yawed(180).At(0, 0.42f, -0.005f);
    }

    private static void FilingCabinet(Modeller m)
    {
        m.Box(0.72f, 1.4f, 0.7f, Palette.Steel, 0.06f);
        // Drawers start at heights 0.1, 0.52 and 0.94; the last ends at 1.3, under the cabinet's
        // top at 1.4.
        m.Group(() =>
            {
                m.Box(0.58f, 0.36f, 0.06f, Palette.Steel.Lighter(0.45f), 0.02f);
                m.Box(0.24f, 0.06f, 0.08f, Palette.Charcoal, 0.02f).At(0, 0.2f, 0.03f);
            })
            .At(0, 0.1f, 0.34f)
            .Row(3, 0, 0.42f, 0);
    }

    private static void Safe(Modeller m)
    {
        m.Box(0.8f, 0.95f, 0.75f, Palette.Charcoal, 0.08f, 2);
        m.Box(0.62f, 0.75f, 0.06f, Palette.Charcoal.Lighter(0.2f), 0.03f).At(0, 0.1f, 0.37f);
        m.Torus(0.14f, 0.04f, Palette.Gold, 12, 4).Turned(90, 0, 0).At(0, 0.5f, 0.43f).Glossy();
        // Two bars lie side by side at z = -0.11 and 0.12, and the third rests on them at 0.95 +
        // 0.13 = 1.08.
        m.Box(0.42f, 0.13f, 0.2f, Palette.Gold, 0.04f).At(0, 0.95f, -0.11f).Row(2, 0, 0, 0.23f).Glossy();
        m.Box(0.42f, 0.13f, 0.2f, Palette.Gold, 0.04f).At(0, 1.08f, 0).Glossy();
    }

    private static void Trophy(Modeller m)
    {
        m.Box(0.3f, 0.12f, 0.3f, Palette.Ink, 0.03f);
        // Points are radius and height, from the top of the base up to the rim; the last two turn
        // back down to the axis, which hollows the cup.
        m.Lathe(
                [
                    new(0.12f, 0.12f),
                    new(0.04f, 0.2f),
                    new(0.05f, 0.3f),
                    new(0.18f, 0.42f),
                    new(0.22f, 0.66f),
                    new(0.17f, 0.66f),
                    new(0, 0.45f),
                ],
                Palette.Gold
            )
            .Glossy();
        m.Torus(0.1f, 0.025f, Palette.Gold, 10, 4).Turned(90, 0, 0).At(0.24f, 0.52f, 0).MirroredX();
    }

    private static void Dumbbell(Modeller m)
    {
        // Centred on its length before it is turned, so that it lies evenly along x; the mirrored
        // weights rely on that.
        m.Cylinder(0.04f, 0.6f, Palette.Steel, 6).At(0, -0.3f, 0).Turned(0, 0, 90);
        m.Cylinder(0.14f, 0.14f, Palette.Tomato, 10, 0.04f).At(0, 0.13f, 0).Turned(0, 0, 90).MirroredX();
    }
}
