namespace TallOrder.Content.Models;

/// <summary>What stands on and round the beach shack. Places are points of the floor plan, (x, z).</summary>
public static class BeachModels
{
    public static readonly Color Sand = Color.Hex(0xFAEBC8);
    public static readonly Color Dune = Color.Hex(0xEFCD8A);
    public static readonly Color WetSand = Color.Hex(0xE6C88C);
    public static readonly Color Shallows = Color.Hex(0x74E2DA);
    public static readonly Color Sea = Color.Hex(0x34B8E8);
    public static readonly Color DeepSea = Color.Hex(0x2497D6);
    public static readonly Color LightWood = Color.Hex(0xEDCF9C);
    public static readonly Color Straw = Color.Hex(0xE3B25E);

    private static readonly Color Bark = Color.Hex(0xB98452);
    private static readonly Color Coconut = Color.Hex(0x8A5A34);
    private static readonly Color[] HutColors =
    [
        Color.Hex(0x7FD3F7),
        Color.Hex(0xFFB0C8),
        Color.Hex(0xFFE08A),
        Color.Hex(0x9EE3D0),
    ];
    private static readonly Color[] TowelColors = [Palette.Berry, Palette.Sky, Palette.Cheese, Palette.Orange];

    /// <summary>A palm whose trunk leans and curves up, with drooping fronds and coconuts; the number varies it.</summary>
    public static void Palm(Modeller m, Vector2 at, int variant)
    {
        var size = 0.9f + 0.12f * (variant % 3);
        // Leaning, but with the crown still within the room that a tree is given.
        var lean = new Vector2(MathF.Cos(variant * 2.1f), MathF.Sin(variant * 2.1f)) * 0.35f * size;
        var height = 3.1f * size;
        Vector3 Trunk(float t) => (at + lean * t * t).AtHeight(height * t);
        Vector3[] path = [.. Enumerable.Range(0, 7).Select(i => Trunk(i / 6f))];
        m.Tube(path, 0.15f * size, Bark, sides: 8);
        for (var i = 1; i < 6; i++)
            m.Torus(0.15f * size, 0.035f, Bark.Darker(0.15f), sides: 10, steps: 4).At(Trunk(i / 6f));

        var crown = Trunk(1);
        var leaf = Palette.Leaf.Mixed(Palette.Grass, 0.2f * (variant % 2));
        const int fronds = 7;
        for (var i = 0; i < fronds; i++)
        {
            var droop = 22 + 10 * (i % 2);
            m.Sphere(0.5f, i % 2 == 0 ? leaf : leaf.Lighter(0.1f), sides: 8)
                .Scaled(1.5f * size, 0.12f, 0.42f * size)
                .At(0.75f * size, 0, 0)
                .Turned(0, 0, -droop)
                .Yawed(360f * i / fronds + variant * 17)
                .At(crown);
        }
        m.Sphere(0.13f * size, Coconut, sides: 8).At(new Vector3(0.14f, -0.15f, 0.05f) * size).Ring(3).At(crown);
    }

    /// <summary>A striped beach umbrella over a towel.</summary>
    public static void Umbrella(Modeller m, Vector2 at, int variant, Color stripe)
    {
        var towel = TowelColors[variant % TowelColors.Length];
        var yaw = 20f * (variant % 5) - 40;
        m.Slab(0.95f, 0.02f, 1.8f, towel, corner: 0.08f, bevel: 0.01f)
            .Yawed(yaw)
            .At((at + new Vector2(0.5f, 0.2f)).AtHeight(0));
        m.Slab(0.95f, 0.025f, 0.3f, Palette.White, corner: 0.05f, bevel: 0.01f)
            .At(0, 0, 0.5f)
            .Yawed(yaw)
            .At((at + new Vector2(0.5f, 0.2f)).AtHeight(0));
        m.Cylinder(0.045f, 2.2f, Palette.White).At(at.AtHeight(0));
        m.Cone(1.15f, 0.06f, 0.45f, Palette.White, sides: 16)
            .Painted(point => Stripe(point) ? stripe : Palette.White)
            .At(at.AtHeight(1.85f));
        m.Sphere(0.08f, stripe).At(at.AtHeight(2.33f));
    }

    /// <summary>A little bathing hut with a pitched roof and a striped front; the number varies its colour.</summary>
    public static void Hut(Modeller m, Vector2 at, int variant)
    {
        var color = HutColors[variant % HutColors.Length];
        var yaw = 90f * (variant % 4);
        m.Box(2.4f, 2, 2.2f, Palette.White, bevel: 0.08f).Yawed(yaw).At(at.AtHeight(0));
        for (var i = 0; i < 4; i++)
            m.Box(0.32f, 1.9f, 2.26f, color, bevel: 0.03f).At(-0.9f + 0.6f * i, 0.05f, 0).Yawed(yaw).At(at.AtHeight(0));
        var roof = Outline.Polygon([new(-1.55f, 0), new(1.55f, 0), new(0, 1.1f)], rounding: 0.08f);
        m.Cutout(roof, 2.6f, color.Darker(0.2f), bevel: 0.06f).At(0, 2, 0).Yawed(yaw).At(at.AtHeight(0));
        m.Box(0.75f, 1.3f, 0.1f, Palette.Wood, bevel: 0.03f).At(0, 0.05f, 1.12f).Yawed(yaw).At(at.AtHeight(0));
    }

    /// <summary>A small sailing boat on the water, bow towards +x before it is turned.</summary>
    public static void Sailboat(Modeller m, Vector2 at, int variant, Color sail)
    {
        var yaw = 35f * (variant % 5) - 70;
        var hull = Outline.Polygon(
            [new(-1.3f, -0.5f), new(0.9f, -0.5f), new(1.6f, 0), new(0.9f, 0.5f), new(-1.3f, 0.5f)],
            rounding: 0.2f
        );
        m.Extrude(hull, 0.45f, Palette.White, bevel: 0.1f, steps: 2).At(0, -0.2f, 0).Yawed(yaw).At(at.AtHeight(0));
        m.Box(2.4f, 0.1f, 1.02f, Palette.Tomato, bevel: 0.04f).At(-0.1f, 0.12f, 0).Yawed(yaw).At(at.AtHeight(0));
        m.Cylinder(0.05f, 2.6f, Palette.Wood).At(0.1f, 0.2f, 0).Yawed(yaw).At(at.AtHeight(0));
        var canvas = Outline.Polygon([new(0, 0), new(1.5f, 0), new(0, 2.1f)], rounding: 0.05f);
        m.Cutout(canvas, 0.05f, sail, bevel: 0.02f)
            .At(-1.4f, 0.55f, 0)
            .Scaled(-1, 1, 1)
            .At(0.2f, 0, 0)
            .Yawed(yaw)
            .At(at.AtHeight(0));
    }

    /// <summary>A red and white life ring hung on a wall, facing the room.</summary>
    public static void LifeRing(Modeller m, Vector2 at, float yaw)
    {
        m.Torus(0.3f, 0.09f, Palette.White, sides: 16)
            .Painted(point => Stripe(point, 4) ? Palette.Tomato : Palette.White)
            .Turned(90, 0, 0)
            .Yawed(yaw)
            .At(at.AtHeight(1.75f));
        m.Torus(0.24f, 0.018f, Palette.Ink.Lighter(0.5f), sides: 16).Turned(90, 0, 0).Yawed(yaw).At(at.AtHeight(1.75f));
    }

    /// <summary>A surfboard hung upright on a wall, with a stripe down its length.</summary>
    public static void Surfboard(Modeller m, Vector2 at, float yaw, Color color)
    {
        var board = Outline.Polygon(
            [
                new(0, -0.75f),
                new(0.26f, -0.55f),
                new(0.28f, 0.3f),
                new(0, 0.8f),
                new(-0.28f, 0.3f),
                new(-0.26f, -0.55f),
            ],
            rounding: 0.18f
        );
        m.Cutout(board, 0.07f, color, bevel: 0.03f).Yawed(yaw).At(at.AtHeight(1.65f));
        m.Cutout(Outline.Rectangle(0.07f, 1.2f, 0.03f), 0.08f, Palette.White, bevel: 0.02f)
            .Yawed(yaw)
            .At(at.AtHeight(1.6f));
    }

    /// <summary>A thatched fringe along the top of a wall: layers of straw, each narrower and paler than the one below.</summary>
    public static void Thatch(Modeller m, Vector2 from, Vector2 to, float height, float thickness)
    {
        var length = from.DistanceTo(to);
        var yaw = MathF.Atan2(-(to - from).Y, (to - from).X) * 180 / MathF.PI;
        var middle = Vector2.Lerp(from, to, 0.5f);
        for (var layer = 0; layer < 3; layer++)
            m.Box(
                    length + 0.4f - 0.1f * layer,
                    0.13f,
                    thickness + 0.5f - 0.16f * layer,
                    Straw.Darker(0.14f).Lighter(0.14f * layer),
                    bevel: 0.06f
                )
                .Yawed(yaw)
                .At(middle.AtHeight(height + 0.1f * layer));

        // Wisps of straw hanging from both edges, so that from above it reads as thatch and not as a plank.
        var along = (to - from) / length;
        var across = new Vector2(-along.Y, along.X) * (thickness / 2 + 0.2f);
        const float wisp = 0.32f;
        for (var (at, i) = (-0.15f, 0); at < length + 0.15f; at += wisp, i++)
            foreach (var side in new[] { across, -across })
                m.Cone(0.02f, 0.09f, 0.16f + 0.05f * (i % 3), Straw.Darker(0.2f).Lighter(0.1f * (i % 2)), sides: 4)
                    .At((from + along * at + side).AtHeight(height - 0.12f - 0.05f * (i % 3)));
    }

    /// <summary>Vertical boards on the face of a wall, each a little apart from the next.</summary>
    public static void Boards(Modeller m, Vector2 from, Vector2 to, Vector2 inward, float height, float thickness)
    {
        var length = from.DistanceTo(to);
        var along = (to - from) / length;
        var yaw = MathF.Atan2(-along.Y, along.X) * 180 / MathF.PI;
        const float spacing = 0.5f;
        for (var at = spacing; at < length - 0.1f; at += spacing)
            m.Box(0.035f, height - 0.25f, 0.03f, LightWood.Darker(0.14f), bevel: 0)
                .Yawed(yaw)
                .At((from + along * at + inward * (thickness / 2 + 0.005f)).AtHeight(0.22f));
    }

    /// <summary>A string of little flags in turn of the colours, sagging between the points where it is hung.</summary>
    public static void Bunting(
        Modeller m,
        Vector2 from,
        Vector2 to,
        Vector2 inward,
        float height,
        float thickness,
        IReadOnlyList<Color> colors
    )
    {
        var length = from.DistanceTo(to);
        var along = (to - from) / length;
        var yaw = MathF.Atan2(-along.Y, along.X) * 180 / MathF.PI;
        const float span = 2.4f;
        const float flagSpacing = 0.4f;
        var face = inward * (thickness / 2 + 0.06f);
        var spans = Math.Max(1, (int)MathF.Round(length / span));
        var flag = Outline.Polygon([new(-0.13f, 0), new(0.13f, 0), new(0, -0.3f)], rounding: 0.03f);
        float Sag(float at) => 0.22f * MathF.Sin(MathF.PI * (at * spans / length % 1));
        Vector3[] cord =
        [
            .. Enumerable
                .Range(0, spans * 6 + 1)
                .Select(i =>
                    (from + along * (length * i / (spans * 6f)) + face).AtHeight(
                        height - Sag(length * i / (spans * 6f))
                    )
                ),
        ];
        m.Tube(cord, 0.012f, Palette.White, sides: 4);
        var i = 0;
        for (var at = flagSpacing / 2; at < length; at += flagSpacing, i++)
            m.Cutout(flag, 0.02f, colors[i % colors.Count], bevel: 0.005f)
                .Yawed(yaw)
                .At((from + along * at + face).AtHeight(height - Sag(at)));
    }

    /// <summary>True on every other slice of a turned shape round the y axis.</summary>
    private static bool Stripe(Vector3 point, int slices = 8) =>
        (int)MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI) / MathF.Tau * slices * 2) % 2 == 0;
}
