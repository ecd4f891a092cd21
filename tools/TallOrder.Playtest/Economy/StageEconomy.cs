using Ombrisk.Statics;
using TallOrder.Flow;

namespace TallOrder.Playtest.Economy;

/// <summary>The few numbers that make one stage's economy, and the prices that follow from them.</summary>
public sealed record StageEconomy(
    int Id,
    int Unit,
    (int First, int Last) Build,
    int Upgrade,
    (int Food, int Package) Sale,
    int Hires,
    int Tables,
    int Yaw,
    EFoodType[] Menu
)
{
    private const int FirstEventId = StageManager.EVENT_STAGE_START_ID;

    /// <summary>Tables that have a price although the stage has no tile for them. They carry the curve on.</summary>
    public int SpareTables { get; init; }

    public bool IsEvent => Id >= FirstEventId;

    /// <summary>Two, or one for each food where there are more.</summary>
    private int Machines => Math.Max(2, Menu.Length);

    public string KeyOf(Thing thing) => $"Stage_{Id + 1}_{thing.Name}";

    /// <summary>Everything that has a price here, with the price of each of its levels.</summary>
    public IEnumerable<(Thing Thing, int[] Prices)> PriceList(double factor)
    {
        foreach (var (thing, price) in EconomyPlan.Starters)
            yield return (thing, [price, .. UpgradePrices(thing, factor)]);

        var tiles = EconomyPlan.BuildOrder.Where(Has).ToList();
        var lastRank = tiles.IndexOf(Thing.Table(Tables));
        foreach (var (rank, thing) in tiles.Index())
        {
            var price = double.Lerp(Build.First, Build.Last, Math.Pow((double)rank / lastRank, EconomyPlan.BuildBend));
            yield return (thing, [Tidy(price * factor), .. UpgradePrices(thing, factor)]);
        }

        // On an event stage the avatar's upgrades come from the cross-stage table.
        Thing[] tracks = [.. Thing.StaffTracks, Thing.Hiring(Hires), .. IsEvent ? [] : Thing.PlayerTracks];
        foreach (var track in tracks)
            yield return (track, [.. UpgradePrices(track, factor)]);

        yield return (Thing.FoodPrice, [Sale.Food]);
        yield return (Thing.PackagePrice, [Sale.Package]);
    }

    /// <summary>Rounds to a price that a shop would ask.</summary>
    private static int Tidy(double price)
    {
        var step = price switch
        {
            < 100 => 5,
            < 1000 => 10,
            _ => 50,
        };
        return Math.Max(1, (int)Math.Round(price / step)) * step;
    }

    private bool Has(Thing thing) =>
        thing.Number <= (thing.Abilities == AbilityGroup.Machine ? Machines : Tables + SpareTables);

    private IEnumerable<int> UpgradePrices(Thing thing, double factor) =>
        Enumerable
            .Range(0, thing.Upgrades)
            .Select(level => Tidy(Upgrade * thing.UpgradeWeight * Math.Pow(EconomyPlan.UpgradeGrowth, level) * factor));
}
