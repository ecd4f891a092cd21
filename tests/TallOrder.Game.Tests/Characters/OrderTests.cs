using TallOrder.Characters;
using TallOrder.Flow;

namespace TallOrder.Game.Tests.Characters;

public sealed class OrderTests
{
    private const int Rolls = 30;
    private const int PastTheTutorial = 99;

    private static GameManager Game => Singletons.gameManager;

    /// <summary>
    /// The first stage's customers order 1 to 3 and its cars 1 to 2. Every second table past the first two adds 5 to a
    /// customer's order, and a VIP adds that bonus and the most once more to what it rolled; VIPs pay double. Early in the
    /// tutorial an order of 3 or more shrinks to 1 or 2, and a car's to 1.
    /// </summary>
    [Theory]
    [InlineData(3, PastTheTutorial, 1, 3, 4, 6, 1, 2)]
    [InlineData(4, PastTheTutorial, 6, 8, 14, 16, 1, 2)]
    [InlineData(7, PastTheTutorial, 11, 13, 24, 26, 1, 2)]
    [InlineData(7, 11, 1, 2, 1, 2, 1, 1)]
    [InlineData(3, 18, 1, 3, 4, 6, 1, 1)]
    public void Orders_grow_with_the_tables_VIPs_order_more_and_pay_double_and_the_tutorial_keeps_them_small(
        int tablesBuilt,
        int guideStep,
        int fewest,
        int most,
        int fewestByVip,
        int mostByVip,
        int fewestByCar,
        int mostByCar
    )
    {
        using var game = OpenStage.Start();
        for (var i = 0; i < Game.Tables.Count; i++)
            Game.Tables[i].Object.Active = i < tablesBuilt;
        Singletons.guideManager.GuideIndex = guideStep;
        var (customers, cars) = (Singletons.customerSpawner, Singletons.driveCarSpawner);
        var dishPrice = Math.Max(1, Game.CurStage.customerCoffeeOrder.itemPrice + Game.CurStage.Player.PriceUp);
        var packagePrice = Math.Max(1, Game.CurStage.driveCarCoffeeOrder.itemPrice + 4 * Game.CurStage.Player.PriceUp);

        AssertOrders(() => customers.SpawnCustomer(CustomerType.Customer01), fewest, most, dishPrice);
        AssertOrders(
            () => customers.SpawnCustomerVIP(CustomerVIPType.VIPCustomer01),
            fewestByVip,
            mostByVip,
            2 * dishPrice
        );
        AssertOrders(() => cars.SpawnCar(CarType.Car01), fewestByCar, mostByCar, packagePrice);
        AssertOrders(() => cars.SpawnCarVIP(CarVIPType.CarVIP01), 3, 4, 2 * packagePrice);
    }

    private static void AssertOrders(Func<Buyer> spawn, int fewest, int most, int pricePerItem)
    {
        var counts = new SortedSet<int>();
        for (var roll = 0; roll < Rolls; roll++)
        {
            var buyer = spawn();
            if (buyer is Customer customer)
                customer.FoodOrderSet();
            else
                ((Car)buyer).FoodOrderSet();
            var count = buyer.GetAllFoodOrderCount();
            Assert.Equal(pricePerItem * count, buyer.foodPrice);
            counts.Add(count);
        }
        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), counts);
    }
}
