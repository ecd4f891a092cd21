namespace TallOrder.Content.Stages;

/// <summary>A station's slot, with the place of its upgrade tile.</summary>
public abstract class StationPlan(Spot at, Spot upgradeTile) : FurniturePlan(at)
{
    public Spot UpgradeTile => upgradeTile;

    /// <summary>Swaps the station's left and right.</summary>
    public bool Mirrored { get; init; }

    public Offer Upgrade => field ??= new UpgradeOffer(this);

    /// <summary>A place given in the station's own terms, which follows its mirroring.</summary>
    public Spot Place(float right, float forward) => At.Offset(Mirrored ? -right : right, forward);

    /// <summary>The reach once it has grown a stack for each of three foods.</summary>
    public virtual Footprint WidestReach => Reach;

    protected Footprint Area(float left, float right, float back, float front) =>
        Footprint.Between(Place(left, back).Point, Place(right, front).Point);
}

/// <summary>A food machine. Food is picked up in front.</summary>
public sealed class MachinePlan(Spot at, Spot upgradeTile) : StationPlan(at, upgradeTile)
{
    /// <summary>How far in front of the machine's middle its build tile lies, clear of the wall at its back.</summary>
    private const float TileForward = 0.6f;

    public override Spot Tile => Place(0, TileForward);

    public Spot Pickup => Place(0.6f, 1.4f);

    public override Footprint Reach => Area(-1.6f, 1.6f, -0.75f, 2);
}

/// <summary>The sell counter. It faces the queue; behind it are the till and, to the right, the storage zone.</summary>
public sealed class CounterPlan(Spot at, Spot upgradeTile) : StationPlan(at, upgradeTile)
{
    public Offer Cashier => field ??= new CashierOffer(this);

    public Spot CustomerPlace => Place(0, 1.25f);

    public Spot Till => Place(0, -1.15f);

    public Spot Storage => Place(1.6f, -1.15f);

    public override Footprint Reach => Area(-2.5f, 2.1f, -1.8f, 0.75f);

    public override Footprint WidestReach => Area(-2.5f, 3.9f, -1.8f, 0.75f);
}

/// <summary>The drive-through counter. It stands on the line of an outer wall and faces the road.</summary>
public sealed class DriveThroughPlan(Spot at, Spot upgradeTile) : StationPlan(at, upgradeTile)
{
    public const float HatchWidth = 3;

    public override Spot Tile => Place(0.6f, -1.6f);

    public Spot CarPlace => Place(0, 2.2f);

    public Spot Till => Place(0, -1.15f);

    public Spot Storage => Place(1.6f, -1.15f);

    /// <summary>The counter itself, for which the wall has a gap.</summary>
    public Footprint Hatch => Area(-0.9f, 2.1f, -0.55f, 0.55f);

    public override Footprint Reach => Area(-2.5f, 2.1f, -2.05f, 0.55f);
}

/// <summary>The package table. In front, packages are picked up on the left and food is stored on the right.</summary>
public sealed class PackageTablePlan(Spot at, Spot upgradeTile) : StationPlan(at, upgradeTile)
{
    public Spot Pickup => Place(-1.45f, 1.3f);

    public Spot Storage => Place(1.35f, 1.3f);

    public override Footprint Reach => Area(-2.1f, 1.9f, -1.5f, 1.9f);

    public override Footprint WidestReach => Area(-2.1f, 3.5f, -1.5f, 1.9f);
}
