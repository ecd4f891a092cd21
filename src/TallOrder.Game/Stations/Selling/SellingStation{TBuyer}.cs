namespace TallOrder.Stations;

/// <summary>Serves the head of a queue from the counter's stacks, by the player's hand or the seller's, and takes the money.</summary>
public abstract class SellingStation<TBuyer> : SellingStation
    where TBuyer : Buyer
{
    private const float FarewellSeconds = 0.1f;

    /// <summary>The player is serving here.</summary>
    public bool isPlayerSellEnter;

    /// <summary>
    /// Whom each item in the air was handed to, and what was left of the order as it left the counter. An item that
    /// never lands stays until it is handed over again.
    /// </summary>
    private readonly Dictionary<Item, (TBuyer Buyer, OrderSnapshot Left)> _inFlight = new(
        ReferenceEqualityComparer.Instance
    );

    private Action<Item>? _onLanded;

    protected abstract List<TBuyer> Queue { get; }

    protected abstract Stock[] Stocks { get; }

    protected abstract bool IsOrderShown { get; }

    /// <summary>The seller's time for each item.</summary>
    protected abstract float SellerSeconds { get; }

    private TBuyer? ReadyBuyer => Queue is [var head, ..] && head.HasAnyFoodOrder && IsOrderShown ? head : null;

    private bool IsBusy => isPlayerSellEnter || Array.Exists(Stocks, static stock => stock.IsInUse);

    /// <summary>Forgets the queue and the stock, for a stage change.</summary>
    public virtual void ForgetContents()
    {
        Queue.Clear();
        Array.ForEach(Stocks, static stock => stock.Reset());
    }

    protected virtual void OnSellerHired() { }

    protected abstract void OnServingStarted(bool bySeller);

    /// <summary>Flies an item to the buyer.</summary>
    protected abstract void Hand(Item item, TBuyer buyer, Action<Item> onLanded);

    /// <summary>What becomes of an item that has landed with its buyer.</summary>
    protected abstract void Receive(Item item, TBuyer buyer);

    protected abstract void ShowOrder(in OrderSnapshot rest);

    /// <summary>Takes the order down and says how many bills it brings.</summary>
    protected abstract int CloseOrder(TBuyer buyer);

    protected abstract void SendOff(TBuyer buyer);

    protected override void OnEnable() => StartRoutine(WorkerSell());

    protected override void OnDisable()
    {
        isPlayerSellEnter = IsSignOn = false;
        Array.ForEach(Stocks, static stock => stock.Reset());
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            this.BeginVisit(OnPlayerArrived);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        isPlayerSellEnter = false;
        IsSignOn &= HasSeller;
        this.EndVisit();
        StopRoutines(nameof(FoodSell));
    }

    protected virtual void OnPlayerArrived()
    {
        if (HasSeller)
            return;
        IsSignOn = true;
        if (Array.Exists(Stocks, static stock => stock.Count > 0))
            ServeIfPlayerIsAtTill();
    }

    protected void ServeIfPlayerIsAtTill()
    {
        if (HasSeller || !IsSignOn)
            return;
        isPlayerSellEnter = true;
        RestartRoutine(nameof(FoodSell), FoodSell());
    }

    /// <summary>The player's serving: one pass over the stacks, whether or not that completes the order.</summary>
    private Routine FoodSell()
    {
        if (PlayerHands.Player.isAreaEnter)
            yield break;
        TBuyer? buyer;
        while ((buyer = ReadyBuyer) is null)
            yield return Wait.NextFrame;

        OnServingStarted(bySeller: false);
        var pace = new TransferPace(buyer.GetAllFoodOrderCount());
        foreach (var stock in Stocks)
        {
            while (CanServe(buyer, stock))
            {
                pace.Tick();
                Serve(buyer, stock);
                while (pace.IsWaiting())
                    yield return Wait.NextFrame;
            }
        }
    }

    private Routine WorkerSell()
    {
        while (!HasSeller)
            yield return Wait.NextFrame;
        OnSellerHired();
        while (true)
        {
            if (!IsBusy && ReadyBuyer is { } buyer && CanServe(buyer))
                yield return Wait.For(SellTo(buyer));
            else
                yield return Wait.NextFrame;
        }
    }

    private Routine SellTo(TBuyer buyer)
    {
        workerAnimator.SetBool(Pose.Work, true);
        yield return Wait.Seconds(SellerSeconds);
        OnServingStarted(bySeller: true);
        foreach (var stock in Stocks)
        {
            while (CanServe(buyer, stock))
            {
                Serve(buyer, stock);
                if (!buyer.HasAnyFoodOrder)
                    break;
                yield return Wait.Seconds(
                    SellerSeconds * (buyer.isVIP ? Singletons.gameManager.VipFoodSellTimeRate : 1)
                );
                while (IsBusy)
                    yield return Wait.NextFrame;
            }
        }
        workerAnimator.SetBool(Pose.Work, false);
    }

    private bool CanServe(TBuyer buyer)
    {
        foreach (var stock in Stocks)
        {
            if (CanServe(buyer, stock))
                return true;
        }
        return false;
    }

    private static bool CanServe(TBuyer buyer, Stock stock) =>
        stock.Count > 0 && buyer.GetFoodOrderCount(stock.Kind) > 0;

    private void Serve(TBuyer buyer, Stock stock)
    {
        buyer.ServeOne(stock.Kind);
        var item = stock.Take();
        // The balloon counts down as items land, by which time more may have been struck off the order.
        _inFlight[item] = (buyer, buyer.CopyFoodOrder());
        Hand(item, buyer, _onLanded ??= Landed);
    }

    private void Landed(Item item)
    {
        _inFlight.Remove(item, out var served);
        Receive(item, served.Buyer);
        if (served.Left.Count > 0)
            ShowOrder(served.Left);
        else
            StartRoutine(GetFoodPrice(served.Buyer));
    }

    private Routine GetFoodPrice(TBuyer buyer)
    {
        moneyArea.AddMoneyCount(CloseOrder(buyer));
        if (isPlayerSellEnter)
            this.BeginVisit(OnPlayerArrived);
        yield return Wait.Seconds(FarewellSeconds);
        SendOff(buyer);
    }
}
