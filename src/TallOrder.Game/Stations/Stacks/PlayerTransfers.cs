namespace TallOrder.Stations;

/// <summary>The two loops that move items between the avatar and a station's stack.</summary>
internal static class PlayerTransfers
{
    private const float RestockPollSeconds = 0.1f;

    /// <summary>
    /// Hands the avatar items until it is full, waiting for more whenever the stack runs out. The player's claim on the
    /// stack outlasts this routine; only an avatar full of food gives it up before walking away.
    /// </summary>
    public static Routine PickUp(Stock stock, Action onStart)
    {
        var hands = PlayerHands.Current;
        while (true)
        {
            while (stock.isWorkerEnter)
                yield return Wait.NextFrame;
            stock.isPlayerEnter = true;
            if (hands.BottomKind is { } bottom && !GoTogether(stock.Kind, bottom))
                yield break;

            onStart();
            var pace = new TransferPace(Math.Min(hands.Room, stock.Count));
            while (stock.Count > 0 && hands.Room > 0)
            {
                pace.Tick();
                if (stock.Kind.IsPackage)
                    hands.GivePackage(stock.Take());
                else
                    hands.GiveFood(stock.Take());
                while (pace.IsWaiting())
                    yield return Wait.NextFrame;
            }

            if (hands.Room <= 0)
                break;
            yield return Wait.Seconds(RestockPollSeconds);
        }
        stock.isPlayerEnter = stock.Kind.IsPackage;
    }

    /// <summary>
    /// Moves the carried items of the stack's kind onto it, as many as fit, and waits for the first to land. With
    /// <paramref name="fromTheTopOnly"/> it stops at the first carried item of another kind.
    /// </summary>
    public static Routine Store(Stock stock, Action onStart, bool fromTheTopOnly = false)
    {
        while (stock.isWorkerEnter)
            yield return Wait.NextFrame;
        var carried = PlayerHands.CountOf(stock.Kind);
        stock.isPlayerEnter = carried > 0;
        if (carried > 0)
            onStart();

        var pace = new TransferPace(carried, PlayerHands.Items.Count);
        var flightSeconds = stock.Kind.IsPackage ? Item.TossSeconds : pace.Step;
        while (stock.HasRoom && NextToStore(stock.Kind, fromTheTopOnly) is var index and >= 0)
        {
            pace.Tick();
            stock.Receive(PlayerHands.Take(index), flightSeconds);
            while (pace.IsWaiting())
                yield return Wait.NextFrame;
        }

        stock.isPlayerEnter = false;
        yield return Wait.Seconds(flightSeconds);
        while (stock is { Count: 0, Incoming: > 0 })
            yield return Wait.NextFrame;
    }

    private static int NextToStore(ItemType kind, bool fromTheTopOnly) =>
        !fromTheTopOnly ? PlayerHands.TopmostOf(kind)
        : PlayerHands.Items is [.., var top] && top.itemType == kind ? PlayerHands.Items.Count - 1
        : -1;

    private static bool GoTogether(ItemType offered, ItemType bottom) =>
        offered.IsPackage ? bottom == offered : Helper.GetEFoodType(bottom) != EFoodType.None;
}
