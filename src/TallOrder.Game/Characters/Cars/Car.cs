using Ombrisk.Statics;

namespace TallOrder.Characters;

/// <summary>A drive-through car: its place in the queue and its order of packages.</summary>
public abstract class Car : Buyer
{
    public const float Speed = 6;

    private const int ItemsInAPackage = 4;

    /// <summary>Up to this guide step the tutorial's cars want one package only.</summary>
    private const int LastGentleGuideStep = GuideStep.BuildPackageTable;

    public required CarMovement movement;

    public DriveCarCounter? targetCounter { get; private set; }

    /// <summary>The place in the queue: 0 at the window, -1 once it has left.</summary>
    public int Place => targetCounter?.carList.IndexOf(this) ?? -1;

    /// <summary>Rolls the order and its price, and writes it in the balloon.</summary>
    public void FoodOrderSet()
    {
        if (HasAnyFoodOrder)
            return;

        var menu = Game.CurStage.driveCarCoffeeOrder;
        var count = Rng.Gameplay.Range(menu.minCount, menu.maxCount + 1);
        var markUp = ItemsInAPackage * (Game.burgerPriceOffset + Game.CurStage.Player.PriceUp);
        var unit = Math.Max(1, menu.itemPrice + markUp + SkinBonus(ESkinAbilityType.PackagePriceUp));
        if (isVIP)
        {
            count += menu.maxCount;
            foodPrice = MyMath.Math.CeilToInt(Game.PlayerPriceUpBoost * unit * count * Game.VipPriceRate);
        }
        else
        {
            if (Game.IsGuideUpTo(LastGentleGuideStep))
                count = Math.Min(count, 1);
            foodPrice = count * MyMath.Math.CeilToInt(Game.PlayerPriceUpBoost * unit);
        }
        Order(menu.itemType, count);
        Singletons.orderBalloonManager.SetCarOrder(Object.Position, Remaining);
    }

    internal void LeaveQueue() => targetCounter?.carList.Remove(this);

    internal abstract void ReturnToPool();

    protected override EQuestConditionType? SaleOf(ItemType kind) => EQuestConditionType.QCN_E_PACKAGE_SELL;

    protected override void OnEnable()
    {
        base.OnEnable();
        targetCounter =
            JoinShortestQueue(this, Game.DriveCarCounters, static counter => counter.carList) ?? targetCounter;
    }

    protected override void OnDisable() => LeaveQueue();
}
