namespace TallOrder.Content.Models;

/// <summary>
/// What dresses a restaurant's walls and the neighbourhood round it. Places are points of the floor plan, (x, z). The
/// wall and road pieces go into the caller's mesh, so that they cost no draw call of their own.
/// </summary>
public static class StreetModels
{
    private const float WindowWidth = 1.5f;
    private const float WindowSill = 1.0f;
    private const float WindowSpacing = 3.4f;
    private const float EndMargin = 0.7f;
    private const float SkirtingHeight = 0.22f;
    internal const float CapHeight = 0.14f;

    /// <summary>How far the cap along the top of a tall wall reaches past its faces, and how round its edges are.</summary>
    internal const float CapOverhang = 0.06f;
    internal const float FarCapBeyondEnds = 0.05f;
    internal const float FarCapBevel = 0.04f;

    /// <summary>The same for a low wall's cap.</summary>
    internal const float NearCapOverhang = 0.05f;
    internal const float NearCapBeyondEnds = 0.03f;
    internal const float NearCapBevel = 0.05f;
    private const float Inlay = 0.06f;

    private const float KeepOffMargin = 1;

    /// <summary>How long a stretch of the neighbourhood that is one mesh is, along its side of the lot.</summary>
    private const float StretchLength = 7;

    private const float TreeDistance = 2.6f;
    private const float TreeSpacing = 3.6f;
    private const float TreeRoom = 2;
    private const int LampEvery = 3;
    private const float HouseDistance = 9;
    private const float HouseSpacing = 6.5f;
    private const float HouseSize = 5;
    private const int Floors = 2;

    private const float ParkingDistance = 4.9f;
    private const float ParkingSpacing = 4.2f;
    private const float BayLength = 3.8f;
    private const float BayWidth = 2.2f;
    private const int BayEvery = 3;

    private const float LineWidth = 0.16f;
    private const float EdgeLineInset = 0.3f;

    /// <summary>Cars that keep their own colours when merged into a mesh with no tint: white ones and a taxi.</summary>
    private static readonly Mesh[] ParkedCars =
    [
        CarModels.Saloon,
        CarModels.Taxi,
        CarModels.Hatchback,
        CarModels.Pickup,
        CarModels.Van,
    ];

    private static readonly Color[] PictureColors = [Palette.Sky, Palette.Mint, Palette.Cheese, Palette.Berry];

    private static readonly Color[] HouseColors =
    [
        Color.Hex(0xF7B7C8),
        Color.Hex(0xFFE08A),
        Color.Hex(0x9EE3D0),
        Color.Hex(0xC4B5F5),
        Color.Hex(0xFFC9A3),
        Color.Hex(0xB8DDF7),
    ];

    /// <summary>
    /// Windows, pictures, a skirting board and a cap on the inner side of a tall wall that the camera looks at.
    /// </summary>
    /// <param name="inward">The unit direction from the wall into the room.</param>
    /// <param name="between">What hangs between two windows; without it, a picture.</param>
    public static void FarWall(
        Modeller m,
        Vector2 from,
        Vector2 to,
        Vector2 inward,
        float height,
        float thickness,
        StageStyle style,
        Hanging? between = null
    )
    {
        between ??= (m, at, yaw, i) => Picture(m, at, yaw, style, PictureColors[i % PictureColors.Length]);
        var length = from.DistanceTo(to);
        var along = (to - from) / length;
        var yaw = YawAlong(along);
        Vector2 Face(float at, float depth) => from + along * at + inward * (thickness / 2 + depth / 2);

        m.Box(length, SkirtingHeight, Inlay, style.Frame, bevel: 0.02f)
            .Yawed(yaw)
            .At(Face(length / 2, Inlay).AtHeight(0));
        m.Box(length + 2 * FarCapBeyondEnds, CapHeight, thickness + 2 * CapOverhang, style.Light, bevel: FarCapBevel)
            .Yawed(yaw)
            .At(Vector2.Lerp(from, to, 0.5f).AtHeight(height));

        var windows = (int)((length - 2 * EndMargin) / WindowSpacing);
        if (windows == 0)
            return;
        var spacing = length / windows;
        for (var i = 0; i < windows; i++)
            Window(m, Face(spacing * (i + 0.5f), 0.14f), yaw, style);
        for (var i = 1; i < windows; i++)
            between(m, Face(spacing * i, 0.1f), yaw, i);
    }

    /// <summary>A rounded cap along the top of a low wall.</summary>
    public static void NearWallCap(
        Modeller m,
        Vector2 from,
        Vector2 to,
        float height,
        float thickness,
        StageStyle style
    ) =>
        m.Box(
                from.DistanceTo(to) + 2 * NearCapBeyondEnds,
                CapHeight,
                thickness + 2 * NearCapOverhang,
                style.Light,
                bevel: NearCapBevel
            )
            .Yawed(YawAlong(to - from))
            .At(Vector2.Lerp(from, to, 0.5f).AtHeight(height));

    /// <summary>
    /// A line along each side of a road, along its longer side. The road is one lane, which the cars drive down the
    /// middle of, so a line down the middle would run under them.
    /// </summary>
    public static void RoadMarkings(Modeller m, Vector2 center, Vector2 size, float height)
    {
        var alongX = size.X >= size.Y;
        var (length, width) = alongX ? (size.X, size.Y) : (size.Y, size.X);
        var across = alongX ? Vector2.UnitY : Vector2.UnitX;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = center + across * side * (width / 2 - EdgeLineInset);
            var (x, z) = alongX ? (length, LineWidth) : (LineWidth, length);
            m.Patch(x, z, Palette.Cream).At(at.AtHeight(height));
        }
    }

    /// <summary>A round-crowned tree; the number varies its size and shade.</summary>
    public static void Tree(Modeller m, Vector2 at, int variant)
    {
        var size = 0.85f + 0.12f * (variant % 3);
        var leaf = Palette.Leaf.Mixed(Palette.Grass, 0.25f * (variant % 2));
        m.Cylinder(0.14f * size, 1.1f * size, Palette.Wood.Darker(0.35f)).At(at.AtHeight(0));
        m.Sphere(0.8f * size, leaf).At(at.AtHeight(1.75f * size));
        m.Sphere(0.55f * size, leaf.Lighter(0.12f)).At((at + new Vector2(0.35f, -0.3f) * size).AtHeight(2.15f * size));
    }

    /// <summary>A street lamp with a glowing globe.</summary>
    public static void Lamp(Modeller m, Vector2 at)
    {
        m.Cylinder(0.2f, 0.18f, Palette.Charcoal).At(at.AtHeight(0));
        m.Cylinder(0.06f, 2.7f, Palette.Charcoal).At(at.AtHeight(0));
        m.Sphere(0.22f, Palette.Cream).Glowing(0.7f).At(at.AtHeight(2.9f));
    }

    /// <summary>A car parked along the kerb in a bay of its own, on its wheels.</summary>
    /// <param name="along">The unit direction of the kerb, which the car faces.</param>
    public static void ParkedCar(Modeller m, Vector2 at, Vector2 along, int variant)
    {
        var kerb = YawAlong(along);
        m.Patch(BayLength, BayWidth, Palette.Road).Yawed(kerb).At(at.AtHeight(-0.03f));
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            m.Patch(LineWidth, BayWidth, Palette.Cream)
                .Yawed(kerb)
                .At((at + along * end * (BayLength / 2 - LineWidth)).AtHeight(-0.025f));
        m.Group(() =>
            {
                m.Add(ParkedCars[variant % ParkedCars.Length]);
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
                    m.Add(Rides.Wheel)
                        .Scaled(CarModels.WheelRadius)
                        .At(CarModels.Hub.X * x, CarModels.Hub.Y, CarModels.Hub.Z * z);
            })
            // A car faces +z, which is a quarter turn from a box laid along the kerb.
            .Yawed(kerb + 90)
            .At(at.AtHeight(0));
    }

    /// <summary>A neighbouring house with windows all round, a door and a flat roof.</summary>
    public static void House(Modeller m, Vector2 at, Vector2 size, int floors, int variant)
    {
        var wall = HouseColors[variant % HouseColors.Length];
        var height = floors * 1.6f + 0.4f;
        m.Box(size.X, height, size.Y, wall, bevel: 0.12f, steps: 2).At(at.AtHeight(0));
        m.Box(size.X + 0.3f, 0.3f, size.Y + 0.3f, wall.Darker(0.25f), bevel: 0.1f).At(at.AtHeight(height));
        foreach (var cell in Facade.Grid(at, size, floors, cellWidth: 1.5f))
        {
            var isDoor =
                cell.Row == 0
                && cell.Column == cell.Columns / 2
                && (variant + (int)(cell.Normal.X + 2 * cell.Normal.Y)) % 3 == 0;
            var (w, h, y) = isDoor ? (0.7f, 1.2f, 0f) : (0.62f, 0.8f, 0.55f + cell.Row * 1.6f);
            // Sharp, because there are hundreds of them and they are small in the view.
            m.Box(w, h, 0.08f, isDoor ? Palette.Wood : Palette.Window, bevel: 0)
                .Yawed(cell.Yaw)
                .At(cell.Spot.AtHeight(y));
        }
    }

    /// <summary>
    /// Trees and lamps close round the lot, parked cars beyond them and houses further out, keeping off the ground that
    /// play uses. Each row of them along each side of the lot is cut into stretches of one mesh each, so that what
    /// is out of view costs nothing: a mesh is drawn whole if any of it is in view, and the camera sees some of every
    /// side.
    /// </summary>
    public static IEnumerable<Mesh> Neighbourhood(Footprint lot, IEnumerable<Footprint> inUse) =>
        Neighbourhood(lot, inUse, Street);

    /// <inheritdoc cref="Neighbourhood(Footprint, IEnumerable{Footprint})"/>
    /// <param name="planting">What a place makes of the spots close round the lot and those further out.</param>
    public static IEnumerable<Mesh> Neighbourhood(Footprint lot, IEnumerable<Footprint> inUse, Planting planting)
    {
        // Crowns and roofs reach out past the spot that they are planted on.
        Footprint[] keepOff = [.. inUse.Select(area => area.Grown(KeepOffMargin))];
        var half = lot.Size / 2;
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        var stretches = new List<(int Side, int Band, int Stretch, Action<Modeller> Place)>();
        for (var side = 0; side < sides.Length; side++)
        {
            var outward = sides[side];
            var across = new Vector2(-outward.Y, outward.X);
            var reach = MathF.Abs(Vector2.Dot(across, half));
            var edge = MathF.Abs(Vector2.Dot(outward, half));
            var i = side;
            void Add(int band, Vector2 spot, Action<Modeller> place) =>
                stretches.Add(
                    (side, band, (int)MathF.Floor(Vector2.Dot(spot - lot.Center, across) / StretchLength), place)
                );

            foreach (
                var spot in Along(lot.Center, outward, across, edge + TreeDistance, reach + TreeDistance, TreeSpacing)
            )
            {
                if (IsFree(spot, TreeRoom, keepOff))
                {
                    var number = i++;
                    Add(0, spot, m => planting.Near(m, spot, number));
                }
            }
            foreach (var spot in Along(lot.Center, outward, across, edge + ParkingDistance, reach, ParkingSpacing))
            {
                var isBay = i++ % BayEvery != 0;
                var number = i;
                if (isBay && IsFree(spot, BayLength, keepOff))
                    Add(1, spot, m => ParkedCar(m, spot, across, number));
            }
            foreach (
                var spot in Along(
                    lot.Center,
                    outward,
                    across,
                    edge + HouseDistance,
                    reach + HouseDistance,
                    HouseSpacing
                )
            )
            {
                if (IsFree(spot, HouseSize, keepOff))
                {
                    var number = i++;
                    Add(2, spot, m => planting.Far(m, spot, number));
                }
            }
        }
        return stretches
            .GroupBy(placed => (placed.Side, placed.Band, placed.Stretch), placed => placed.Place)
            .Select(stretch =>
            {
                Action<Modeller>[] places = [.. stretch];
                return Modeller.SeenFromAbove(m =>
                {
                    foreach (var place in places)
                        place(m);
                });
            })
            .ToList();
    }

    /// <summary>
    /// Fills the corners of the lot's box that no room covers, such as the one behind a restaurant that is not a
    /// rectangle, with what is planted close round the lot. Each spot has the room that a tree has there.
    /// </summary>
    public static Mesh Yard(Footprint lot, IEnumerable<Footprint> rooms, IEnumerable<Footprint> inUse, Placing plant) =>
        Modeller.SeenFromAbove(m =>
        {
            Footprint[] keepOff = [.. rooms.Concat(inUse).Select(area => area.Grown(KeepOffMargin))];
            var (low, high) = (lot.Center - lot.Size / 2, lot.Center + lot.Size / 2);
            var i = 0;
            for (var x = low.X + TreeSpacing / 2; x < high.X; x += TreeSpacing)
            for (var z = low.Y + TreeSpacing / 2; z < high.Y; z += TreeSpacing)
            {
                if (IsFree(new Vector2(x, z), TreeRoom, keepOff))
                    plant(m, new Vector2(x, z), i++);
            }
        });

    /// <summary>Trees with a lamp now and then close by, and houses further out.</summary>
    public static readonly Planting Street = new(
        Near: (m, spot, i) =>
        {
            if (i % LampEvery == 0)
                Lamp(m, spot);
            else
                Tree(m, spot, i + 1);
        },
        Far: (m, spot, i) => House(m, spot, new Vector2(HouseSize), Floors + i % 2, i)
    );

    /// <summary>Evenly spaced points on a line parallel to one side of the lot, from corner to corner.</summary>
    private static IEnumerable<Vector2> Along(
        Vector2 center,
        Vector2 outward,
        Vector2 across,
        float distance,
        float reach,
        float spacing
    )
    {
        var count = Math.Max(1, (int)(2 * reach / spacing));
        for (var i = 0; i <= count; i++)
            yield return center + outward * distance + across * (-reach + 2 * reach * i / count);
    }

    /// <summary>Whether a square of the given size at the spot keeps off every one of the areas.</summary>
    internal static bool IsFree(Vector2 spot, float size, IEnumerable<Footprint> keepOff) =>
        !keepOff.Any(area =>
            MathF.Abs(spot.X - area.Center.X) < (area.Size.X + size) / 2
            && MathF.Abs(spot.Y - area.Center.Y) < (area.Size.Y + size) / 2
        );

    private static void Window(Modeller m, Vector2 at, float yaw, StageStyle style)
    {
        const float pane = WindowWidth - 0.24f;
        m.Box(WindowWidth, WindowWidth, 0.1f, style.Light, bevel: 0.04f).Yawed(yaw).At(at.AtHeight(WindowSill));
        m.Box(pane, pane, 0.14f, Palette.Window, bevel: 0.02f).Glossy().Yawed(yaw).At(at.AtHeight(WindowSill + 0.12f));
        m.Box(0.07f, pane, 0.18f, style.Light, bevel: 0.02f).Yawed(yaw).At(at.AtHeight(WindowSill + 0.12f));
        m.Box(pane, 0.07f, 0.18f, style.Light, bevel: 0.02f).Yawed(yaw).At(at.AtHeight(WindowSill + WindowWidth / 2));
        m.Box(WindowWidth + 0.2f, 0.1f, 0.26f, style.Frame, bevel: 0.03f)
            .Yawed(yaw)
            .At(at.AtHeight(WindowSill - 0.08f));
    }

    private static void Picture(Modeller m, Vector2 at, float yaw, StageStyle style, Color canvas)
    {
        m.Box(0.8f, 0.95f, 0.08f, style.Frame, bevel: 0.03f).Yawed(yaw).At(at.AtHeight(1.25f));
        m.Box(0.6f, 0.75f, 0.1f, canvas, bevel: 0.02f).Yawed(yaw).At(at.AtHeight(1.35f));
        m.Box(0.4f, 0.22f, 0.12f, canvas.Lighter(0.45f), bevel: 0.02f).Yawed(yaw).At(at.AtHeight(1.45f));
    }

    /// <summary>The yaw that lays a box's width along a direction of the floor plan.</summary>
    internal static float YawAlong(Vector2 direction) => MathF.Atan2(-direction.Y, direction.X) * 180 / MathF.PI;
}

/// <summary>Adds something at a spot: the number counts the spots so far, for variety.</summary>
public delegate void Placing(Modeller m, Vector2 spot, int number);

/// <summary>Adds something that hangs on a wall, facing the room, at a spot on its face.</summary>
public delegate void Hanging(Modeller m, Vector2 at, float yaw, int number);

/// <summary>What grows and stands round a lot: each near spot has room of 2, each far one room of 5.</summary>
public sealed record Planting(Placing Near, Placing Far);
