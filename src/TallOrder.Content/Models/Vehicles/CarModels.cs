/*
 * Builds the body meshes of the cars, each held in a static field. Painted models a white body at
 * tint 1 and lets a callback add what stands above the waist. The taxi, the golden roadster and
 * the limousine call Modeller.Mesh themselves, since they bring their own paint and hold it with
 * tint 0. Cabin closes a car with glass and a roof, while Cockpit and Driver leave it open. The
 * wheels are separate, and Hub and WheelRadius say where they go and how big they are.
 */
using static TallOrder.Content.Models.Palette;

namespace TallOrder.Content.Models;

/// <summary>Cars without their wheels: 3 long, 1.6 wide and facing +z. Ordinary ones take their paint from the tint.</summary>
public static class CarModels
{
    /// <summary>
    /// Also the height of Hub, so that a wheel of this radius touches the ground at y = 0.
    /// </summary>
    public const float WheelRadius = 0.36f;

    private const float Width = 1.56f;
    private const float Sill = 0.24f;
    /// <summary>
    /// Top of the body, on which cabins, seats and flat patches are placed. What rides on a roof
    /// has a literal height instead, such as 1.84 for the van's rails, and has to be moved by hand
    /// if this or a cabin's height changes.
    /// </summary>
    private const float Waist = 0.9f;

    /// <summary>The hub of the front right wheel.</summary>
    public static readonly Vector3 Hub = new(0.72f, WheelRadius, 0.88f);

    public static readonly IReadOnlyList<Color> Paints = [Tomato, Sky, Berry, Mint, Orange, Grape, Color.Hex(0x5B7FE8)];

    public static readonly Mesh Hatchback = Painted(m => Cabin(m, Color.White, -1.25f, 0.65f, 0.66f, roof: White));

    public static readonly Mesh Saloon = Painted(m => Cabin(m, Color.White, -0.9f, 0.7f, 0.58f));

    public static readonly Mesh Van = Painted(m =>
    {
        Cabin(m, Color.White, -1.38f, 1.05f, 0.8f, roof: White);
        m.Tube([new(0.42f, 1.84f, -0.95f), new(0.42f, 1.84f, 0.4f)], 0.04f, Steel).MirroredX();
    });

    public static readonly Mesh Pickup = Painted(m =>
    {
        Cabin(m, Color.White, -0.35f, 0.85f, 0.64f);
        // The load bed runs from z = -1.28 to -0.42, just behind the cabin's back at -0.35. It
        // lies 0.005 above the body, as two surfaces in one plane would flicker.
        m.Patch(Outline.Rectangle(1.14f, 0.86f, 0.1f), Charcoal).At(0, Waist + 0.005f, -0.85f);
        m.Box(0.52f, 0.4f, 0.52f, Wood).Yawed(12).At(-0.2f, Waist, -0.85f);
    });

    public static readonly Mesh Taxi = Modeller.Mesh(m =>
    {
        Body(m, Cheese, tint: 0);
        Cabin(m, Cheese, -0.9f, 0.7f, 0.58f, tint: 0);
        m.Box(0.6f, 0.2f, 0.26f, White, 0.07f).At(0, 1.55f, -0.15f).Glowing(0.5f);
        // Five blocks from z = -0.4 to 0.4, 0.1 long and 0.2 apart, so blocks and gaps are equal.
        // Each runs right through the car and stands out 0.01 on both sides.
        m.Box(Width + 0.02f, 0.1f, 0.1f, Charcoal, 0).At(0, 0.58f, -0.4f).Row(5, 0, 0, 0.2f);
    });

    public static readonly Mesh SurfVan = Painted(m =>
    {
        Cabin(m, Color.White, -1.38f, 1.05f, 0.8f, roof: White);
        m.Sphere(1, Cheese, 10).Scaled(0.36f, 0.07f, 1.35f).Yawed(6).At(0, 1.85f, -0.2f).Glossy();
    });

    public static readonly Mesh BeachCar = Painted(m =>
    {
        Cabin(m, Color.White, -1.25f, 0.65f, 0.66f, roof: White);
        m.Torus(0.36f, 0.15f, Tomato, 12).At(0, 1.78f, -0.38f).Glossy();
    });

    public static readonly Mesh Buggy = Painted(m =>
    {
        Cockpit(m, Cream);
        Driver(m, Wardrobe.Skins[^1]);
    });

    public static readonly Mesh GoldenRoadster = Modeller.Mesh(m =>
    {
        Body(m, Gold, tint: 0);
        Cockpit(m, Grape);
        Driver(m, Clothes.Vip);
        m.Patch(Outline.Star(0.26f, 0.12f), White).At(0, Waist + 0.005f, 1.02f).Glowing(0.5f);
    });

    public static readonly Mesh Limousine = Modeller.Mesh(m =>
    {
        var lacquer = Color.Hex(0x5A2FA8);
        Body(m, lacquer, tint: 0);
        Cabin(m, lacquer, -1.15f, 0.75f, 0.55f, roof: Gold, tint: 0);
        m.Box(Width + 0.03f, 0.08f, 2.3f, Gold, 0.03f).At(0, 0.64f, 0).Glossy(1);
        m.Group(m.Crown).Turned(11, 0, 0).Scaled(1.25f).At(0, 1.1f, -0.3f);
    });

    private static Mesh Painted(Action<Modeller> top) =>
        Modeller.Mesh(m =>
        {
            Body(m, Color.White, tint: 1);
            top(m);
        });

    private static void Body(Modeller m, Color paint, float tint)
    {
        m.Box(Width, Waist - Sill, 2.86f, paint, 0.24f, 3).At(0, Sill, 0).Glossy().Tinted(tint);
        m.Box(1.44f, 0.18f, 0.24f, Steel, 0.08f).At(0, Sill, 1.38f).MirroredZ().Glossy();
        m.Dome(0.16f, Cream, 8).Scaled(1, 0.6f, 1).Turned(80, 0, 0).At(0.46f, 0.64f, 1.4f).MirroredX().Glowing(0.8f);
        m.Box(0.3f, 0.14f, 0.1f, Tomato, 0).At(0.44f, 0.56f, -1.4f).MirroredX().Glowing(0.5f);
        m.Box(0.44f, 0.13f, 0.06f, Charcoal, 0).At(0, 0.5f, 1.41f);
    }

    /// <summary>Glass all round, narrowing to a roof on three pairs of pillars.</summary>
    private static void Cabin(
        Modeller m,
        Color paint,
        float back,
        float front,
        float height,
        Color? roof = null,
        float tint = 1
    )
    {
        // How far the front and the back each lean in at full height. The hatchback's cabin is 1.9
        // long, so its ends go from 0.95 to 0.95 * (1 - 0.4 / 1.9) = 0.75 from the middle.
        const float rake = 0.2f;
        var (length, width) = (front - back, Width - 0.2f);
        m.Group(() =>
            {
                m.Slab(width, height, length, Window, 0.16f, 0)
                    .Painted(p => Color.Hex(0x35507E).Mixed(Window, 0.15f + 0.85f * p.Y / height))
                    .Glossy(1);
                // The row starts at the back and steps by half the length less 0.065, which puts
                // the pillars at the back, the middle and the front. They are built upright, and
                // the group's bend leans them together with the glass.
                m.Box(0.12f, height, 0.14f, paint, 0)
                    .At(width / 2 - 0.055f, 0, -length / 2 + 0.065f)
                    .Row(3, 0, 0, length / 2 - 0.065f)
                    .MirroredX()
                    .Tinted(tint);
                // A roof with a colour of its own gets tint 0 and keeps it on a tinted car;
                // without one it follows the paint. It starts 0.03 below the top of the glass, so
                // that no gap shows.
                m.Slab(width + 0.1f, 0.15f, length + 0.1f, roof ?? paint, 0.2f, 0.07f)
                    .At(0, height - 0.03f, 0)
                    .Glossy()
                    .Tinted(roof is null ? tint : 0);
            })
            .Bent(p => new Vector3(p.X * (1 - 0.12f * p.Y / height), p.Y, p.Z * (1 - 2 * rake / length * p.Y / height)))
            .At(0, Waist - 0.03f, (front + back) / 2);
    }

    private static void Cockpit(Modeller m, Color leather)
    {
        m.Patch(Outline.Rectangle(1.1f, 1.25f, 0.2f), leather.Darker(0.45f)).At(0, Waist + 0.005f, -0.2f);
        m.Box(1.14f, 0.42f, 0.26f, leather, 0.11f, 2).Turned(-12, 0, 0).At(0, Waist - 0.05f, -0.76f);
        m.Box(1.2f, 0.42f, 0.07f, Window, 0.03f).Turned(-26, 0, 0).At(0, Waist - 0.03f, 0.58f).Glossy(1);
    }

    /// <summary>
    /// Tint 0 keeps the clothes from taking the car's paint. The head turns about its own origin
    /// before it is raised to 1, which ends up at 0.65 + 0.85 * 1 = 1.5 above the ground.
    /// </summary>
    private static void Driver(Modeller m, Outfit outfit) =>
        m.Group(() =>
            {
                m.Add(outfit.Torso);
                m.Group(() => Array.ForEach([outfit.Head, outfit.Headwear, BodyParts.Eyes], part => m.Add(part)))
                    .Turned(-13, 0, 0)
                    .At(0, 1, 0);
            })
            .Tinted(0)
            .Scaled(0.85f)
            .At(0, Waist - 0.25f, -0.25f);
}
