namespace TallOrder.Content.Models;

/// <summary>A torso and the things worn on it, modelled upwards from the hips. The chest faces +z.</summary>
public static class Garments
{
    /// <summary>A torso is this much shallower than it is wide.</summary>
    private const float Depth = 0.84f;
    private const int Sides = 12;

    private static readonly Vector2[] Profile =
    [
        new(0, -0.1f),
        new(0.24f, -0.08f),
        new(0.33f, 0.04f),
        new(0.33f, 0.26f),
        new(0.28f, 0.48f),
        new(0.13f, 0.64f),
    ];

    public static Piece Torso(this Modeller m, Color cloth) => m.Lathe(Profile, cloth, Sides).Scaled(1, 1, Depth);

    /// <summary>A layer that hugs the torso between two heights: a stripe, a belt or, part of the way round, a bib.</summary>
    public static Piece Band(
        this Modeller m,
        float from,
        float to,
        Color color,
        float degrees = 360,
        float lift = 0.014f
    )
    {
        float[] heights = [from, .. Profile.Select(point => point.Y).Where(y => y > from && y < to), to];
        var sides = (int)MathF.Ceiling(Sides * degrees / 360);
        return m.Lathe([.. heights.Select(y => new Vector2(RadiusAt(y) + lift, y))], color, sides, degrees)
            .Scaled(1, 1, Depth);
    }

    /// <summary>Repeats a narrow band evenly round the torso.</summary>
    public static Piece AllRound(this Piece band, int count) =>
        band.Scaled(1, 1, 1 / Depth).Ring(count).Scaled(1, 1, Depth);

    /// <summary>Lays a piece that faces +z on the chest.</summary>
    public static Piece OnChest(this Piece piece, float x, float y) =>
        piece
            .Turned(y > 0.26f ? -14 : 0, x * 150, 0)
            .At(x, y, MathF.Sqrt(MathF.Pow(RadiusAt(y), 2) - x * x) * Depth + 0.026f);

    public static Piece Buttons(this Modeller m, Color color, float x = 0) =>
        m.Group(() =>
        {
            foreach (var y in (float[])[0.12f, 0.25f, 0.38f])
                m.Sticker(Outline.Circle(0.03f, 6), color).OnChest(x, y);
        });

    public static void Apron(this Modeller m, Color cloth, Color trim)
    {
        m.Band(-0.06f, 0.24f, cloth, 180);
        m.Band(0.24f, 0.5f, cloth, 90);
        m.Band(0.2f, 0.26f, trim, lift: 0.022f);
        m.Sticker(Outline.Wedge(0.1f, 180, 360), trim).OnChest(0, 0.15f);
    }

    public static void Neckerchief(this Modeller m, Color cloth)
    {
        m.Torus(0.21f, 0.065f, cloth, 10, 4).At(0, 0.56f, 0.01f);
        m.Cutout(Outline.Polygon([new(-0.13f, 0.07f), new(0, -0.13f), new(0.13f, 0.07f)]), 0.04f, cloth, 0)
            .OnChest(0, 0.45f);
    }

    public static void BowTie(this Modeller m, Color cloth) =>
        m.Group(() => m.Cone(0.075f, 0.015f, 0.14f, cloth, 6).Turned(0, 0, 90).At(0.14f, 0, 0).MirroredX())
            .OnChest(0, 0.48f);

    public static void Skirt(this Modeller m, Color cloth, Color hem)
    {
        m.Lathe([new(0, -0.16f), new(0.44f, -0.16f), new(0.42f, -0.1f)], hem, Sides).Scaled(1, 1, 0.9f);
        m.Lathe([new(0.42f, -0.1f), new(0.32f, 0.2f)], cloth, Sides).Scaled(1, 1, 0.9f).Tinted();
    }

    /// <summary>Hangs from the shoulders, with a lining so that it shows from the front too.</summary>
    public static void Cape(this Modeller m, Color cloth) =>
        m.Lathe(
                [new(0.2f, 0.55f), new(0.42f, -0.26f), new(0.5f, -0.26f), new(0.39f, 0.4f), new(0.22f, 0.62f)],
                cloth,
                8,
                170
            )
            .Yawed(180);

    /// <summary>A ring of flowers or beads, lying flat about the origin.</summary>
    public static Piece Garland(this Modeller m, float radius, float size, params Color[] colors) =>
        m.Group(() =>
        {
            const int count = 9;
            for (var i = 0; i < count; i++)
                m.Sphere(size, colors[i % colors.Length], 6).At(0, 0, radius).Yawed(360f * i / count);
        });

    private static float RadiusAt(float y)
    {
        var above = Array.FindIndex(Profile, point => point.Y > y);
        var (low, high) = (Profile[above - 1], Profile[above]);
        return float.Lerp(low.X, high.X, (y - low.Y) / (high.Y - low.Y));
    }
}
