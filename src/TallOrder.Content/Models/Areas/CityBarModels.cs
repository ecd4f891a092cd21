namespace TallOrder.Content.Models;

/// <summary>
/// The city bar's night street: tower blocks with lit windows, trees in kerbside planters and neon on the walls.
/// Places are points of the floor plan, (x, z); everything goes into the caller's mesh.
/// </summary>
public static class CityBarModels
{
    private const float StoreyHeight = 1.5f;
    private const float NeonThickness = 0.045f;

    private static readonly Color[] TowerColors =
    [
        Color.Hex(0x3F3B7A),
        Color.Hex(0x4D3F86),
        Color.Hex(0x35467E),
        Color.Hex(0x5A3E7C),
    ];

    private const int LampEvery = 3;
    private const float BlockSize = 5;

    /// <summary>
    /// Kerbside trees with a lamp now and then, and blocks of flats further out; those north of the lot, between it
    /// and the camera once it looks south, are kept to a storey or two.
    /// </summary>
    public static Planting Street(Footprint lot) =>
        new(
            Near: (m, spot, i) =>
            {
                if (i % LampEvery == 0)
                    StreetModels.Lamp(m, spot);
                else
                    PlanterTree(m, spot, i);
            },
            Far: (m, spot, i) =>
                Tower(m, spot, new Vector2(BlockSize), spot.Y > lot.Center.Y + lot.Size.Y / 2 ? 1 : 2 + i % 2, i)
        );

    private static readonly Color LitWindow = Color.Hex(0xFFE3A3);
    private static readonly Color DarkWindow = Color.Hex(0x2A2F5C);

    /// <summary>
    /// A block of flats with a few of its windows lit. No taller than four storeys, or it would stand between the
    /// door-opening's low camera and the avatar.
    /// </summary>
    public static void Tower(Modeller m, Vector2 at, Vector2 size, int floors, int variant)
    {
        var storeys = floors + variant % 2;
        var height = storeys * StoreyHeight + 0.3f;
        var wall = TowerColors[variant % TowerColors.Length];
        m.Box(size.X, height, size.Y, wall, bevel: 0.1f).At(at.AtHeight(0));
        m.Box(size.X + 0.25f, 0.25f, size.Y + 0.25f, wall.Lighter(0.2f), bevel: 0.08f).At(at.AtHeight(height));
        // A water tank or a billboard on the roof breaks up the skyline.
        if (variant % 2 == 0)
            m.Cylinder(0.6f, 1, Palette.Wood.Darker(0.3f), 10)
                .At((at + new Vector2(0.8f, 0.6f)).AtHeight(height + 0.25f));
        else
            m.Box(2.6f, 0.9f, 0.12f, Palette.Berry, 0.04f)
                .Glowing(0.8f)
                .At((at + new Vector2(0, -size.Y / 4)).AtHeight(height + 0.6f));

        foreach (var cell in Facade.Grid(at, size, storeys, cellWidth: 1.2f))
        {
            var isLit = (cell.Row * 7 + cell.Column * 3 + variant * 5) % 5 < 2;
            // Sharp, because there are hundreds of them and they are small in the view.
            var window = m.Box(0.55f, 0.8f, 0.08f, isLit ? LitWindow : DarkWindow, bevel: 0)
                .Yawed(cell.Yaw)
                .At(cell.Spot.AtHeight(0.45f + cell.Row * StoreyHeight));
            if (isLit)
                window.Glowing(0.85f);
        }
    }

    /// <summary>A small tree in a square kerbside planter.</summary>
    public static void PlanterTree(Modeller m, Vector2 at, int variant)
    {
        m.Box(1.1f, 0.5f, 1.1f, Palette.Charcoal.Lighter(0.25f), 0.06f).At(at.AtHeight(0));
        m.Box(0.9f, 0.06f, 0.9f, Palette.Wood.Darker(0.45f), 0.02f).At(at.AtHeight(0.46f));
        m.Cylinder(0.1f, 1, Palette.Wood.Darker(0.35f), 6).At(at.AtHeight(0.5f));
        var leaf = Palette.Leaf.Mixed(Color.Hex(0x3B6FA0), 0.25f + 0.1f * (variant % 2));
        m.Sphere(0.68f, leaf).At(at.AtHeight(1.85f));
        m.Sphere(0.45f, leaf.Lighter(0.1f)).At((at + new Vector2(0.3f, -0.25f)).AtHeight(2.2f));
    }

    /// <summary>
    /// A neon tube along the top of a far wall's inner face, and a glowing burger sign standing on its middle, above
    /// whatever stands against the wall.
    /// </summary>
    /// <param name="inward">The unit direction from the wall into the room.</param>
    public static void WallNeon(
        Modeller m,
        Vector2 from,
        Vector2 to,
        Vector2 inward,
        float height,
        float thickness,
        StageStyle style
    )
    {
        var length = from.DistanceTo(to);
        var along = (to - from) / length;
        var face = inward * (thickness / 2 + 0.1f);
        m.Tube(
                [
                    (from + along * 0.3f + face).AtHeight(height - 0.3f),
                    (to - along * 0.3f + face).AtHeight(height - 0.3f),
                ],
                NeonThickness,
                style.Accent,
                6
            )
            .Glowing();
        if (length < 4)
            return;
        m.Group(() => BurgerSign(m, style))
            .Yawed(StreetModels.YawAlong(along))
            .At((Vector2.Lerp(from, to, 0.5f) + face).AtHeight(0));
    }

    /// <summary>A thin neon tube along the middle of a low wall's cap, short of its ends.</summary>
    public static void CapNeon(Modeller m, Vector2 from, Vector2 to, float height, StageStyle style)
    {
        var length = from.DistanceTo(to);
        if (length < 1)
            return;
        var along = (to - from) / length;
        // On top of the cap, which is 0.14 thick.
        var y = height + 0.15f;
        m.Tube([(from + along * 0.3f).AtHeight(y), (to - along * 0.3f).AtHeight(y)], NeonThickness, style.Accent, 6)
            .Glowing();
    }

    /// <summary>The outline of a burger drawn in neon on a dark backing board, upright in x and y.</summary>
    private static void BurgerSign(Modeller m, StageStyle style)
    {
        const float middle = 4.25f;
        m.Box(1.7f, 1.25f, 0.06f, style.Frame.Darker(0.4f), 0.05f).At(0, middle - 1.1f, -0.02f);
        Vector3[] Arc(float radius, float y, float from, float to, int steps) =>
            [
                .. Enumerable
                    .Range(0, steps + 1)
                    .Select(i => from + (to - from) * i / steps)
                    .Select(degrees => degrees * MathF.PI / 180)
                    .Select(angle => new Vector3(
                        radius * MathF.Cos(angle),
                        y + radius * 0.55f * MathF.Sin(angle),
                        0.04f
                    )),
            ];
        m.Tube(Arc(0.62f, middle - 0.3f, 0, 180, 10), NeonThickness, Palette.Cheese).Glowing();
        m.Tube([new(-0.66f, middle - 0.44f, 0.04f), new(0.66f, middle - 0.44f, 0.04f)], NeonThickness, Palette.Mint)
            .Glowing();
        m.Tube([new(-0.62f, middle - 0.58f, 0.04f), new(0.62f, middle - 0.58f, 0.04f)], NeonThickness, style.Accent)
            .Glowing();
        m.Tube(Arc(0.62f, middle - 0.66f, 180, 360, 10), NeonThickness, Palette.Cheese).Glowing();
    }
}
