/*
 * Serves queued customers from the food stacks by filling in the steps that
 * SellingStation<Customer> drives. The base takes an item, calls Hand to toss it and, once it
 * lands, Receive; then it calls ShowOrder while food is left, or CloseOrder and, after a short
 * wait, SendOff. Hand and Receive share _airborneHeight, so that items in flight together aim at
 * different heights. Stocking comes in through StorageFood, which then tries to serve.
 */
using Ombrisk.Core;

namespace TallOrder.Stations;

/// <summary>The counter at which dine-in customers queue. Its own trigger volume is the place behind the till.</summary>
public sealed class Counter : SellingStation<Customer>, IChangeableAppearance
{
    private const string ReviewShownKey = "ShowReview";

    public required AppearanceChanger _appearanceChanger;

    /// <summary>The player has just built the counter on its tile. A restored one, or one built from the start, is not.</summary>
    public bool firstCreate;

    /// <summary>The queue, head first.</summary>
    public readonly List<Customer> customerList = [];

    private CounterData _counterData = null!;
    private float _airborneHeight;

    public FoodStocks GetFoodList => field ??= new FoodStocks(_appearanceChanger, thirdSlotYaw: 180);

    protected override List<Customer> Queue => customerList;

    protected override Stock[] Stocks => GetFoodList.All;

    protected override bool IsOrderShown => Singletons.orderBalloonManager.IsActiveCustomerOrderBalloon();

    /// <summary>
    /// Levels 0 and 1 both read index 0; level 3 reads index 2.
    /// </summary>
    protected override float SellerSeconds => _counterData.GetWorkerSellTimer(Math.Max(0, Level - 1));

    public void InitItemType(IReadOnlyDictionary<EFoodType, ItemType> foodTypes) => GetFoodList.SetKinds(foodTypes);

    public void SetData(CounterData data) => _counterData = data;

    public void SetItemCount(EFoodType slot, int count) => GetFoodList[slot].Fill(count);

    public void ChangeAppearance(EFoodTypeFlag machineType, bool isMachineCreated) =>
        _appearanceChanger.Change(machineType);

    public override void ForgetContents()
    {
        // This must precede the base call, which clears the queue through which these customers
        // are reached.
        customerList.ForEach(customer => customer.GetItems.Clear());
        // Items still in the air may never land to subtract their height, so the sum restarts at
        // 0.
        _airborneHeight = 0;
        base.ForgetContents();
    }

    internal Routine StorageFood(Stock stock)
    {
        yield return Wait.For(PlayerTransfers.Store(stock, static () => StationGuide.Finish(GuideStep.StoreFood)));
        ServeIfPlayerIsAtTill();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var game = Singletons.gameManager;
        game.isEnablePlayBGM = true;
        Singletons.soundManager.PlayBGM();
        _appearanceChanger.Change(game.CurStage.GetActiveMachineTypes());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _appearanceChanger.RefreshStorageGuide(GetFoodList);
    }

    protected override void OnSellerHired()
    {
        // The base calls this after every enable, once a seller is present, so the saved flag
        // keeps later calls from showing the prompt again.
        if (Prefs.State.GetBool(ReviewShownKey))
            return;
        InappReview.Show();
        Prefs.State.SetBool(ReviewShownKey, true);
    }

    protected override void OnServingStarted(bool bySeller)
    {
        if (!bySeller)
            StationGuide.Finish(GuideStep.Serve);
    }

    protected override void Hand(Item item, Customer customer, Action<Item> onLanded)
    {
        // The aim is above what is held plus what is still flying: with 0.5 held and items 0.2
        // high, two quick tosses aim at 0.5 and 0.7.
        var height = PlayerHands.HeightOf(customer.GetItems) + _airborneHeight;
        _airborneHeight += item.itemSizeY;
        item.Toss(customer.ItemParent.Position + Vector3.Up * height, onLanded);
    }

    protected override void Receive(Item item, Customer customer)
    {
        // The height leaves the airborne sum as the item joins the held ones, so it is not counted
        // twice.
        _airborneHeight -= item.itemSizeY;
        item.HangFrom(customer.ItemParent);
        customer.GetItems.Add(item);
        customer.ItemReposition();
        customer.ThisAnimator.SetFloat(Pose.Carry, 1);
    }

    protected override void ShowOrder(in OrderSnapshot rest) =>
        Singletons.orderBalloonManager.SetCustomerOrderText(rest);

    protected override int CloseOrder(Customer customer)
    {
        Singletons.orderBalloonManager.InActiveCustomerOrder();
        return customer.foodPrice;
    }

    protected override void SendOff(Customer customer) => customer.movement.ChairCheck();
}
