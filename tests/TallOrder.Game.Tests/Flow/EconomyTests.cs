/*
 * Checks the limits of the player's balances: they stop at int.MaxValue, do not go below zero, and
 * convert to bills by rounding up. Amounts are set through GameManager, the player and a money
 * pile, then read back from memory or from the saved state.
 */
using TallOrder.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

public sealed class EconomyTests
{
    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void Balances_stop_at_the_largest_amount_instead_of_turning_negative()
    {
        using var game = HeadlessGame.Start();
        var changes = 0;
        Manager.MoneyChange.Add(() => changes++);

        Manager.PurchaseMoney(int.MaxValue - 1);
        Manager.PurchaseMoney(5);
        Assert.Equal((int.MaxValue, int.MaxValue), (Manager.MainMoney, Prefs.State.GetInt(SaveKeys.Money)));
        // Purchases raise the balance without firing MoneyChange, unlike setting Money.
        Assert.Equal(0, changes);

        Manager.Money = int.MaxValue - 10;
        // The factors multiply to 2^32, which wraps to 0 in 32 bits; the balance would then stay
        // 10 short of the limit.
        Manager.CurStage.Player.GetMoneyForOffset(moneyCountData: 1 << 20, offsetValue: 1 << 12);
        Assert.Equal(int.MaxValue, Manager.Money);

        var pile = Manager.CurStage.moneyAreas[0];
        pile.SetMoneyCount(int.MaxValue);
        pile.AddMoneyCount(5);
        Assert.Equal(int.MaxValue, pile.MoneyCountForData);

        Manager.AddTicketNoChangeUI(int.MaxValue);
        Manager.AddTicketNoChangeUI(1);
        Assert.Equal(int.MaxValue, Prefs.State.GetInt(SaveKeys.Ticket));
    }

    [Fact]
    public void A_balance_set_below_nothing_is_nothing_and_is_announced_once()
    {
        using var game = HeadlessGame.Start();
        var changes = 0;
        Manager.MoneyChange.Add(() => changes++);

        Manager.Money = -5;
        Assert.Equal((0, 1), (Manager.Money, changes));
    }

    /// <summary>
    /// With a money unit of 2, 3 money is one and a half bills and counts as 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void What_the_player_can_pay_counts_a_part_of_a_bill_as_a_whole_one(int money, int bills)
    {
        using var game = Restaurants.Start();
        game.Enter(Restaurants.SecondStage);
        Assert.Equal(2, Manager.CurStageData.money_unit);

        Manager.Money = money;
        Assert.Equal(bills, Manager.MoneyCount);
    }
}
