/*
 * Models what people wear: a tintable torso for each Top, a uniform for each stage style, and
 * whole outfits for the cleaner and the VIP. The lambdas call the Modeller extensions in Garments,
 * which work upwards from the hips with the chest facing +z. Static fields are set in the order
 * written, so one that reads another straight away, as BeachAccessories does, must stand below it.
 */
using static TallOrder.Content.Models.Palette;

namespace TallOrder.Content.Models;

/// <summary>What a customer wears above the waist.</summary>
public enum Top
{
    TShirt,
    Stripes,
    Jacket,
    Dress,
    Hoodie,
}

/// <summary>What staff and customers wear.</summary>
public static class Clothes
{
    private static readonly Color Velvet = Color.Hex(0x7B3FD1);

    public static readonly MeshFamily<Top> Tops = new(
        (m, top) =>
        {
            // Tinted marks the vertices added so far, so it has to come before the trimmings, or
            // the white star and stripes would take the wearer's tint too.
            m.Torso(Color.White).Tinted();
            AddTrimmings(m, top);
        }
    );

    public static readonly MeshFamily<StageStyle> UniformTop = new(
        (m, style) =>
        {
            // Not tinted, unlike Tops, so the style alone decides the colour.
            m.Torso(style.Lead);
            m.Apron(style.Light, style.Accent);
        }
    );

    public static readonly MeshFamily<StageStyle> UniformCap = new((m, style) => m.Cap(style.Lead, style.Accent));

    public static readonly Outfit Cleaner = new(
        Sky,
        Sky.Darker(0.2f),
        Cheese,
        Wardrobe.WithHair(Complexions.Hair[0], m => m.Headscarf(Cheese)),
        Wardrobe.On(
            Sky,
            m =>
            {
                m.Apron(White, Cheese);
                // Grouped so that handle and head move as one. Turns are about the origin, so
                // lowering it by 0.35 first makes it pivot partway up the handle; it then leans
                // back and towards +x, and ends up behind the back at z = -0.33.
                m.Group(() =>
                    {
                        m.Cylinder(0.03f, 1.25f, Wood, 6, 0);
                        m.Lathe([new(0.05f, 1.15f), new(0.15f, 1.24f), new(0.19f, 1.48f), new(0, 1.52f)], Cream, 8);
                    })
                    .At(0, -0.35f, 0)
                    .Turned(-12, 0, -38)
                    .At(0, 0.1f, -0.33f);
            }
        )
    );

    public static readonly Outfit Vip = new(
        Gold,
        White,
        Gold,
        Wardrobe.WithHair(
            Complexions.Hair[1],
            m =>
            {
                m.Crown();
                m.Sunglasses(Gold);
            }
        ),
        m =>
        {
            m.Torso(Gold).Glossy(1);
            m.Band(0.05f, 0.56f, White, 44);
            m.Cape(Velvet);
            m.Garland(0.26f, 0.11f, White).At(0, 0.55f, 0);
        }
    )
    {
        Skin = Complexions.Skin[2],
    };

    /// <summary>Things worn on the head that suit any hairdo: one for each main stage.</summary>
    public static readonly IReadOnlyList<Mesh> Accessories =
    [
        Modeller.Mesh(m => m.Glasses(Tomato)),
        Modeller.Mesh(m => m.Sunglasses(Tomato)),
        Modeller.Mesh(m => m.Flower(Berry)),
        Modeller.Mesh(m => m.Flower(Orange)),
        Modeller.Mesh(m => m.Headband(White)),
        Modeller.Mesh(m => m.Headphones(Cream, Tomato)),
        Modeller.Mesh(m => m.Sunglasses(Berry)),
        Modeller.Mesh(m => m.Flower(White)),
    ];

    public static readonly IReadOnlyList<Mesh> BeachAccessories =
    [
        Accessories[1],
        Accessories[2],
        Modeller.Mesh(Hats.FlowerCrown),
    ];

    /// <summary>Its top is at the origin.</summary>
    public static readonly Mesh Tray = Modeller.Mesh(m =>
        m.Slab(1.4f, 0.07f, 1, Tomato, 0.22f, 0.03f).At(0, -0.07f, 0).Glossy(0.4f)
    );

    /// <summary>
    /// Band heights must be at least -0.1 and below 0.64, the ends of the torso's profile, or the
    /// radius lookup fails.
    /// </summary>
    private static void AddTrimmings(Modeller m, Top top)
    {
        switch (top)
        {
            case Top.TShirt:
                // Above 0.26 OnChest tips the star back by 14 degrees to follow the narrowing
                // chest; at 0.26 or lower it would stand upright.
                m.Sticker(Outline.Star(0.13f, 0.065f), White).OnChest(0, 0.27f);
                break;
            case Top.Stripes:
                m.Band(0.06f, 0.15f, White);
                m.Band(0.27f, 0.36f, White);
                break;
            case Top.Jacket:
                m.Band(0, 0.56f, White, 50);
                // The lift of 0.024 keeps this strip in front of the white one, which has the
                // default 0.014.
                m.Band(0.16f, 0.54f, Charcoal, 14, 0.024f);
                break;
            case Top.Dress:
                m.Skirt(Color.White, White);
                break;
            case Top.Hoodie:
                m.Torus(0.22f, 0.1f, Color.White, 8, 4).Turned(14, 0, 0).At(0, 0.55f, -0.07f).Tinted();
                // Light grey under the same tint, so the pocket shows as a darker shade of the
                // cloth.
                m.Band(0.05f, 0.19f, Color.Hex(0xD8D2DC), 80).Tinted();
                break;
        }
    }
}
