using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Playtest.Autoplay;

/// <summary>The errand that goes with each kind of place in a restaurant: what standing there is for, and when it is over.</summary>
internal static class Errands
{
    private static GameManager Game => Singletons.gameManager;

    private static List<Item> Carried => Zones.Avatar.GetItems;

    public static bool HandsFull => Carried.Count >= Zones.Avatar.MaxCount;

    public static bool HandsEmpty => Carried.Count == 0;

    public static bool Carries(Func<ItemType, bool> kind) => Carried.Exists(item => kind(item.itemType));

    public static bool IsFood(ItemType kind) => kind != ItemType.Money && kind != ItemType.EmptyCup && !kind.IsPackage;

    public static bool IsCup(ItemType kind) => kind == ItemType.EmptyCup;

    public static bool IsPackage(ItemType kind) => kind.IsPackage;

    public static Errand Collect(MoneyArea pile) =>
        new("collect money", () => Zones.Of(pile), () => !Zones.IsUp(pile) || pile.MoneyCountForData == 0, 4);

    /// <summary>Pays until the tile is paid off, the money runs out or the tile goes.</summary>
    public static Errand Pay(PayTile tile) =>
        new(
            $"pay {tile.Object.Name} owing {tile.MoneyOwed} of {tile.FullCost.Sum(cost => cost.itemCount)}",
            () => Zones.Of(tile),
            () => !Zones.IsUp(tile) || tile.UnitsOwed == 0 || (Game.MoneyCount == 0 && Zones.IsIn(tile)),
            4
        );

    public static Errand PickUp(CoffeeMachine machine) =>
        new(
            "pick up food",
            () => Zones.Of(machine),
            () => !Zones.IsUp(machine) || HandsFull || Carries(kind => !IsFood(kind)),
            6
        );

    public static Errand PickUp(PackageTablePickup pickup, PackageTable table) =>
        new(
            "pick up packages",
            () => Zones.Of(pickup),
            () => !Zones.IsUp(pickup) || HandsFull || (table.StorageItems.Count == 0 && Zones.IsIn(pickup)),
            3
        );

    public static Errand Store(Component zone, Func<ItemType, bool> kind) =>
        new($"store at {zone.GetType().Name}", () => Zones.Of(zone), () => !Zones.IsUp(zone) || !Carries(kind), 4);

    /// <summary>Serves while there is something to serve and someone to serve it to.</summary>
    public static Errand Serve(SellingStation station, Func<bool> hasStock, Func<bool> hasBuyers, double seconds = 8) =>
        new(
            $"serve at {station.GetType().Name}",
            () => Zones.Of(station),
            () => !Zones.IsUp(station) || station.HasSeller || !hasStock() || !hasBuyers(),
            seconds
        );

    public static Errand Clean(Table table) =>
        new("clean a table", () => Zones.Of(table), () => !Zones.IsUp(table) || !table.NeedsCleaning, 4);

    public static Errand ThrowAway(TrashBox bin) => new("throw away", () => Zones.Of(bin), () => HandsEmpty, 4);

    /// <summary>A trouble ends once the player has stood still beside it for a while.</summary>
    public static Errand Help(Customer customer) =>
        new(
            "help a customer",
            () => customer.Object.Position with { Y = 0 },
            () => customer.IsDestroyed || !customer.IsTrouble,
            8
        );
}
