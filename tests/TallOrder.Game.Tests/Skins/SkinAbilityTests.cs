/*
 * Checks that a worn skin's ability reaches the running restaurant: price bonuses in what
 * customers and cars pay, and the extra worker of the staff skin. Wear puts a skin on directly,
 * without the shop, and the tests then run the game until the effect shows or a time limit ends
 * the wait.
 */
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Stations;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Skins;

public sealed class SkinAbilityTests
{
    private const double ArrivalSeconds = 60;
    private const int DeliveryMan = 15; // one more worker, and a dine-in bonus of 1

    private static GameManager Manager => Singletons.gameManager;
    private static SkinManager Skins => Singletons.skinManager;

    private static void Wear(int id)
    {
        // Skin ids start at 1 but ChangeSkin takes an index from 0, so skin 16 is index 15.
        // Unlocking comes first, and without a save.
        Skins.Unlock(id, isNeedSave: false);
        Skins.ChangeSkin(id - 1);
    }

    /// <summary>Each item of an order costs its price plus the worn skin's bonus, and the sale pays the whole of it.</summary>
    [Theory]
    [InlineData(1, 0, 0)] // the first stage's own, with no ability
    [InlineData(11, 1, 2)]
    [InlineData(12, 0, 1)]
    [InlineData(16, 1, 0)]
    public void A_sale_pays_the_worn_skins_bonus_on_every_item_at_the_counter_and_at_the_drive_through_window(
        int skin,
        int dineInBonus,
        int packageBonus
    )
    {
        using var restaurant = new Restaurant();
        Wear(skin);
        // Grade 1 hires the sellers and adds no bonus of its own.
        var counter = Restaurant.Build<Counter>(grade: 1);
        var window = Restaurant.Build<DriveCarCounter>(grade: 1);
        // Stocked by hand, so that orders can be filled without workers or machines supplying the
        // stations.
        counter.SetItemCount(EFoodType.Type1, 30);
        window.SetItemCount(10);
        // The price before the skin's bonus, never below 1. A package counts PriceUp four times: a
        // PriceUp of 1 adds 1 to a dish and 4 to a package.
        var dish = Math.Max(1, Manager.CurStage.customerCoffeeOrder.itemPrice + Restaurant.Avatar.PriceUp);
        var package = Math.Max(1, Manager.CurStage.driveCarCoffeeOrder.itemPrice + 4 * Restaurant.Avatar.PriceUp);

        restaurant.Game.RunUntil(() => counter.customerList is [{ foodPrice: > 0 }, ..], ArrivalSeconds);
        var customer = counter.customerList[0];
        // The bonus counts per item, so with skin 11 an order of three dishes costs 3 more.
        Assert.Equal(customer.GetAllFoodOrderCount() * (dish + dineInBonus), customer.foodPrice);
        restaurant.Game.RunUntil(() => window.carList is [{ foodPrice: > 0 }, ..], ArrivalSeconds);
        var car = window.carList[0];
        Assert.Equal(car.GetAllFoodOrderCount() * (package + packageBonus), car.foodPrice);

        // Read before the sales go through, so the comparison does not depend on the customer or
        // the car afterwards.
        var (customerPays, carPays) = (customer.foodPrice, car.foodPrice);
        restaurant.Game.RunUntil(
            () => counter.moneyArea.MoneyCountForData > 0 && window.moneyArea.MoneyCountForData > 0,
            ArrivalSeconds
        );
        Assert.Equal(
            (customerPays, carPays),
            (counter.moneyArea.MoneyCountForData, window.moneyArea.MoneyCountForData)
        );
    }

    [Fact]
    public void The_more_staff_skin_calls_in_the_worker_beyond_the_hired_ones_who_works_and_goes_home_when_it_comes_off()
    {
        using var game = OpenStage.Start(workers: 0);
        var workers = Manager.CurStage.Workers;
        // There are more workers than hiring prices, so the last one cannot be had by hiring
        // alone.
        Assert.True(workers.Count > Manager.CurStage.WorkerUpgradeData.WorkerEmployPrice.Length);
        var extra = workers[^1];
        Assert.DoesNotContain(workers, worker => worker.Object.Active);

        var machine = Manager.CoffeeMachines[0].Ingredients;
        machine.Fill(20);
        Wear(DeliveryMan);
        Assert.Equal([extra], workers.Where(worker => worker.Object.Active));
        // The filled machine gives the worker something to carry; holding an item shows that it
        // works and is not merely present.
        game.RunUntil(() => extra.GetItems.Count > 0, withinSeconds: 60);

        Wear(1);
        // The worker may take a while to leave, so its going is waited for rather than checked at
        // once.
        game.RunUntil(() => !extra.Object.Active, withinSeconds: 60);
        Assert.DoesNotContain(workers, worker => worker.Object.Active);
    }
}
