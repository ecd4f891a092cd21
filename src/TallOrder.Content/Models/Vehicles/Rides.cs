using static TallOrder.Content.Models.Palette;

namespace TallOrder.Content.Models;

/// <summary>What boosts put under and in front of a person. Each stands on its origin and faces +z.</summary>
public static class Rides
{
    public const float ScooterWheelRadius = 0.33f;

    /// <summary>One roller skate, big enough to go over a shoe.</summary>
    public static readonly Mesh Skate = Modeller.Mesh(m =>
    {
        m.Box(0.27f, 0.22f, 0.46f, Berry, 0.1f, 2).At(0, 0.12f, 0.05f).Glossy();
        m.Cylinder(0.14f, 0.2f, Berry, 8).At(0, 0.22f, -0.01f);
        m.Torus(0.13f, 0.035f, White, 8, 4).At(0, 0.42f, -0.01f);
        SmallWheel(m, 0.075f, Cheese).At(0.05f, 0, -0.09f).Row(2, 0, 0, 0.28f).MirroredX();
    });

    public static readonly Mesh Skateboard = Modeller.Mesh(m =>
    {
        m.Slab(0.66f, 0.06f, 1.15f, Orange, 0.14f, 0.02f).At(0, 0.1f, 0).Glossy(0.4f);
        m.Extrude(Outline.Wedge(0.32f, 0, 180, 6), 0.06f, Orange, 0.02f)
            .Turned(-22, 0, 0)
            .At(0, 0.1f, 0.52f)
            .MirroredZ();
        m.Patch(0.14f, 1.05f, White).At(0, 0.162f, 0);
        SmallWheel(m, 0.07f, Sky).At(0.27f, 0, 0.4f).MirroredX().MirroredZ();
    });

    /// <summary>The speed boost's vehicles by kind, as they are put on show.</summary>
    public static readonly IReadOnlyList<Mesh> SpeedKinds =
    [
        Modeller.Mesh(m => m.Add(Skate).At(0.18f, 0, 0).MirroredX().Scaled(1.7f)),
        Skateboard,
    ];

    /// <summary>The capacity boost: a serving trolley, whose top is as high as a person's hands.</summary>
    public static readonly Mesh Trolley = Modeller.Mesh(m =>
    {
        m.Slab(1, 0.08f, 0.8f, Cheese, 0.14f, 0.03f).At(0, 0.2f, 0).Row(2, 0, 0.5f, 0).Glossy(0.4f);
        m.Cylinder(0.04f, 0.6f, Steel, 6, 0).At(0.4f, 0.14f, 0.3f).MirroredX().MirroredZ().Glossy();
        m.Cylinder(0.04f, 0.16f, Steel, 6, 0).At(0.4f, 0.74f, -0.33f).MirroredX();
        m.Capsule(0.05f, 0.94f, Tomato).Turned(0, 0, 90).At(0.47f, 0.88f, -0.33f);
        SmallWheel(m, 0.1f, Charcoal).At(0.37f, 0, 0.3f).MirroredX().MirroredZ();
    });

    /// <summary>Without its wheels. The footboard is 0.2 high.</summary>
    public static readonly Mesh Scooter = Modeller.Mesh(m =>
    {
        m.Slab(0.9f, 0.12f, 0.72f, White, 0.2f, 0.04f).At(0, 0.08f, 0.06f).Glossy();
        m.Torus(0.37f, 0.06f, Sky, 8, 6, 170)
            .Scaled(1, 2.4f, 1)
            .Turned(-90, 90, 0)
            .At(0.55f, ScooterWheelRadius, 0)
            .MirroredX()
            .Glossy();
        m.Tube([new(0, 0.15f, 0.38f), new(0, 0.7f, 0.5f), new(0, 1.08f, 0.46f)], 0.06f, Steel, 8).Glossy();
        m.Capsule(0.055f, 0.9f, Tomato).Turned(0, 0, 90).At(0.45f, 1.09f, 0.45f);
        m.Sphere(0.11f, Cheese, 8).At(0, 0.8f, 0.56f).Glowing(0.7f);
    });

    /// <summary>The scooter's luggage rack, on which the stack rides.</summary>
    public static readonly Mesh ScooterRack = Modeller.Mesh(m =>
    {
        m.Slab(0.8f, 0.07f, 0.66f, Sky, 0.16f, 0.03f).At(0, 1.22f, 0.8f).Glossy();
        m.Tube([new(0, 0.9f, 0.48f), new(0, 1.22f, 0.85f)], 0.045f, Steel);
    });

    /// <summary>Lying on the x axis, with its hub at the origin and a radius of 1. The spokes show that it turns.</summary>
    public static readonly Mesh Wheel = Modeller.Mesh(m =>
        m.Group(() =>
            {
                m.Cylinder(1, 0.7f, Charcoal, 12, 0.22f).At(0, -0.35f, 0);
                m.Group(() =>
                    {
                        m.Sticker(Outline.Circle(0.58f, 10), White).At(0, 0, 0.36f);
                        m.Sticker(Outline.Star(0.5f, 0.2f, 4), Road).At(0, 0, 0.38f);
                    })
                    .MirroredZ()
                    .Turned(90, 0, 0);
            })
            .Turned(0, 0, 90)
    );

    private static Piece SmallWheel(Modeller m, float radius, Color color) =>
        m.Cylinder(radius, 0.09f, color, 8, 0).Turned(0, 0, -90).At(0, radius, 0);
}
