namespace TallOrder.Content.Models;

/// <summary>The mountain lodge's own pieces: snowy pines round the lot and a stone fireplace in the hall.</summary>
public static class LodgeModels
{
    public static readonly Color Snow = Color.Hex(0xEEF4FA);
    public static readonly Color Timber = Color.Hex(0xE0B483);

    /// <summary>How far the fireplace stands out from its wall, and how wide it is.</summary>
    private static readonly Vector2 FireplaceSize = new(2.4f, 0.9f);

    private static readonly Color Pine = Color.Hex(0x2F7A5A);
    private static readonly Color Stone = Color.Hex(0xB9B2A8);
    private static readonly Color Log = Color.Hex(0x8F5A36);

    /// <summary>A pine of three tiers, each capped with snow; the number varies its size and shade.</summary>
    public static void SnowyPine(Modeller m, Vector2 at, int variant)
    {
        var size = 0.9f + 0.15f * (variant % 3);
        var needles = Pine.Mixed(Palette.Leaf, 0.3f * (variant % 2));
        m.Cylinder(0.15f * size, 0.7f * size, Log.Darker(0.2f)).At(at.AtHeight(0));
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, y) = ((1.1f - 0.28f * tier) * size, (0.55f + 0.75f * tier) * size);
            m.Cone(radius, radius * 0.25f, 1.1f * size, needles, sides: 10).At(at.AtHeight(y));
            m.Cone(radius * 0.55f, radius * 0.2f, 0.3f * size, Snow, sides: 10).At(at.AtHeight(y + 0.85f * size));
        }
        m.Sphere(0.5f * size, Snow, 8).Scaled(1.6f, 0.35f, 1.3f).At((at + new Vector2(0.7f, -0.5f) * size).AtHeight(0));
    }

    /// <summary>
    /// A stone fireplace with a glowing fire, a timber mantel and a chimney breast up to the wall's top, its back
    /// against a wall at the origin and its front facing +z.
    /// </summary>
    public static void Fireplace(Modeller m, float wallHeight)
    {
        var (width, depth) = (FireplaceSize.X, FireplaceSize.Y);
        m.Box(width, 1.3f, depth, Stone, bevel: 0.08f, steps: 2).At(0, 0, depth / 2);
        m.Box(width - 0.9f, 0.85f, 0.2f, Palette.Ink, bevel: 0.05f).At(0, 0.12f, depth - 0.05f);
        m.Box(width + 0.3f, 0.16f, depth + 0.15f, Log, bevel: 0.05f).At(0, 1.3f, depth / 2);
        m.Box(width - 0.5f, wallHeight - 1.46f, depth - 0.3f, Stone.Darker(0.08f), bevel: 0.06f)
            .At(0, 1.46f, depth / 2 - 0.15f);
        m.Box(width + 0.4f, 0.14f, depth + 0.3f, Stone.Darker(0.15f), bevel: 0.04f).At(0, 0, depth / 2 + 0.1f);
        // The fire sits on the hearth in the mouth, in front of the dark back, where the camera sees it.
        var fire = depth + 0.1f;
        foreach (var (x, yaw) in new[] { (-0.15f, 20f), (0.15f, -25f) })
            m.Box(0.7f, 0.14f, 0.14f, Log, bevel: 0.05f).Yawed(yaw).At(x, 0.14f, fire);
        m.Cone(0.3f, 0.02f, 0.6f, Palette.Orange, sides: 8).Glowing().At(-0.12f, 0.24f, fire);
        m.Cone(0.22f, 0.02f, 0.45f, Palette.Cheese, sides: 8).Glowing().At(0.17f, 0.24f, fire + 0.02f);
        for (var i = 0; i < 3; i++)
            m.Box(0.2f, 0.12f, 0.2f, Palette.Cream, bevel: 0.03f).At(-0.7f + 0.7f * i, 1.46f, depth / 2);
    }
}
