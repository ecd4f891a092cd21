namespace TallOrder.Content.Models;

/// <summary>
/// The garden pavilion's pieces: glass walls on slim white frames, clipped hedges, topiary and fountains. Places are
/// points of the floor plan, (x, z); everything goes into the caller's mesh.
/// </summary>
public static class PavilionModels
{
    private const float SillHeight = 0.45f;
    private const float PostWidth = 0.16f;
    private const float PaneSpacing = 1.6f;
    private const float HedgeWidth = 0.7f;

    private const float GardenSize = 5;

    /// <summary>Topiary close round the lot, and hedged lawns with fountains further out.</summary>
    public static readonly Planting Grounds = new(
        Near: Topiary,
        Far: (m, spot, i) => Garden(m, spot, new Vector2(GardenSize), 2 + i % 2, i)
    );

    private static readonly Color HedgeGreen = Color.Hex(0x4FA86A);
    private static readonly Color Water = Color.Hex(0x7FD8F5);
    private static readonly Color Stone = Color.Hex(0xEDE6DA);

    /// <summary>A white sill, posts and a beam, framing the glass that <see cref="GlassPanes"/> adds.</summary>
    public static void GlassFrame(Modeller m, Vector2 from, Vector2 to, float height, float thickness)
    {
        var (length, yaw) = (from.DistanceTo(to), StreetModels.YawAlong(to - from));
        var middle = Vector2.Lerp(from, to, 0.5f);
        m.Box(length, SillHeight, thickness, Palette.White, 0.05f).Yawed(yaw).At(middle.AtHeight(0));
        m.Box(length + 0.08f, 0.22f, thickness + 0.1f, Palette.White, 0.06f)
            .Yawed(yaw)
            .At(middle.AtHeight(height - 0.22f));
        foreach (var at in Posts(from, to))
            m.Box(PostWidth, height, PostWidth * 1.4f, Palette.White, 0.04f).At(at.AtHeight(0));
    }

    /// <summary>The panes between the posts of <see cref="GlassFrame"/>, drawn with the glass material.</summary>
    public static void GlassPanes(Modeller m, Vector2 from, Vector2 to, float height)
    {
        var (length, yaw) = (from.DistanceTo(to), StreetModels.YawAlong(to - from));
        m.Box(length, height - SillHeight - 0.22f, 0.05f, Palette.Window, 0)
            .Yawed(yaw)
            .At(Vector2.Lerp(from, to, 0.5f).AtHeight(SillHeight));
    }

    /// <summary>A clipped hedge along a line, lumpy on top so that it reads as leaves and not as a box.</summary>
    public static void Hedge(Modeller m, Vector2 from, Vector2 to, float height)
    {
        var (length, yaw) = (from.DistanceTo(to), StreetModels.YawAlong(to - from));
        m.Box(length, height - 0.15f, HedgeWidth, HedgeGreen, 0.2f, 2)
            .Yawed(yaw)
            .At(Vector2.Lerp(from, to, 0.5f).AtHeight(0));
        var bumps = Math.Max(1, (int)(length / 0.8f));
        for (var i = 0; i < bumps; i++)
        {
            var at = Vector2.Lerp(from, to, (i + 0.5f) / bumps);
            m.Sphere(0.36f + 0.04f * (i % 3), HedgeGreen.Lighter(0.06f * (i % 2)), 8)
                .Scaled(1, 0.6f, 1)
                .At(at.AtHeight(height - 0.2f));
        }
    }

    /// <summary>A clipped bush beside the lot: a ball, a cone or, now and then, a little fountain.</summary>
    public static void Topiary(Modeller m, Vector2 at, int variant)
    {
        switch (variant % 4)
        {
            case 0:
                Fountain(m, at, 0.8f);
                break;
            case 1:
                m.Cylinder(0.42f, 0.5f, Palette.Tomato.Mixed(Stone, 0.45f), 10).At(at.AtHeight(0));
                m.Cone(0.6f, 0.05f, 2.1f, HedgeGreen.Darker(0.08f), 10).At(at.AtHeight(0.45f));
                break;
            default:
                m.Cylinder(0.42f, 0.5f, Palette.Tomato.Mixed(Stone, 0.45f), 10).At(at.AtHeight(0));
                m.Cylinder(0.06f, 0.6f, Palette.Wood.Darker(0.3f), 5).At(at.AtHeight(0.5f));
                m.Sphere(0.62f, HedgeGreen.Lighter(0.05f * (variant % 3))).At(at.AtHeight(1.5f));
                break;
        }
    }

    /// <summary>In place of a neighbour's house: a lawn of clipped hedges round a tiered fountain.</summary>
    public static void Garden(Modeller m, Vector2 at, Vector2 size, int floors, int variant)
    {
        var half = size / 2 - new Vector2(HedgeWidth / 2);
        Vector2[] corners = [at - half, at + half with { Y = -half.Y }, at + half, at + half with { X = -half.X }];
        for (var i = 0; i < 4; i++)
        {
            // A gap in the middle of each side, as a way in.
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            Hedge(m, a, Vector2.Lerp(a, b, 0.38f), 0.9f);
            Hedge(m, Vector2.Lerp(a, b, 0.62f), b, 0.9f);
        }
        Fountain(m, at, 1 + 0.15f * (floors + variant % 2));
    }

    /// <summary>A round basin with a tiered column and water in each tier.</summary>
    public static void Fountain(Modeller m, Vector2 at, float size)
    {
        m.Lathe([new(1.25f * size, 0), new(1.3f * size, 0.4f * size), new(1.1f * size, 0.45f * size)], Stone, 16)
            .At(at.AtHeight(0));
        m.Cylinder(1.12f * size, 0.36f * size, Water, 16, 0).Glossy().At(at.AtHeight(0.02f));
        m.Cylinder(0.16f * size, 1.3f * size, Stone, 8).At(at.AtHeight(0));
        m.Lathe([new(0.05f, 0), new(0.55f * size, 0.12f * size), new(0.5f * size, 0.2f * size)], Stone, 12)
            .At(at.AtHeight(0.85f * size));
        m.Cylinder(0.46f * size, 0.1f * size, Water, 12, 0).Glossy().At(at.AtHeight(0.92f * size));
        m.Sphere(0.2f * size, Water.Lighter(0.4f), 8).Scaled(1, 1.6f, 1).Glossy().At(at.AtHeight(1.45f * size));
    }

    private static IEnumerable<Vector2> Posts(Vector2 from, Vector2 to)
    {
        var panes = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / PaneSpacing));
        return Enumerable.Range(0, panes + 1).Select(i => Vector2.Lerp(from, to, (float)i / panes));
    }
}
