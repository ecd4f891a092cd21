/*
 * Builds the souvenirs once each, by passing a method per souvenir to Modeller.Mesh. Their place
 * in the list is their only label, so a new one must go where its kind stands. Each method models
 * round the origin with its foot at about y = 0, and whatever has a front faces +z.
 */
namespace TallOrder.Content.Models;

/// <summary>The six souvenirs, in the order of their kinds.</summary>
public static class GoodsModels
{
    public static readonly IReadOnlyList<Mesh> All =
    [
        Modeller.Mesh(Teddy),
        Modeller.Mesh(Gift),
        Modeller.Mesh(Duck),
        Modeller.Mesh(Mug),
        Modeller.Mesh(Cap),
        Modeller.Mesh(Rocket),
    ];

    private static void Teddy(Modeller m)
    {
        m.Sphere(0.17f, Palette.Wood, 8).At(0, 0.16f, 0);
        m.Sphere(0.16f, Palette.Wood, 8).At(0, 0.42f, 0);
        m.Sphere(0.07f, Palette.Wood.Darker(0.15f), 6).At(0.13f, 0.54f, 0).MirroredX();
        m.Sphere(0.08f, Palette.Wood.Darker(0.15f), 6).At(0.14f, 0.08f, 0.12f).MirroredX();
        m.Sphere(0.07f, Palette.Cream, 6).At(0, 0.39f, 0.13f);
        // Set almost on the head's surface, so about half of each eye shows.
        m.Sphere(0.025f, Palette.Ink, 4).At(0.065f, 0.47f, 0.135f).MirroredX();
    }

    private static void Gift(Modeller m)
    {
        m.Box(0.4f, 0.34f, 0.4f, Palette.Berry, 0.03f);
        // Larger than the parcel by 0.01 at each end and on top, so the ribbon stands proud of the
        // paper instead of flickering in it.
        m.Box(0.42f, 0.35f, 0.1f, Palette.Cheese, 0).Ring(4);
        m.Sphere(0.08f, Palette.Cheese, 6).Scaled(1.3f, 1, 0.8f).At(0.09f, 0.4f, 0).MirroredX();
    }

    private static void Duck(Modeller m)
    {
        // Squashed before it is lifted: half its height is then 0.2 * 0.75 = 0.15, the same as the
        // lift, so it just touches the ground.
        m.Sphere(0.2f, Palette.Cheese, 8).Scaled(1, 0.75f, 1.2f).At(0, 0.15f, 0);
        m.Sphere(0.14f, Palette.Cheese, 8).At(0, 0.38f, 0.09f);
        m.Sphere(0.07f, Palette.Orange, 6).Scaled(1, 0.5f, 1.2f).At(0, 0.36f, 0.23f);
        m.Sphere(0.025f, Palette.Ink, 4).At(0.07f, 0.43f, 0.195f).MirroredX();
    }

    private static void Mug(Modeller m)
    {
        m.Cylinder(0.18f, 0.36f, Palette.Sky, 10);
        // The cylinder is closed on top at 0.36, so the drink is a disc laid just above it.
        m.Patch(Outline.Circle(0.135f, 10), FoodColors.Meat).At(0, 0.365f, 0);
        m.Torus(0.1f, 0.035f, Palette.White, 8, 4).Turned(90, 0, 0).At(0.2f, 0.19f, 0);
        m.Sticker(Outline.Star(0.09f, 0.04f), Palette.White).At(0, 0.18f, 0.18f);
    }

    private static void Cap(Modeller m)
    {
        m.Dome(0.21f, Palette.Tomato, 10).Scaled(1, 1.15f, 1).At(0, 0.02f, -0.06f);
        // The dome's front ends at z = 0.15 and this disc's at 0.3, so only its front part shows,
        // as the peak.
        m.Cylinder(0.18f, 0.04f, Palette.White, 10, 0.01f).At(0, 0, 0.12f);
        m.Sphere(0.04f, Palette.White, 5).At(0, 0.27f, -0.06f);
    }

    private static void Rocket(Modeller m)
    {
        m.Lathe([new(0.08f, 0.05f), new(0.15f, 0.22f), new(0.13f, 0.42f)], Palette.White, 8);
        m.Cone(0.135f, 0, 0.22f, Palette.Grape, 8).At(0, 0.42f, 0);
        // The inner corners, at 0.08 and 0.13, lie inside the body, which leaves no gap at the
        // joint. The outer tips reach y = 0 and carry the rocket, whose body starts at 0.05.
        m.Cutout(Outline.Polygon([new(0.08f, 0.08f), new(0.24f, 0), new(0.13f, 0.28f)]), 0.04f, Palette.Grape, 0)
            .Ring(3);
        m.Sphere(0.06f, Palette.Sky, 6).At(0, 0.3f, 0.11f);
    }
}
