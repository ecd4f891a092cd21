using TallOrder.Content.Models;
using TallOrder.Stations;

namespace TallOrder.Content.Stages;

/// <summary>Something that is bought on a tile.</summary>
public abstract class FurniturePlan(Spot at) : Offer
{
    public Spot At => at;

    /// <summary>The middle of the tile on which it is bought.</summary>
    public virtual Spot Tile => at;

    /// <summary>The floor that it takes, with its zones, its pile and its standing places.</summary>
    public abstract Footprint Reach { get; }
}

/// <summary>The entrance. It stands on the line of an outer wall and faces out.</summary>
public sealed class DoorPlan(Spot at) : FurniturePlan(at)
{
    public const float Width = 3.4f;

    public int Bills { get; init; } = 10;

    public override Spot Tile => At.Offset(0, -1.7f);

    public override Footprint Reach => At.Area(-Width / 2, Width / 2, -2.7f, 1.6f);
}

/// <summary>A dining table. Its seats are to its left and right, and its pile is in front.</summary>
public sealed class TablePlan(Spot at, int seats = 2, Seating seating = Seating.Chairs) : FurniturePlan(at)
{
    public int Seats => seats;

    public Seating Seating => seating;

    public override Footprint Reach => seats > 2 ? At.Area(-1.6f, 1.6f, -1, 2.5f) : At.Area(-1.6f, 1.6f, -0.6f, 2.1f);
}

/// <summary>The souvenir stand. Customers stop in front, and its pile is to the right.</summary>
public sealed class GoodsPlan(Spot at, int bills, StageGoods goods) : FurniturePlan(at)
{
    public StageGoods Goods => goods;

    public int Bills => bills;

    public override Footprint Reach => At.Area(-1.3f, 2.8f, -0.75f, 1.6f);
}

/// <summary>An office. The spot is the middle of its walk-on patch, and the desk stands behind that.</summary>
public sealed class OfficePlan(Spot at) : FurniturePlan(at)
{
    public override Footprint Reach => At.Area(-1.7f, 1.7f, -3.05f, 1);
}
