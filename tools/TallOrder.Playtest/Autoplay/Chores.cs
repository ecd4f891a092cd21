using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Playtest.Autoplay;

/// <summary>
/// Decides what to do next, as a player who has learnt the game would: follow the guide while it shows the way, clear
/// the hands, buy what can be paid, and otherwise keep the food moving and the money coming in.
/// </summary>
internal sealed class Chores(Shopping shopping)
{
    /// <summary>A pile this big is worth the walk even when nothing is to be bought yet.</summary>
    private const int WorthwhilePile = 8;

    /// <summary>Below this, the counter is restocked before anything else is done.</summary>
    private const int LowCounterStock = 3;

    private static GameManager Game => Singletons.gameManager;

    public Errand? Next(Func<Errand, bool> isAllowed)
    {
        Func<Errand?>[] choices =
        [
            Guided,
            ThrowAway,
            DeliverPackages,
            shopping.Next,
            StoreFood,
            () => CollectMoney(WorthwhilePile),
            Help,
            Clean,
            Serve,
            FetchLackingFood,
            ServeCars,
            FetchPackages,
            FetchFood,
            () => CollectMoney(1),
            Wait,
        ];
        foreach (var choice in choices)
        {
            if (choice() is { } errand && !errand.IsDone() && isAllowed(errand))
                return errand;
        }
        return null;
    }

    private static IEnumerable<T> Up<T>(IEnumerable<T> things)
        where T : Component => things.Where(Zones.IsUp);

    /// <summary>The errand at the place that the guide's arrow points to, while the arrow is shown.</summary>
    private static Errand? Guided()
    {
        if (
            Singletons.guideManager.CurrentStep is not { transform: { } target }
            || !Singletons.uiManager._guideText.Object.Active
        )
            return null;
        return Everything().MinBy(errand => (errand.Where() - target.Position).OnFloor().Length());
    }

    /// <summary>Every place that the guide may point to. Tiles are left to the shopping, which waits for the money.</summary>
    private static IEnumerable<Errand> Everything() =>
        [
            .. Up(Game.MoneyAreas).Select(Errands.Collect),
            .. Up(Game.CoffeeMachines).Select(Errands.PickUp),
            .. Up(Game.Counters).Select(StoreAt),
            .. Up(Game.Counters).Select(counter => ServeAt(counter, seconds: 30)),
            .. Up(Game.PackageTables).Select(StoreAt),
            .. Up(Game.PackageTables).Select(PickUpAt),
            .. Up(Game.DriveCarCounters).Select(StoreAt),
            .. Up(Game.DriveCarCounters).Select(counter => ServeAt(counter)),
            .. Up(Game.Tables).Select(Errands.Clean),
            .. Up(Game.TrashBox).Select(Errands.ThrowAway),
        ];

    /// <summary>The stacks and bins that take what the avatar carries as it passes.</summary>
    public static IEnumerable<Component> PlacesThatTake() =>
        [
            .. Up(Game.TrashBox),
            .. Up(Game.Counters).Select(Storage<CounterStorage>),
            .. Up(Game.PackageTables).Select(Storage<PackageTableStorage>),
            .. Up(Game.DriveCarCounters).Select(Storage<DriveCarCounterStorage>),
            .. Up(Game.Tables).Where(table => table.NeedsCleaning),
        ];

    /// <summary>The stacks that hand the avatar what they hold as it passes.</summary>
    public static IEnumerable<Component> PlacesThatGive() =>
        [.. Up(Game.CoffeeMachines), .. Up(Game.PackageTables).Select(Storage<PackageTablePickup>)];

    private static T Storage<T>(Component station)
        where T : Component => station.Object.Parent!.GetInChildren<T>()!;

    private static Errand StoreAt(Counter counter) => Errands.Store(Storage<CounterStorage>(counter), Errands.IsFood);

    private static Errand StoreAt(PackageTable table) =>
        Errands.Store(Storage<PackageTableStorage>(table), Errands.IsFood);

    private static Errand StoreAt(DriveCarCounter counter) =>
        Errands.Store(Storage<DriveCarCounterStorage>(counter), Errands.IsPackage);

    private static Errand PickUpAt(PackageTable table) => Errands.PickUp(Storage<PackageTablePickup>(table), table);

    private static Errand ServeAt(Counter counter, double seconds = 8) =>
        Errands.Serve(
            counter,
            () => counter.GetFoodList.All.Any(stock => stock.Count > 0),
            () => counter.customerList.Count > 0,
            seconds
        );

    private static Errand ServeAt(DriveCarCounter counter) =>
        Errands.Serve(counter, () => counter.GetItems.Count > 0, () => counter.carList.Count > 0);

    /// <summary>
    /// Cups go in the bin, and so does food that no stack has room for while a table waits to be cleaned: hands that
    /// hold food cannot clean, and the counter sells nothing more until the diners can sit.
    /// </summary>
    private static Errand? ThrowAway() =>
        (Errands.Carries(Errands.IsCup) || IsStuckWithFood()) && Zones.Nearest(Up(Game.TrashBox)) is { } bin
            ? Errands.ThrowAway(bin)
            : null;

    private static bool IsStuckWithFood() =>
        Errands.Carries(Errands.IsFood)
        && !Errands.Carries(kind => Errands.IsFood(kind) && HasRoomFor(kind))
        && Up(Game.Tables).Any(table => table.NeedsCleaning && table.workerTarget is null);

    private static bool HasRoomFor(ItemType kind) =>
        Up(Game.Counters)
            .Select(counter => counter.GetFoodList)
            .Concat(Up(Game.PackageTables).Select(table => table.StorageIngredients))
            .Any(stocks => stocks.Of(kind) is { HasRoom: true });

    private static Errand? DeliverPackages() =>
        Errands.Carries(Errands.IsPackage) && Up(Game.DriveCarCounters).FirstOrDefault() is { } counter
            ? StoreAt(counter)
            : null;

    /// <summary>Food goes to the package table while the drive-through runs short, and to the counter otherwise.</summary>
    private static Errand? StoreFood()
    {
        if (!Errands.Carries(Errands.IsFood))
            return null;
        var counter = Up(Game.Counters).FirstOrDefault();
        var packer = Up(Game.PackageTables).FirstOrDefault();
        var counterStock = counter?.GetFoodList.All.Sum(stock => stock.Count) ?? 0;
        if (packer is not null && (counter is null || counterStock >= LowCounterStock) && PackagesWanted(packer))
            return StoreAt(packer);
        return counter is null ? null : StoreAt(counter);
    }

    private static bool PackagesWanted(PackageTable packer)
    {
        var waiting = Up(Game.DriveCarCounters).Sum(counter => counter.carList.Count - counter.GetItems.Count);
        var coming = packer.StorageItems.Count + packer.StorageIngredients.All.Sum(stock => stock.Count) / 4;
        return waiting > coming;
    }

    private static Errand? CollectMoney(int atLeast) =>
        Zones.Nearest(Up(Game.MoneyAreas).Where(pile => pile.MoneyCountForData >= atLeast)) is { } pile
            ? Errands.Collect(pile)
            : null;

    private static Errand? Help()
    {
        var troubled = Scene.FindAll<Customer>().Where(customer => customer.IsTrouble);
        return Zones.Nearest(troubled) is { } customer ? Errands.Help(customer) : null;
    }

    private static Errand? Clean()
    {
        if (!Errands.HandsEmpty && !Errands.Carries(Errands.IsCup))
            return null;
        var dirty = Up(Game.Tables).Where(table => table.NeedsCleaning && table.workerTarget is null);
        return Zones.Nearest(dirty) is { } table ? Errands.Clean(table) : null;
    }

    private static Errand? Serve() =>
        Up(Game.Counters).FirstOrDefault(counter => !counter.HasSeller) is { } counter ? ServeAt(counter) : null;

    private static Errand? ServeCars() =>
        Up(Game.DriveCarCounters).FirstOrDefault(counter => !counter.HasSeller) is { } counter
            ? ServeAt(counter)
            : null;

    private static Errand? FetchPackages()
    {
        if (!Errands.HandsEmpty && !Errands.Carries(Errands.IsPackage))
            return null;
        var wanted = Up(Game.DriveCarCounters).Sum(counter => counter.carList.Count - counter.GetItems.Count);
        return wanted > 0 && Up(Game.PackageTables).FirstOrDefault(table => table.StorageItems.Count > 0) is { } table
            ? PickUpAt(table)
            : null;
    }

    private static Errand? FetchFood() => FetchFood(onlyWhatIsLacking: false);

    /// <summary>
    /// A diner at the front waits until every food of the order is served, holding up the queue behind, so food that
    /// the counter lacks for its queue is fetched before the drive-through's packages.
    /// </summary>
    private static Errand? FetchLackingFood() => FetchFood(onlyWhatIsLacking: true);

    private static Errand? FetchFood(bool onlyWhatIsLacking)
    {
        if (Errands.HandsFull || Errands.Carries(kind => !Errands.IsFood(kind)))
            return null;
        var machine = Up(Game.CoffeeMachines)
            .Where(machine => machine.Ingredients.Count > 0)
            .Where(machine => !onlyWhatIsLacking || Shortfall(machine.IngredientType) > 0)
            .OrderByDescending(machine => Shortfall(machine.IngredientType))
            .ThenByDescending(machine => machine.Ingredients.Count)
            .FirstOrDefault();
        return machine is null ? null : Errands.PickUp(machine);
    }

    /// <summary>How much more of the food the queues at the counters want than the counters hold.</summary>
    private static int Shortfall(ItemType kind) =>
        Up(Game.Counters)
            .Sum(counter =>
                counter.customerList.Sum(customer => customer.GetFoodOrderCount(kind))
                - (counter.GetFoodList.Of(kind)?.Count ?? 0)
            );

    /// <summary>With nothing to do, the till is the place to be, and the first machine the place to wait at.</summary>
    private static Errand? Wait() =>
        Up(Game.CoffeeMachines).FirstOrDefault() is { } machine && !Errands.HandsFull ? Errands.PickUp(machine) : null;
}
