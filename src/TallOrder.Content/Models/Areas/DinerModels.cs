namespace TallOrder.Content.Models;

/// <summary>What dresses the roadside diner and its lot. Places are points of the floor plan, (x, z).</summary>
public static class DinerModels
{
    public static readonly Color Chrome = Color.Hex(0xDCE4EE);
    public static readonly Color PaleMint = Color.Hex(0xD9F4EA);
    public static readonly Color Asphalt = Color.Hex(0x7A8296);

    private const float BayWidth = 2.6f;
    private const float BayDepth = 4.4f;
    private const float LineWidth = 0.12f;
    private const float CarLength = 3;
    private const float CarWidth = 1.5f;

    private static readonly Color[] Paints =
    [
        Palette.Tomato,
        Palette.Sky,
        Palette.Cheese,
        Palette.Berry,
        Color.Hex(0x9A6BF0),
        Palette.White,
    ];

    /// <summary>A strip of bright trim that catches the light, along a wall's face.</summary>
    public static void ChromeBand(Modeller m, Vector2 from, Vector2 to, Vector2 inward, float height, float thickness)
    {
        var length = from.DistanceTo(to);
        m.Box(length, 0.12f, 0.07f, Chrome, bevel: 0.03f)
            .Glossy()
            .Yawed(YawAlong(to - from))
            .At((Vector2.Lerp(from, to, 0.5f) + inward * (thickness / 2 + 0.035f)).AtHeight(height));
    }

    /// <summary>A glowing tube along the top of a wall, as the roof line of a diner on the highway is edged.</summary>
    public static void Neon(Modeller m, Vector2 from, Vector2 to, float height, Color color)
    {
        var along = (to - from) / from.DistanceTo(to);
        Vector3[] path = [(from - along * 0.05f).AtHeight(height), (to + along * 0.05f).AtHeight(height)];
        m.Tube(path, 0.08f, color, sides: 6).Glowing();
    }

    /// <summary>
    /// Painted bays in two rows facing each other, each row with its cars nose in; the number of the lot varies
    /// which bays are taken and by what colour of car.
    /// </summary>
    public static void ParkingLot(Modeller m, Footprint area, float height)
    {
        m.Patch(area.Size.X, area.Size.Y, Asphalt).At(area.Center.AtHeight(height));
        var bays = (int)((area.Size.Y - 1) / BayWidth);
        var start = area.Center.Y - bays * BayWidth / 2;
        foreach (var side in new[] { -1, 1 })
        {
            var rowX = area.Center.X + side * (area.Size.X / 2 - BayDepth / 2 - 0.3f);
            for (var i = 0; i <= bays; i++)
                m.Patch(BayDepth, LineWidth, Palette.White).At(rowX, height + 0.004f, start + i * BayWidth);
            for (var i = 0; i < bays; i++)
            {
                var number = i * 2 + (side + 1) / 2;
                if (number % 3 == 1)
                    continue;
                var bay = new Vector2(rowX, start + (i + 0.5f) * BayWidth);
                ParkedCar(m, bay, side > 0 ? -90 : 90, Paints[number % Paints.Length]);
            }
        }
    }

    /// <summary>A plain little car standing still: body, cabin with windows, bumpers, lights and wheels.</summary>
    public static void ParkedCar(Modeller m, Vector2 at, float yaw, Color paint) =>
        m.Group(() =>
            {
                const float wheel = 0.34f;
                m.Box(CarWidth, 0.55f, CarLength, paint, bevel: 0.2f, steps: 2).At(0, 0.25f, 0);
                m.Box(CarWidth - 0.24f, 0.4f, 1.6f, Palette.Window, bevel: 0.12f, steps: 2)
                    .Glossy()
                    .At(0, 0.72f, -0.15f);
                m.Box(CarWidth - 0.2f, 0.12f, 1.3f, paint.Lighter(0.1f), bevel: 0.05f).At(0, 1.1f, -0.2f);
                m.Box(CarWidth + 0.04f, 0.14f, 0.16f, Chrome, bevel: 0.05f)
                    .Glossy()
                    .At(0, 0.28f, CarLength / 2 - 0.02f);
                m.Box(CarWidth + 0.04f, 0.14f, 0.16f, Chrome, bevel: 0.05f)
                    .Glossy()
                    .At(0, 0.28f, -CarLength / 2 + 0.02f);
                m.Sphere(0.1f, Palette.Cream).Glowing(0.4f).At(0.5f, 0.55f, CarLength / 2 - 0.02f).MirroredX();
                m.Cylinder(wheel, 0.26f, Palette.Charcoal, sides: 12, bevel: 0.06f)
                    .Turned(0, 0, 90)
                    .At(CarWidth / 2 - 0.02f, wheel, CarLength / 2 - 0.6f)
                    .MirroredX()
                    .MirroredZ();
            })
            .Yawed(yaw)
            .At(at.AtHeight(0));

    /// <summary>A tall sign by the road: a pole, a mint board edged with light and a glowing arrow that points in.</summary>
    public static void RoadSign(Modeller m, Vector2 at, float yaw, StageStyle style) =>
        m.Group(() =>
            {
                m.Cylinder(0.32f, 0.3f, Palette.Charcoal).At(0, 0, 0);
                m.Cylinder(0.13f, 4.2f, Chrome).Glossy().At(0, 0, 0);
                var board = Outline.Rectangle(2.6f, 1.5f, 0.45f, steps: 4);
                m.Cutout(board, 0.3f, style.Lead, bevel: 0.1f, steps: 2).At(0, 4.2f, 0);
                m.Cutout(Outline.Rectangle(2.3f, 1.2f, 0.35f, steps: 4), 0.34f, style.Light, bevel: 0.06f)
                    .At(0, 4.35f, 0);
                m.Cutout(Outline.Star(0.42f, 0.2f), 0.4f, Palette.Cheese, bevel: 0.05f).Glowing(0.8f).At(0, 4.95f, 0);
                var arrow = Outline.Polygon([
                    new(-1.2f, 0.14f),
                    new(0.5f, 0.14f),
                    new(0.5f, 0.4f),
                    new(1.2f, 0),
                    new(0.5f, -0.4f),
                    new(0.5f, -0.14f),
                    new(-1.2f, -0.14f),
                ]);
                m.Cutout(arrow, 0.2f, style.Accent, bevel: 0.04f).Glowing(0.9f).At(0.1f, 3.55f, 0);
                foreach (var face in new[] { -0.19f, 0.19f })
                {
                    Vector3[] edge =
                    [
                        new(-1.35f, 4.15f, face),
                        new(1.35f, 4.15f, face),
                        new(1.35f, 5.75f, face),
                        new(-1.35f, 5.75f, face),
                        new(-1.35f, 4.15f, face),
                    ];
                    m.Tube(edge, 0.05f, style.Accent, sides: 6).Glowing();
                }
            })
            .Yawed(yaw)
            .At(at.AtHeight(0));

    private static float YawAlong(Vector2 direction) => MathF.Atan2(-direction.Y, direction.X) * 180 / MathF.PI;
}
