using TallOrder.Flow;

namespace TallOrder.Content.Stages;

/// <summary>
/// All that there is to say about one restaurant. <see cref="StageBuilder"/> turns it into scene objects. The order of
/// its lists is the order of the save record's, so once a stage has shipped, only ever add to their ends.
/// </summary>
public sealed record StagePlan
{
    /// <summary>The "stage_id" of its row in the stage table, which gives its foods, prices and camera yaw.</summary>
    public required int Id { get; init; }

    public required Theme Theme { get; init; }

    public required Room[] Rooms { get; init; }

    /// <summary>Low walls indoors, each running along x or z.</summary>
    public (Spot From, Spot To)[] Partitions { get; init; } = [];

    public required Spot Start { get; init; }
    public required Spot StartPile { get; init; }

    /// <summary>Covers the door, the first table, the first machine and the counter.</summary>
    public int StartBills { get; init; } = 60;

    public required DoorPlan Door { get; init; }
    public required CounterPlan Counter { get; init; }
    public required DriveThroughPlan DriveThrough { get; init; }
    public required PackageTablePlan PackageTable { get; init; }

    /// <summary>In the order in which they are bought, which is that of their prices.</summary>
    public required MachinePlan[] Machines { get; init; }

    /// <inheritdoc cref="Machines"/>
    public required TablePlan[] Tables { get; init; }

    public required OfficePlan StaffOffice { get; init; }
    public required OfficePlan? PlayerOffice { get; init; }
    public GoodsPlan? Goods { get; init; }
    public required Spot[] Bins { get; init; }

    /// <summary>True where each machine makes the food of its own slot; otherwise all make the first.</summary>
    public bool SellsSeveralFoods { get; init; }

    /// <summary>Where hired staff start, side by side.</summary>
    public required Spot StaffStart { get; init; }

    // Each money pad pays into a pile in front of it.
    public required Spot[] MoneyPads { get; init; }
    public required Spot[] SpeedPads { get; init; }
    public required Spot[] CapacityPads { get; init; }
    public int MoneyPadBills { get; init; } = 20;

    /// <summary>The queue's corners, from the street through the door. Its last stretch, to the counter, is added.</summary>
    public required Spot[] Queue { get; init; }

    /// <summary>The way that cars travel along the straight road past the drive-through.</summary>
    public required Facing Traffic { get; init; }

    public Crowd Customers { get; init; } = new(Every: 3, Most: 8, Order: (1, 4));
    public Crowd Cars { get; init; } = new(Every: 8, Most: 4, Order: (1, 3));
    public CarType[] CarKinds { get; init; } =
    [CarType.Car01, CarType.Car02, CarType.Car03, CarType.Car04, CarType.Car05];

    /// <summary>The seconds that a customer takes over one item.</summary>
    public float EatSeconds { get; init; } = 1.5f;

    /// <summary>
    /// What each build step brings on. The first comes when the door stands, and each of the others when all that the
    /// one before put on sale has been built. The camera looks at the first thing in each.
    /// </summary>
    public required Offer[][] BuildOrder { get; init; }

    /// <summary>True for the stage that teaches the game.</summary>
    public bool HasTutorial => Id == GameManager.FirstStageId;

    /// <summary>In the order of the stage's slots.</summary>
    public IEnumerable<StationPlan> Stations => [Machines[0], Counter, DriveThrough, PackageTable, .. Machines[1..]];

    public IEnumerable<FurniturePlan> Furniture =>
        [
            Door,
            .. Stations,
            .. Tables,
            .. new FurniturePlan?[] { StaffOffice, PlayerOffice, Goods }.OfType<FurniturePlan>(),
        ];
}
