namespace TallOrder.Stations;

/// <summary>A zone in which the player puts down food, kind after kind, on a station's stacks.</summary>
public abstract class FoodStorageZone : Component
{
    protected abstract FoodStocks Stocks { get; }

    protected abstract Routine Store(Stock stock);

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            this.BeginVisit(StoreEverything());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        this.EndVisit();
        foreach (var stock in Stocks.All)
            stock.isPlayerEnter = false;
    }

    private Routine StoreEverything()
    {
        while (NextStock() is { } stock)
            yield return Wait.For(Store(stock));
    }

    // When nothing fits, the bottom item's stack is tried again and again, so storing resumes as soon as there is room.
    private Stock? NextStock()
    {
        var carried = PlayerHands.Items;
        for (var i = carried.Count - 1; i >= 0; i--)
        {
            if (Stocks.Of(carried[i].itemType) is { } stock && (stock.HasRoom || i == 0))
                return stock;
        }
        return null;
    }
}
