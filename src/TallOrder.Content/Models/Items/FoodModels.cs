/*
 * Builds each food once into a static mesh, which ItemModels.Of hands out by kind. Flat toppings
 * sit a few thousandths above the surface beneath them, since two faces at one height would
 * flicker. The heights are repeated by hand in ItemModels.StackingHeight, so a food made taller or
 * flatter needs its number there changed too.
 */
namespace TallOrder.Content.Models;

/// <summary>The five foods. Hundreds are in view at once, so each has about a hundred triangles and no underside.</summary>
public static class FoodModels
{
    public const float Width = 0.58f;

    public static readonly Mesh Pizza = Modeller.Mesh(m =>
    {
        m.Lathe([new(0.25f, 0), new(0.29f, 0.06f), new(0.265f, 0.12f), new(0.21f, 0.09f)], FoodColors.Crust, 10)
            .Painted(p =>
                p.Y < 0.03f ? FoodColors.Toasted
                : p.Y is > 0.08f and < 0.1f ? Palette.Tomato
                : FoodColors.Crust
            );
        // At this height the rim's inner slope has a radius of 0.21 + 0.055 * 0.4 = 0.232, so a
        // disc of 0.215 leaves a thin ring of the tomato paint showing.
        m.Patch(Outline.Circle(0.215f, 10), FoodColors.Melted).At(0, 0.102f, 0);
        m.Patch(Outline.Circle(0.055f, 6), FoodColors.Salami).At(0.125f, 0.11f, 0).Ring(5);
        m.Patch(0.06f, 0.06f, Palette.Leaf).At(0, 0.11f, 0);
    });

    public static readonly Mesh Burger = Modeller.Mesh(m =>
    {
        m.Lathe([new(0.2f, 0), new(0.25f, 0.07f)], FoodColors.Bun, 8);
        m.Lathe([new(0.23f, 0.06f), new(0.27f, 0.1f), new(0.23f, 0.14f)], FoodColors.Meat, 8);
        // Half the side is 0.22, within the meat, but the corners reach 0.22 * 1.41 = 0.31 and
        // stick out past its widest 0.27.
        m.Patch(0.44f, 0.44f, Palette.Cheese).At(0, 0.135f, 0);
        m.Patch(Outline.Star(0.3f, 0.23f, 7), FoodColors.Lettuce).At(0, 0.155f, 0);
        m.Lathe([new(0.245f, 0.16f), new(0.225f, 0.25f), new(0.13f, 0.315f), new(0, 0.325f)], FoodColors.Bun, 8)
            .Glossy(0.3f);
        m.Patch(0.045f, 0.028f, Palette.Cream).At(0.085f, 0.328f, 0).Ring(4);
    });

    public static readonly Mesh Icecream = Modeller.Mesh(m =>
    {
        m.Lathe([new(0.14f, 0), new(0.28f, 0.19f), new(0, 0.16f)], FoodColors.Crust, 8)
            .Painted(p => p.Y < 0.1f ? FoodColors.Toasted : FoodColors.Crust);
        Color[] scoops = [FoodColors.Strawberry, Palette.White, Palette.Mint];
        // The move comes before the yaw, so each scoop swings round the cone's axis to 0, 120 or
        // 240 degrees; yawed first, all three would land in one place. The 120 holds for three
        // scoops only.
        for (var i = 0; i < scoops.Length; i++)
            m.Lathe([new(0.145f, 0.15f), new(0.145f, 0.28f), new(0.09f, 0.36f), new(0, 0.38f)], scoops[i], 5)
                .At(0, 0, 0.125f)
                .Yawed(120 * i);
        m.Dome(0.06f, FoodColors.Salami, 5).Scaled(1, 1.4f, 1).At(0, 0.35f, 0);
    });

    public static readonly Mesh Taco = Modeller.Mesh(m =>
        m.Group(() =>
            {
                var shell = Outline.Wedge(0.29f, 0, 180, 6);
                // Each half leans inwards: its middle is at z = 0.17 at the foot and 0.17 - 0.29 *
                // sin 14 = 0.10 at the top, which still clears the lettuce's 0.06.
                m.Cutout(shell, 0.05f, FoodColors.Corn, bevel: 0).Turned(-14, 0, 0).At(0, 0, 0.17f).MirroredZ();
                m.Cutout(Outline.Wedge(0.255f, 0, 180, 4), 0.2f, FoodColors.Meat, bevel: 0);
                Vector2[] leaves =
                [
                    new(-0.27f, 0.1f),
                    new(-0.26f, 0.22f),
                    new(-0.14f, 0.31f),
                    new(0, 0.28f),
                    new(0.14f, 0.31f),
                    new(0.26f, 0.22f),
                    new(0.27f, 0.1f),
                ];
                m.Cutout(Outline.Polygon(leaves), 0.12f, FoodColors.Lettuce, bevel: 0);
                m.Patch(0.09f, 0.1f, FoodColors.Salami).At(0.09f, 0.315f, 0).MirroredX();
            })
            .Scaled(1, 0.92f, 1.1f)
    );

    public static readonly Mesh Quesadilla = Modeller.Mesh(m =>
        m.Group(() =>
            {
                m.Extrude(Outline.Wedge(0.46f, 45, 135, 4), 0.04f, FoodColors.Crust, bevel: 0);
                m.Extrude(Outline.Wedge(0.45f, 43, 137, 3), 0.05f, Palette.Orange, bevel: 0).At(0, 0.04f, 0);
                m.Extrude(Outline.Wedge(0.44f, 45, 135, 4), 0.05f, FoodColors.Tortilla, bevel: 0).At(0, 0.09f, 0);
                // The stripes widen with the wedge, 0.14, 0.27 and 0.40 across at z = 0.14, 0.24
                // and 0.34, and so stay inside its slanted sides.
                for (var i = 0; i < 3; i++)
                    m.Patch(0.14f + 0.13f * i, 0.035f, FoodColors.Toasted).At(0, 0.146f, 0.14f + 0.1f * i);
                m.Patch(0.06f, 0.06f, FoodColors.Salami).Yawed(45).At(0.08f, 0.152f, 0.29f);
                m.Patch(0.06f, 0.06f, Palette.Leaf).Yawed(20).At(-0.06f, 0.152f, 0.2f);
            })
            .At(0, 0, -0.25f)
            .Scaled(0.95f, 1, 1.2f)
    );
}
