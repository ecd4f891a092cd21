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
    /// which bays are taken and by what car.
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
                // Nose in, towards the edge of the lot.
                var bay = new Vector2(rowX, start + (i + 0.5f) * BayWidth);
                StreetModels.ParkedCar(m, bay, new Vector2(side, 0), number);
            }
        }
    }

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
