namespace TallOrder.Content.Stages;

/// <summary>The ground plan that follows from a stage's plan: its walls, its ways in and out, and what floor is in use.</summary>
public sealed class Site(StagePlan plan, int cameraYaw)
{
    public const float FootpathWidth = 3;
    public const float RoadWidth = 3.2f;
    public const float TileSize = 2;
    public const float UpgradeTileSize = 1.5f;
    public const float BinZoneSize = 2.2f;

    internal const float Tolerance = 0.001f;

    // Far enough for cars to come and go out of sight.
    private const float RoadReach = 30;
    private const float PadPileDistance = 2;

    public StagePlan Plan => plan;

    public int CameraYaw => cameraYaw;

    /// <summary>The box round all the rooms.</summary>
    public Footprint Lot =>
        Footprint.Between(
            plan.Rooms.Select(room => room.Min).Aggregate(Vector2.Min),
            plan.Rooms.Select(room => room.Max).Aggregate(Vector2.Max)
        );

    /// <summary>The outer walls, each from its lower to its higher end, with gaps for the door and the drive-through.</summary>
    public IReadOnlyList<Wall> Walls => field ??= [.. plan.Rooms.SelectMany(OuterWallsOf)];

    public IEnumerable<Wall> Partitions =>
        plan.Partitions.Select(ends => new Wall(
            Vector2.Min(ends.From.Point, ends.To.Point),
            Vector2.Max(ends.From.Point, ends.To.Point),
            Outward: Vector2.Zero,
            Room: null,
            IsFar: false
        ));

    /// <summary>The customers' way from the street to the counter.</summary>
    public Spot[] QueuePath => [.. plan.Queue, plan.Counter.CustomerPlace];

    /// <summary>The stretches of that way, as wide as they can be walked. Outside the rooms they are pavement.</summary>
    public IEnumerable<Footprint> Footpath =>
        QueuePath.Zip(QueuePath[1..], (from, to) => Footprint.Between(from.Point, to.Point).Grown(FootpathWidth / 2));

    /// <summary>Where cars appear, where they are served and where they vanish.</summary>
    public (Spot Entry, Spot Window, Spot Exit) Lane
    {
        get
        {
            var window = plan.DriveThrough.CarPlace with { Facing = plan.Traffic };
            return (window.Offset(0, -RoadReach), window, window.Offset(0, RoadReach));
        }
    }

    public Footprint Road => Footprint.Between(Lane.Entry.Point, Lane.Exit.Point).Grown(RoadWidth / 2);

    public IEnumerable<Spot> Pads => [.. plan.MoneyPads, .. plan.SpeedPads, .. plan.CapacityPads];

    /// <summary>All the floor that play needs by the time the stage is finished. Decor keeps off it.</summary>
    public IEnumerable<Footprint> InUse =>
        [
            .. plan.Furniture.Select(ReachOf),
            .. plan.Stations.Select(station => Square(station.UpgradeTile, UpgradeTileSize)),
            .. plan.Bins.Select(bin => Square(bin, BinZoneSize)),
            .. Pads.Concat(plan.MoneyPads.Select(PileOf)).Select(pad => Square(pad, TileSize)),
            .. Footpath,
            Road,
        ];

    public static Footprint Square(Spot at, float size) => new(at.Point, new Vector2(size));

    public static Spot PileOf(Spot moneyPad) => moneyPad.Offset(0, PadPileDistance);

    public Footprint ReachOf(FurniturePlan furniture) =>
        plan.SellsSeveralFoods && furniture is StationPlan station ? station.WidestReach : furniture.Reach;

    private IEnumerable<Wall> OuterWallsOf(Room room)
    {
        var (min, max) = (room.Min, room.Max);
        IEnumerable<Wall> walls =
        [
            Side(min with { Y = max.Y }, max, Vector2.UnitY),
            Side(min with { X = max.X }, max, Vector2.UnitX),
            Side(min, max with { Y = min.Y }, -Vector2.UnitY),
            Side(min, max with { X = min.X }, -Vector2.UnitX),
        ];
        Footprint[] gaps =
        [
            .. plan.Rooms.Where(other => other != room).Select(other => other.Footprint),
            plan.Door.At.Area(-DoorPlan.Width / 2, DoorPlan.Width / 2, -Wall.Thickness, Wall.Thickness),
            plan.DriveThrough.Hatch,
        ];
        return gaps.Aggregate(walls, (left, gap) => left.SelectMany(wall => wall.Without(gap)));

        Wall Side(Vector2 from, Vector2 to, Vector2 outward)
        {
            // A terrace's fence stays low on every side, so that it never hides what is behind it.
            var view = Vector3.Forward.RotatedBy(Rotations.FromYaw(cameraYaw)).OnFloor();
            var isFar = room.Kind != RoomKind.Terrace && Vector2.Dot(outward, view) > Tolerance;
            return new Wall(from, to, outward, room, isFar);
        }
    }
}
