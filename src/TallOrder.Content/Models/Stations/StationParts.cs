namespace TallOrder.Content.Models;

/// <summary>The parts that machines, counters and the package table share.</summary>
internal static class StationParts
{
    private const float TopThickness = 0.13f;
    private const float PanelPitch = 0.78f;

    /// <summary>A cupboard with a worktop, decorated on all four sides because any of them may face the camera.</summary>
    public static void Cabinet(this Modeller m, Finish finish, Plot plot, float height) =>
        m.Group(() =>
            {
                var (width, depth, wall) = (plot.Width - 0.14f, plot.Depth - 0.14f, height - TopThickness);
                m.Box(width + 0.06f, 0.13f, depth + 0.06f, finish.Trim).Glossy(0.5f);
                m.Box(width, wall, depth, finish.Body, 0.07f);
                m.Slab(plot.Width, TopThickness, plot.Depth, finish.Top, 0.16f).At(0, wall, 0);
                m.Group(() => Side(m, finish, width, wall)).At(0, 0, depth / 2).MirroredZ();
                m.Group(() => Side(m, finish, depth, wall)).Yawed(90).At(width / 2, 0, 0).MirroredX();
                if (finish.HasSteel)
                {
                    m.Slab(plot.Width + 0.07f, 0.08f, plot.Depth + 0.07f, finish.Trim, 0.19f, 0.03f)
                        .At(0, wall, 0)
                        .Glossy();
                    m.Cylinder(0.085f, wall, finish.Trim, 6, 0)
                        .At(width / 2 - 0.03f, 0, depth / 2 - 0.03f)
                        .Glossy()
                        .MirroredX()
                        .MirroredZ();
                }
            })
            .At(plot.Center);

    /// <summary>A floor mat that marks a zone, with arrows that point along z, or with footprints for 0.</summary>
    public static void Mat(this Modeller m, StageStyle style, Plot plot, int pointing) =>
        m.Group(() =>
            {
                var (width, depth) = (plot.Width - 0.16f, plot.Depth - 0.2f);
                m.Patch(Outline.Rectangle(width, depth, 0.26f, 3), Palette.White).At(0, 0.014f, 0);
                m.Patch(Outline.Rectangle(width - 0.13f, depth - 0.13f, 0.2f, 3), style.Lead.Lighter(0.42f))
                    .At(0, 0.02f, 0);
                if (pointing == 0)
                {
                    m.Patch(Outline.Rectangle(0.19f, 0.32f, 0.09f), Palette.White).At(0.15f, 0.026f, 0.1f).MirroredX();
                    m.Patch(Outline.Rectangle(0.16f, 0.15f, 0.07f), Palette.White)
                        .At(0.15f, 0.026f, -0.18f)
                        .MirroredX();
                    return;
                }
                Vector2[] arrow =
                [
                    new(0, 0.32f),
                    new(0.32f, -0.02f),
                    new(0.13f, -0.02f),
                    new(0.13f, -0.3f),
                    new(-0.13f, -0.3f),
                    new(-0.13f, -0.02f),
                    new(-0.32f, -0.02f),
                ];
                m.Patch(Outline.Polygon(arrow, 0.04f, 1), Palette.White).Scaled(1, 1, pointing).At(0, 0.026f, 0);
            })
            .At(plot.Center);

    /// <summary>The tray on which a stack stands, with its top at the origin.</summary>
    public static Piece StackTray(this Modeller m, Finish finish, float size) =>
        m.Slab(size, 0.05f, size, finish.Tray, 0.14f, 0.02f).At(0, -0.05f, 0);

    /// <summary>A thick star that stands on its two lower tips.</summary>
    public static Piece GoldStar(this Modeller m, float radius) =>
        m.Cutout(Outline.Star(radius, radius * 0.52f), radius * 0.45f, Palette.Gold, radius * 0.12f)
            .At(0, radius * 0.78f, 0)
            .Glossy()
            .Glowing(0.3f);

    /// <summary>A striped, scalloped roof that slopes down from the origin towards +z.</summary>
    public static Piece Awning(this Modeller m, Color stripe, float width, float depth, int stripes) =>
        m.Group(() =>
        {
            var pitch = width / stripes;
            for (var i = 0; i < stripes; i++)
            {
                var (x, color) = ((i + 0.5f) * pitch - width / 2, i % 2 == 0 ? stripe : Palette.White);
                m.Box(pitch, 0.07f, depth, color, 0).At(x, -0.035f, depth / 2).Turned(22, 0, 0);
                m.Cutout(Outline.Wedge(pitch / 2, 180, 360), 0.05f, color, 0)
                    .At(x, -depth * 0.375f + 0.03f, depth * 0.927f);
            }
        });

    /// <summary>The panelling of one wall, facing +z from the origin.</summary>
    private static void Side(Modeller m, Finish finish, float width, float height)
    {
        if (!finish.IsPainted)
        {
            m.Sticker(Outline.Rectangle(width - 0.14f, 0.03f), finish.Trim)
                .At(0, 0.13f + (height - 0.13f) / 3, 0.005f)
                .Row(2, 0, (height - 0.13f) / 3, 0);
            return;
        }

        var count = Math.Max(1, (int)MathF.Round((width - 0.2f) / PanelPitch));
        var pitch = (width - 0.2f) / count;
        m.Group(() =>
            {
                m.Sticker(
                    Outline.Rectangle(pitch - 0.14f, height - 0.36f, 0.08f),
                    finish.HasSteel ? finish.Style.Light : finish.Body.Lighter(0.3f)
                );
                if (finish.IsGolden)
                    m.Sticker(Outline.Star(0.15f, 0.07f), Palette.Gold).At(0, 0, 0.006f);
                else if (finish.HasSteel)
                    m.Sticker(Outline.Circle(0.12f, 4), finish.Style.Accent).At(0, 0, 0.006f);
            })
            .At(-pitch * (count - 1) / 2, height / 2 + 0.03f, 0.006f)
            .Row(count, pitch, 0, 0);
        if (finish.HasLights)
            m.Box(width - 0.2f, 0.07f, 0.09f, finish.Style.Accent.Lighter(0.3f), 0).At(0, 0.13f, 0.02f).Glowing();
    }
}
