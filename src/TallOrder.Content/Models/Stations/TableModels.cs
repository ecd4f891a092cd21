namespace TallOrder.Content.Models;

/// <summary>Dining tables and their seats. Guests sit at -x and +x; a seat's own right axis points at the table.</summary>
public static class TableModels
{
    public const float Width = 1.2f;
    public const float SeatDistance = 1.02f;
    public const float SeatSpacing = 0.96f;

    /// <summary>A table for one or two rows of guests. A booth's benches are part of it.</summary>
    public static readonly MeshFamily<(StageStyle Style, Seating Seating, int Rows)> Tables = new(
        (m, table) => Table(m, table.Style, table.Seating, table.Rows)
    );

    public static readonly MeshFamily<(StageStyle Style, Seating Seating)> Seats = new(
        (m, seat) => Seat(m, seat.Style, seat.Seating)
    );

    /// <summary>Its top is at the origin.</summary>
    public const float TrayLength = 1.04f;

    public static readonly Mesh Tray = Modeller.Mesh(m =>
        m.Slab(0.92f, 0.04f, TrayLength, Palette.Charcoal.Lighter(0.3f), 0.16f, 0.02f).At(0, -0.04f, 0)
    );

    public static float Length(int rows) => rows == 1 ? 1.2f : 2;

    public static float TopHeight(Seating seating) =>
        seating switch
        {
            Seating.Stools => 1.12f,
            Seating.Cushions => 0.48f,
            _ => 0.84f,
        };

    private static void Table(Modeller m, StageStyle style, Seating seating, int rows)
    {
        var (length, top) = (Length(rows), TopHeight(seating));
        var corner = seating == Seating.Stools ? 0.55f : 0.22f;
        m.Slab(Width, 0.1f, length, seating == Seating.Cushions ? style.Frame : style.Light, corner, 0.04f)
            .At(0, top - 0.1f, 0);
        m.Slab(
                Width + 0.06f,
                0.08f,
                length + 0.06f,
                seating == Seating.Chairs ? style.Frame : style.Lead,
                corner + 0.03f,
                0.03f
            )
            .At(0, top - 0.13f, 0);
        if (seating == Seating.Cushions)
            m.Cylinder(0.08f, top - 0.1f, style.Frame.Darker(0.2f), 6, 0)
                .At(0.42f, 0, length / 2 - 0.2f)
                .MirroredX()
                .MirroredZ();
        else
            m.Lathe(
                    [new(0.36f, 0), new(0.33f, 0.06f), new(0.08f, 0.14f), new(0.08f, top - 0.1f)],
                    style.Frame.Darker(0.15f),
                    10
                )
                .At(0, 0, -0.5f * (rows - 1))
                .Row(rows, 0, 0, 1);

        m.Group(() => Cloth(m, style, seating, length)).At(0, top + 0.005f, 0);
        if (rows > 1)
            Condiments(m).At(0, top, 0.18f - length / 2);
        if (seating == Seating.Booth)
            Bench(m, style, length).At(-SeatDistance, 0, 0).MirroredX();
    }

    private static void Cloth(Modeller m, StageStyle style, Seating seating, float length)
    {
        const float check = 0.2f;
        if (seating == Seating.Stools)
        {
            m.Patch(Outline.Rectangle(Width - 0.4f, length - 0.4f, 0.4f, 4), style.Lead.Lighter(0.55f));
            return;
        }
        if (seating != Seating.Chairs)
        {
            m.Patch(0.5f, length - 0.1f, seating == Seating.Booth ? style.Lead.Lighter(0.55f) : style.Light);
            return;
        }
        var rows = (int)MathF.Round(length / check) - 1;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                var strength = (row + 1) % 2 + (column + 1) % 2;
                if (strength > 0)
                    m.Patch(check, check, style.Light.Mixed(style.Lead, strength * 0.3f))
                        .At((column - 2) * check, 0, (row - (rows - 1) / 2f) * check);
            }
        }
    }

    private static Piece Condiments(Modeller m) =>
        m.Group(() =>
        {
            Vector2[] bottle = [new(0.06f, 0), new(0.06f, 0.17f), new(0, 0.29f)];
            m.Lathe(bottle, Palette.Tomato, 6).At(-0.09f, 0, 0);
            m.Lathe(bottle, Palette.Cheese, 6).At(0.09f, 0, 0);
        });

    private static Piece Bench(Modeller m, StageStyle style, float length) =>
        m.Group(() =>
        {
            var pleats = (int)MathF.Round(length / 0.5f);
            var pitch = length / pleats;
            m.Box(0.8f, 0.28f, length, style.Frame).At(-0.12f, 0, 0);
            m.Box(0.7f, 0.2f, length, style.Accent, 0.09f, 2).At(0, 0.25f, 0).Glossy(0.4f);
            m.Box(0.12f, 1.02f, length + 0.06f, style.Lead).At(-0.52f, 0, 0);
            m.Box(0.16f, 0.08f, length + 0.1f, style.Light, 0.03f).At(-0.52f, 0.5f, 0).Row(2, 0, 0.16f, 0);
            for (var i = 0; i < pleats; i++)
                m.Box(0.2f, 0.68f, pitch, i % 3 == 0 || pleats < 4 ? style.Accent : style.Light, 0.08f)
                    .At(-0.39f, 0.4f, (i + 0.5f) * pitch - length / 2);
        });

    private static void Seat(Modeller m, StageStyle style, Seating seating)
    {
        switch (seating)
        {
            case Seating.Stools:
                m.Lathe([new(0.26f, 0), new(0.05f, 0.09f), new(0.05f, 0.62f)], Palette.Steel, 8).Glossy();
                m.Torus(0.2f, 0.03f, Palette.Steel, 8, 4).At(0, 0.3f, 0);
                m.Cylinder(0.32f, 0.16f, style.Accent, 12, 0.06f).At(0, 0.59f, 0).Glossy(0.4f);
                m.Torus(0.3f, 0.055f, style.Lead, 6, 4, 130).Yawed(-90).At(0, 0.85f, 0);
                break;
            case Seating.Cushions:
                m.Box(0.74f, 0.15f, 0.74f, style.Accent, 0.075f, 2);
                m.Patch(Outline.Circle(0.24f, 4), style.Light).At(0, 0.154f, 0);
                m.Sphere(0.06f, style.Lead, 5).At(0.35f, 0.07f, 0.35f).Ring(4);
                break;
            default:
                m.Lathe([new(0.035f, 0), new(0.055f, 0.36f)], style.Frame, 5).At(0.22f, 0, 0.22f).Ring(4);
                m.Box(0.62f, 0.13f, 0.62f, style.Lead, 0.06f).At(0, 0.32f, 0);
                m.Lathe([new(0.04f, 0.36f), new(0.04f, 0.75f)], style.Frame, 5).At(-0.33f, 0, 0.2f).MirroredZ();
                m.Cutout(Outline.Rectangle(0.62f, 0.36f, 0.14f), 0.11f, style.Lead, 0.04f)
                    .Yawed(90)
                    .At(-0.34f, 0.82f, 0);
                break;
        }
    }
}
