/*
 * Rolls a customer's order and works out its price. FoodOrderSet draws a count that grows with the
 * built tables, has RollMenu choose the food slots, spreads the count over them and prices the
 * result. The number of kinds stays in _menuKindCount, from which StackOf later picks the tray
 * layout. SaleOf maps a food kind to its quest condition.
 */
using Ombrisk.Statics;
using static TallOrder.Stations.EFoodType;

namespace TallOrder.Characters;

public abstract partial class Customer
{
    private const int ALL_ORDER_MENU_PERCENT = 80;
    private const int PairOfThreePercent = 15;
    private const int FirstOfTwoPercent = 10;

    /// <summary>Up to this guide step the tutorial's customers want no more than the avatar can carry.</summary>
    private const int LastGentleGuideStep = GuideStep.CleanTable;
    private const int GentleOrderLimit = 2;

    private static readonly EFoodType[] AllThree = [Type1, Type2, Type3];
    private static readonly EFoodType[][] Pairs =
    [
        [Type1, Type2],
        [Type1, Type3],
        [Type2, Type3],
    ];
    private static readonly EFoodType[][] Singles =
    [
        [Type1],
        [Type2],
        [Type3],
    ];

    private int _menuKindCount;

    /// <summary>Rolls the order and its price, once in a visit, and writes it in the balloon.</summary>
    public void FoodOrderSet()
    {
        // A price above zero marks the order as rolled, so further calls change nothing.
        if (foodPrice > 0)
            return;

        var menu = Game.CurStage.customerCoffeeOrder;
        var bonus = TableBonus();
        var count = Rng.Gameplay.Range(bonus + menu.minCount, bonus + menu.maxCount + 1);
        if (isVIP)
            count += bonus + menu.maxCount;

        var slots = Game.IsSingleFoodCarry ? Singles[0] : RollMenu();
        _menuKindCount = slots.Length;
        // Split evenly and rounded up: a count of 7 over three slots gives (7 + 2) / 3 = 3 of
        // each, 9 in all.
        foreach (var slot in slots)
            Order(Helper.GetStageItemType(slot), Gentle((count + slots.Length - 1) / slots.Length));

        var markUp = Game.burgerPriceOffset + Game.CurStage.Player.PriceUp + SkinBonus(ESkinAbilityType.SinglePriceUp);
        var unit = Math.Max(1, menu.itemPrice + markUp);
        // Uses the ordered total rather than count, because rounding up and Gentle can make the
        // two differ.
        var charged = (isVIP ? Game.VipPriceRate : 1) * GetAllFoodOrderCount();
        foodPrice = MyMath.Math.CeilToInt(charged * (Game.PlayerPriceUpBoost * unit));
        Singletons.orderBalloonManager.SetCustomerOrder(Object.Position, Remaining);
    }

    protected override EQuestConditionType? SaleOf(ItemType kind) =>
        Helper.GetEFoodType(kind) switch
        {
            Type1 => EQuestConditionType.QCN_E_SELL_1,
            Type2 => EQuestConditionType.QCN_E_SELL_2,
            Type3 => EQuestConditionType.QCN_E_SELL_3,
            _ => null,
        };

    /// <summary>Orders grow with every second table after the first two.</summary>
    private static int TableBonus()
    {
        // Whole pairs less the first: 3 tables give 0, 4 give 1, 6 give 2. The Max keeps 0 or 1
        // table from giving -1.
        var built = Game.Tables.Count(static table => table.Object.Active);
        return Game.CurStage.coffeeOrderCountPerTable * Math.Max(0, built / 2 - 1);
    }

    /// <summary>Most customers want some of everything that is made.</summary>
    private static EFoodType[] RollMenu()
    {
        var made = Game.CurStage.GetActiveMachineTypes();
        // Type3 alone opens this branch. Rolls of 0 to 79 want all three, 80 to 94 a pair, 95 to
        // 99 a single food.
        if (made.HasFlag(EFoodTypeFlag.Type3))
            return Rng.Gameplay.Range(0, 100) switch
            {
                < ALL_ORDER_MENU_PERCENT => AllThree,
                < ALL_ORDER_MENU_PERCENT + PairOfThreePercent => Rng.Gameplay.Pick(Pairs),
                _ => Rng.Gameplay.Pick(Singles),
            };
        if (made.HasFlag(EFoodTypeFlag.Type2))
            return Rng.Gameplay.Range(0, 100) switch
            {
                < ALL_ORDER_MENU_PERCENT => Pairs[0],
                < ALL_ORDER_MENU_PERCENT + FirstOfTwoPercent => Singles[0],
                _ => Singles[1],
            };
        return Singles[0];
    }

    /// <summary>
    /// Applied to each kind separately, so an order of three kinds can still reach 6 items.
    /// </summary>
    private static int Gentle(int count) =>
        count > GentleOrderLimit && Game.IsGuideUpTo(LastGentleGuideStep)
            ? Rng.Gameplay.Range(1, GentleOrderLimit + 1)
            : count;
}
