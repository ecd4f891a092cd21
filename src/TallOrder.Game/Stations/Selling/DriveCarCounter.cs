/*
 * Sells packages to the car at the head of the queue, with the serving itself driven by
 * SellingStation<Car>. A player who arrives with packages first runs Storage, which fills the
 * single stack and then tries to serve; one without goes to the base's arrival step. The side zone
 * shares StartStorage and StopStorage but does not light the sign, so stocking from there starts
 * no serving while the sign is off.
 */
namespace TallOrder.Stations;

/// <summary>The window at which cars buy packages. In its own trigger volume the player both stocks it and serves.</summary>
public sealed class DriveCarCounter : SellingStation<Car>
{
    public required SceneObject _itemParent;

    /// <summary>The queue, head first.</summary>
    public readonly List<Car> carList = [];

    private DriveCarCounterData _driveCarCounterData = null!;

    public Stock GetItems => field ??= new Stock(_itemParent);

    public ItemType itemType => GetItems.Kind;

    protected override List<Car> Queue => carList;

    protected override Stock[] Stocks => field ??= [GetItems];

    protected override bool IsOrderShown => Singletons.orderBalloonManager.IsActiveCarOrderBalloon();

    protected override float SellerSeconds => _driveCarCounterData.WorkerSellTimer;

    /// <summary>
    /// Level is capped at the number of prices, then shifted to an index: with 5 prices, level 2
    /// reads index 1 and level 7 reads index 4. Level 0 or an empty list gives 0.
    /// </summary>
    private int PriceBonus =>
        Math.Min(Level, _driveCarCounterData.SellPrice.Length) is var level and > 0
            ? (int)_driveCarCounterData.GetSellPrice(level - 1)
            : 0;

    public void InitItemType(ItemType packageType) => GetItems.Kind = packageType;

    public void SetData(DriveCarCounterData data) => _driveCarCounterData = data;

    public void SetItemCount(int count) => GetItems.Fill(count);

    /// <summary>Starts taking the player's packages; false when there are none.</summary>
    internal bool StartStorage()
    {
        if (PlayerHands.CountOf(itemType) == 0)
            return false;
        RestartRoutine(nameof(Storage), Storage());
        return true;
    }

    internal void StopStorage()
    {
        StopRoutines(nameof(Storage));
        GetItems.isPlayerEnter = false;
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        // The base ends the visit and stops FoodSell, but knows nothing of Storage, which has to
        // be stopped separately.
        base.OnTriggerExit(other);
        if (PlayerGate.IsPlayer(other))
            StopStorage();
    }

    protected override void OnPlayerArrived()
    {
        // Stocking lights the sign too, because ServeIfPlayerIsAtTill, which ends Storage, does
        // nothing while it is off.
        if (StartStorage())
            IsSignOn = true;
        else
            base.OnPlayerArrived();
    }

    protected override void OnServingStarted(bool bySeller) => StationGuide.Finish(GuideStep.ServeCar);

    protected override void Hand(Item package, Car car, Action<Item> onLanded) =>
        package.Toss(car.Object.Position + Vector3.Up, onLanded);

    protected override void Receive(Item package, Car car) => package.ReturnToPool();

    protected override void ShowOrder(in OrderSnapshot rest) => Singletons.orderBalloonManager.SetCarOrderText(rest);

    protected override int CloseOrder(Car car)
    {
        Singletons.soundManager.PlayFX(SoundId.CarHorns);
        Singletons.orderBalloonManager.InActiveCarOrder();
        // The bonus is added once for the whole order, however many packages it held.
        return Funds.Add(car.foodPrice, PriceBonus);
    }

    protected override void SendOff(Car car) => car.movement.outPathStart = true;

    private Routine Storage()
    {
        yield return Wait.For(
            PlayerTransfers.Store(
                GetItems,
                static () => StationGuide.Finish(GuideStep.StorePackage),
                fromTheTopOnly: true
            )
        );
        ServeIfPlayerIsAtTill();
    }
}
