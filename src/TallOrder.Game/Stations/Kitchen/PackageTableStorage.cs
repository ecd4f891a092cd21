namespace TallOrder.Stations;

/// <summary>The zone in which the player brings food to a package table.</summary>
public sealed class PackageTableStorage : FoodStorageZone
{
    public required PackageTable _packageTable;

    protected override FoodStocks Stocks => _packageTable.StorageIngredients;

    // The next step has nothing to point at until a package is made.
    protected override Routine Store(Stock stock) =>
        PlayerTransfers.Store(stock, static () => StationGuide.Finish(GuideStep.StoreIngredients, showNext: false));
}
