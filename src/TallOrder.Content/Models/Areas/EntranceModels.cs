/*
 * Models a striped barrier with two lamp posts, and a ribbon with a bow and balloons whose colours
 * partly follow the stage's style. Both are centred on x 0, with the inside of the doorway towards
 * -z. Side pieces are modelled once at +x and mirrored, so they must be moved into place before
 * the mirroring.
 */
namespace TallOrder.Content.Models;

/// <summary>What stands in a doorway before the door, and while it is being opened. Both span x.</summary>
public static class EntranceModels
{
    public const float Width = 3.3f;

    public static readonly Mesh Barrier = Modeller.Mesh(m =>
    {
        m.Group(() =>
            {
                m.Box(0.3f, 0.12f, 0.7f, Palette.Charcoal);
                m.Box(0.16f, 1.25f, 0.16f, Palette.White);
                m.Cylinder(0.1f, 0.08f, Palette.Charcoal, 8).At(0, 1.25f, 0);
                m.Sphere(0.14f, Palette.Cheese, 10).At(0, 1.44f, 0).Glowing(0.6f);
            })
            .At(1.25f, 0, 0)
            .MirroredX();
        m.Group(() =>
            {
                m.Box(Width - 0.2f, 0.32f, 0.22f, Palette.White);
                var stripe = Outline.Polygon([new(0, 0.04f), new(0.26f, 0.04f), new(0.44f, 0.28f), new(0.18f, 0.28f)]);
                // Six stripes from -1.42 in steps of 0.48 end at 0.98 + 0.44 = 1.42, so they sit
                // centred on the rail. A new Width needs a new start and count.
                m.Sticker(stripe, Palette.Orange).At(-1.42f, 0, 0.115f).Row(6, 0.48f, 0, 0).MirroredZ();
            })
            .At(0, 0.35f, 0)
            .Row(2, 0, 0.48f, 0);
    });

    public static readonly MeshFamily<StageStyle> Ribbon = new(
        (m, style) =>
        {
            // Only across the inside: a second one outside would show through the glass.
            m.Box(2.7f, 0.26f, 0.03f, Palette.Tomato, 0.01f).At(0, 1.04f, -0.16f);
            m.Group(() =>
                {
                    m.Sphere(0.3f, Palette.Tomato, 10)
                        .Scaled(1.1f, 0.7f, 0.35f)
                        .At(0.34f, 0, 0)
                        .Turned(0, 0, 18)
                        .MirroredX();
                    // Modelled standing up, then swung 152 degrees, so that each tail hangs down
                    // and outwards from the knot.
                    m.Box(0.17f, 0.6f, 0.06f, Palette.Tomato.Darker(0.12f), 0.02f).Turned(0, 0, -152).MirroredX();
                    m.Sphere(0.14f, Palette.Gold, 10).Glossy();
                })
                .Scaled(1.25f)
                .At(0, 1.17f, -0.26f);
            m.Group(() =>
                {
                    Balloon(m, new Vector3(0.05f, 3.1f, 0), style.Lead);
                    Balloon(m, new Vector3(0.5f, 2.7f, 0.25f), style.Accent);
                    Balloon(m, new Vector3(0.45f, 2.55f, -0.35f), Palette.White);
                })
                .At(1.9f, 0, 0)
                .MirroredX();
        }
    );

    /// <summary>
    /// The string ends at the balloon's centre, hidden inside it. Its fixed lower end, moved by the
    /// caller's 1.9, lands at x 1.65, half of Width.
    /// </summary>
    private static void Balloon(Modeller m, Vector3 at, Color color)
    {
        m.Tube([new(-0.25f, 1.15f, 0), at], 0.012f, Palette.White, 3);
        m.Sphere(0.3f, color).Scaled(1, 1.2f, 1).At(at).Glossy();
    }
}
