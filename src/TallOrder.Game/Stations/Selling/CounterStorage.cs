namespace TallOrder.Stations;

/// <summary>The zone in which the player stocks a sell counter.</summary>
public sealed class CounterStorage : FoodStorageZone
{
    public required Counter _counter;

    protected override FoodStocks Stocks => _counter.GetFoodList;

    protected override Routine Store(Stock stock) => _counter.StorageFood(stock);
}
