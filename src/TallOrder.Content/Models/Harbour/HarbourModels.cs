namespace TallOrder.Content.Models;

/// <summary>The waterfront round the harbour grill: the quay's edge, a jetty, bollards, crates and moored boats.</summary>
public static class HarbourModels
{
    public static readonly Color Water = Color.Hex(0x3A9FE0);
    public static readonly Color Quay = Color.Hex(0xD9D3C4);
    public static readonly Color Deck = Color.Hex(0xD8BE96);

    private const float BollardSpacing = 4.5f;
    private const float JettyWidth = 2.4f;
    private const float JettyLength = 9;
    private const float RailHeight = 0.85f;

    /// <summary>How far out from the quay the water is seen to ripple; beyond, the camera never reaches.</summary>
    private const float RippleReach = 24;

    private static readonly Color Navy = Color.Hex(0x233F73);
    private static readonly Color Rope = Color.Hex(0xE8D2A0);
    private static readonly Color[] Hulls = [Color.Hex(0xFFFDF8), Color.Hex(0xF0513C), Color.Hex(0x2F5DA8)];

    /// <summary>Water from the quay's edge out to the far side, a kerb along the edge and boats along a jetty.</summary>
    /// <param name="water">The water's extent; its lower z edge is the quay's.</param>
    /// <param name="jettyAt">Where along x the jetty runs out from the quay.</param>
    public static void Waterfront(Modeller m, Footprint water, float jettyAt)
    {
        var edge = water.Center.Y - water.Size.Y / 2;
        m.Patch(water.Size.X, water.Size.Y, Water).Glossy(0.9f).At(water.Center.AtHeight(-0.05f));
        m.Box(water.Size.X, 0.18f, 0.5f, Quay.Darker(0.12f), bevel: 0.06f).At(water.Center.X, -0.1f, edge);
        var left = water.Center.X - water.Size.X / 2;
        Ripples(m, new Vector2(left, edge), new Vector2(water.Size.X, RippleReach));
        for (var x = left + BollardSpacing / 2; x < left + water.Size.X; x += BollardSpacing)
        {
            if (MathF.Abs(x - jettyAt) > JettyWidth)
                Bollard(m, new Vector2(x, edge - 0.45f));
        }

        var jetty = new Vector2(jettyAt, edge + JettyLength / 2);
        FloorModels
            .Planks(m, Vector2.Zero, new Vector2(JettyLength, JettyWidth), Deck, 0.4f)
            .Yawed(90)
            .At(jetty.AtHeight(0.02f));
        m.Box(JettyWidth, 0.12f, JettyLength, Deck.Darker(0.3f), bevel: 0.03f).At(jetty.AtHeight(-0.14f));
        for (var post = 1; post <= 3; post++)
        {
            var z = edge + JettyLength * post / 3.4f;
            foreach (var side in new[] { -1, 1 })
                m.Cylinder(0.16f, 0.8f, Deck.Darker(0.35f)).At(jettyAt + side * JettyWidth / 2, -0.3f, z);
        }
        Boat(m, new Vector2(jettyAt + 2.9f, edge + 3.4f), 0, variant: 0);
        Boat(m, new Vector2(jettyAt - 3.1f, edge + 6.2f), 180, variant: 1);
        Boat(m, new Vector2(jettyAt + 9.5f, edge + 7.5f), 20, variant: 2);
        Crates(m, new Vector2(jettyAt + JettyWidth, edge - 1.4f));
    }

    /// <summary>Short pale streaks on the water near the quay, in staggered rows, so that it reads as water.</summary>
    private static void Ripples(Modeller m, Vector2 corner, Vector2 size)
    {
        const float spacing = 3.2f;
        for (var row = 1; row * 1.6f < size.Y; row++)
        {
            var z = corner.Y + row * 1.6f;
            for (var x = corner.X + spacing * (row % 2) / 2; x < corner.X + size.X; x += spacing)
                m.Patch(1.1f, 0.08f, Water.Lighter(0.35f)).Glossy(0.9f).At(x, -0.045f, z);
        }
    }

    /// <summary>A low railing of posts and a top rail along a stretch of deck's edge.</summary>
    public static void Railing(Modeller m, Vector2 from, Vector2 to, Color color)
    {
        var length = from.DistanceTo(to);
        var posts = Math.Max(1, (int)(length / 1.2f));
        for (var i = 0; i <= posts; i++)
            m.Box(0.14f, RailHeight, 0.14f, color, bevel: 0.03f)
                .At(Vector2.Lerp(from, to, (float)i / posts).AtHeight(0));
        var along = to - from;
        var (width, depth) = MathF.Abs(along.X) > MathF.Abs(along.Y) ? (length + 0.1f, 0.16f) : (0.16f, length + 0.1f);
        foreach (var height in new[] { RailHeight - 0.04f, RailHeight / 2 })
            m.Box(width, 0.1f, depth, color, bevel: 0.03f).At(Vector2.Lerp(from, to, 0.5f).AtHeight(height));
    }

    /// <summary>A short iron post with a rope looped round it.</summary>
    private static void Bollard(Modeller m, Vector2 at)
    {
        m.Cylinder(0.2f, 0.5f, Navy).At(at.AtHeight(0));
        m.Sphere(0.24f, Navy, 10).Scaled(1, 0.5f, 1).At(at.AtHeight(0.52f));
        m.Torus(0.22f, 0.05f, Rope).At(at.AtHeight(0.3f));
    }

    private static void Crates(Modeller m, Vector2 at)
    {
        m.Box(0.9f, 0.8f, 0.9f, Deck.Darker(0.15f), bevel: 0.06f).At(at.AtHeight(0));
        m.Box(0.8f, 0.7f, 0.8f, Deck, bevel: 0.06f).Yawed(20).At((at + new Vector2(1, 0.2f)).AtHeight(0));
        m.Box(0.7f, 0.6f, 0.7f, Deck.Darker(0.05f), bevel: 0.06f).Yawed(-10).At(at.AtHeight(0.8f));
        m.Cylinder(0.35f, 0.8f, Hulls[2]).At((at + new Vector2(-1, 0.1f)).AtHeight(0));
    }

    /// <summary>A small moored boat: a pointed hull with a stripe, a wheelhouse and a mast, lying low in the water.</summary>
    private static void Boat(Modeller m, Vector2 at, float yaw, int variant)
    {
        var hull = Hulls[variant % Hulls.Length];
        var stripe = variant % Hulls.Length == 0 ? Navy : Palette.White;
        m.Group(() =>
            {
                var plan = Outline.Polygon(
                    [new(-2.2f, -0.9f), new(1.3f, -0.9f), new(2.5f, 0), new(1.3f, 0.9f), new(-2.2f, 0.9f)],
                    rounding: 0.3f
                );
                m.Extrude(plan, 0.9f, hull, bevel: 0.12f).At(0, -0.35f, 0);
                m.Extrude(plan, 0.14f, stripe, bevel: 0.04f).Scaled(1.02f, 1, 1.04f).At(0, 0.3f, 0);
                m.Box(3.6f, 0.08f, 1.6f, Deck, bevel: 0.02f).At(-0.3f, 0.5f, 0);
                m.Box(1.3f, 0.9f, 1.2f, Palette.White, bevel: 0.1f).At(-0.8f, 0.55f, 0);
                m.Box(1.32f, 0.35f, 1.0f, Palette.Window, bevel: 0.05f).Glossy().At(-0.8f, 1.0f, 0);
                m.Box(1.5f, 0.12f, 1.4f, hull == Palette.White ? Navy : hull, bevel: 0.05f).At(-0.8f, 1.45f, 0);
                m.Cylinder(0.05f, 1.6f, Palette.White, sides: 6).At(-0.8f, 1.55f, 0);
                m.Box(0.5f, 0.3f, 0.04f, Palette.Tomato, bevel: 0.01f).At(-0.5f, 2.8f, 0);
            })
            .Yawed(yaw)
            .At(at.AtHeight(0));
    }
}
