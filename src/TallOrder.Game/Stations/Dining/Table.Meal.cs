/*
 * Runs a meal from the first bite to the mess. EatFood starts the Eat routine, which removes the
 * food item by item and pays a tip for each, then sends the guests away and dirties the table. One
 * guest may stay behind asleep, which sets customerSleep and so holds back cleaning.
 */
namespace TallOrder.Stations;

public sealed partial class Table
{
    private const float SmallestTipShare = 0.5f;

    /// <summary>How many items of each kind the last meal had. Each leaves an empty cup.</summary>
    public int cupCount;
    public int cokeCount;
    public int potatoCount;

    /// <summary>A customer has dozed off here, and the table cannot be cleaned or used.</summary>
    public bool customerSleep;

    /// <summary>
    /// Eat copies the stack counts before it takes any food, so this total holds steady while the
    /// stacks shrink.
    /// </summary>
    private int MealSize => cupCount + cokeCount + potatoCount;

    /// <summary>Starts the meal, once every chair is taken and the food is down.</summary>
    public void EatFood() => StartRoutine(Eat());

    private Routine Eat()
    {
        var game = Singletons.gameManager;
        var stage = game.CurStage;
        (cupCount, cokeCount, potatoCount) = (GetItems.Count, GetCokes.Count, GetPotatoes.Count);
        if (game.selectedTable == this)
            game.selectedTable = null;

        var hasVip = customerList.Exists(static customer => customer.isVIP);
        var price = Math.Max(1, stage.customerCoffeeOrder.itemPrice + game.burgerPriceOffset + stage.Player.PriceUp);
        for (var left = MealSize; left > 0; left--)
        {
            yield return Wait.Seconds(
                stage.teaTimePerATea * game.FoodEatSpeedBoost * (hasVip ? game.VipFoodEatTimeRate : 1)
            );
            GetMenu()?.Take().ReturnToPool();
            // With a price of 10 and no boost, the share gives 5 to 10, and rounding up keeps a
            // small tip from becoming 0.
            var tip = game.PlayerPriceUpBoost * price * Rng.Gameplay.Range(SmallestTipShare, 1);
            moneyArea.AddMoneyCount((int)MathF.Ceiling(tip));
        }

        SendGuestsAway();
        if (garbage is null)
            MakeDirty(Rng.Gameplay.Pick(garbageType));
    }

    /// <summary>Any one of the stacks that still have food, each as likely as the others.</summary>
    private ItemStack? GetMenu()
    {
        // The first stack with food is taken, the second replaces it with chance 1/2 and the third
        // with 1/3, so each of three ends at 1/3.
        ItemStack? choice = null;
        var candidates = 0;
        foreach (var menu in Menus)
        {
            if (menu.Count > 0 && Rng.Gameplay.Range(0, ++candidates) == 0)
                choice = menu;
        }
        return choice;
    }

    private void SendGuestsAway()
    {
        Array.ForEach(chairs, static chair => chair.Free());
        var sleeper = RollSleeper();
        // The manager's flag makes RollSleeper refuse every table while it is set.
        if (sleeper is not null)
            customerSleep = Singletons.troubleManager.HasTableSleepTrouble = true;

        foreach (var customer in customerList)
        {
            customer.eatBoostParticle.Active = false;
            if (customer == sleeper)
                customer.movement.TableSleep();
            else
                customer.movement.Exit();
        }
        customerList.Clear();
    }

    private Customer? RollSleeper()
    {
        var game = Singletons.gameManager;
        var troubles = Singletons.troubleManager;
        var isDue = !troubles.HasTableSleepTrouble && troubles.TableSleepTroubleTimer >= troubles.TableSleepTroubleTime;
        // A stage without a TroubleStartObject passes; only one that is present and inactive
        // blocks.
        var isAllowed =
            !isGround && !game.IsEventStage() && game.CurStage.TroubleStartObject is not { ActiveInHierarchy: false };
        if (!isDue || !isAllowed || customerList.Count == 0)
            return null;

        // At a rate of 30, rolls 0 to 29 pass. Picking a guest with IsTrouble set gives null
        // without reaching TableSleepTroubleInit.
        if (Rng.Gameplay.Range(0, 100) < troubles.TableSleepTroubleRate && !customerSleep)
            return Rng.Gameplay.Pick(customerList) is { IsTrouble: false } sleeper ? sleeper : null;
        troubles.TableSleepTroubleInit();
        return null;
    }
}
