using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Running;

public sealed class ChainTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void Three_foods_ride_in_their_own_columns_fill_their_own_stacks_and_are_paid_for_together()
    {
        var plan = Fixtures.ThreeFoods();
        using var game = HeadlessGame.Start(Fixtures.Options(plan, capacityLevel: 7));
        var gm = Singletons.gameManager;
        var (counter, avatar) = (gm.Counters[0], gm.CurStage.Player);
        Assert.False(gm.IsSingleFoodCarry);
        Assert.Equal(9, avatar.MaxCount);
        ItemType[] foods = [ItemType.Pizza, ItemType.Burger, ItemType.Icecream];
        Assert.Equal(foods, gm.CoffeeMachines.Select(machine => machine.IngredientType));

        // Each machine makes one of its food at once and then one every two seconds, the upgraded first one faster.
        var made = gm.CoffeeMachines.Select(_ => new List<double>()).ToArray();
        game.RunUntil(() =>
        {
            foreach (var (machine, moments) in gm.CoffeeMachines.Zip(made))
            {
                if (machine.Ingredients.Count > moments.Count)
                    moments.Add(game.Seconds);
            }
            return made.All(moments => moments.Count > 1);
        });
        Assert.All(made, moments => Assert.Equal(2, moments[1] - moments[0], Frame));

        // One trip past the three machines, each food in its own column on a tray balanced for three.
        foreach (var machine in plan.Machines)
            game.WalkTo(machine.Pickup.Position);
        game.Run(1);
        Assert.Equal(avatar.MaxCount, avatar.GetItems.Count);
        Assert.Equal(foods, avatar.GetItems.Select(item => item.itemType).Distinct().Order());
        Vector3[] places = [new(0, 0.1f, 0.1f), new(0.25f, 0.1f, -0.12f), new(-0.25f, 0.1f, -0.15f)];
        Assert.Equal(places, avatar.FoodParent.Select(column => column.LocalPosition));
        foreach (var (index, item) in avatar.GetItems.Index())
        {
            var column = (int)Helper.GetEFoodType(item.itemType);
            var below = avatar.GetItems.Take(index).LastOrDefault(other => other.itemType == item.itemType);
            Assert.Same(below?.Object ?? avatar.FoodParent[column], item.Object.Parent);
            Assert.Equal(below is null ? Vector3.Zero : Vector3.Up * item.itemSizeY, item.Object.LocalPosition);
        }
        var carried = foods.Select(food => avatar.GetItems.Count(item => item.itemType == food)).ToArray();

        // Each food is stored on its own stack; the third stands turned round.
        Customer[] queue = [.. counter.customerList];
        var stocks = counter.GetFoodList.All;
        var stored = Fixtures.WalkAndWatch(game, plan.Counter.Storage.Position, () => stocks[0].Count, 1);
        Assert.Empty(avatar.GetItems);
        Assert.Equal(foods, stocks.Select(stock => stock.Kind));
        // The cashier waits while anyone stores, so the first food's land first, a tenth of a second apart.
        var landed = stored.TakeWhile(moment => moment > 0).ToList();
        Assert.Equal(carried[0], landed.Count);
        Assert.Equal((landed.Count - 1) * 0.1, landed[^1] - landed[0], Frame);

        // The cashier serves from all three; each customer pays the stage's price an item for the whole order at once.
        // Counted once a pass of the cashier's has ended and its last item has landed.
        // The cashier hands a customer one item every 1.3 s.
        var handed = queue.ToDictionary(
            customer => customer,
            customer => (Had: customer.GetItems.Count, At: new List<double>())
        );
        for (var end = game.Seconds + 10; game.Seconds < end; game.Step())
        {
            foreach (var (customer, (had, moments)) in handed)
            {
                if (customer.GetItems.Count > had + moments.Count)
                    moments.Add(game.Seconds);
            }
        }
        var gaps = handed.Values.SelectMany(each => each.At.Zip(each.At.Skip(1), (from, to) => to - from)).ToList();
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.Equal(1.3, gap, Frame));
        game.RunUntil(() => !counter.workerAnimator.GetBool(Pose.Work));
        game.Run(0.3);
        var served = queue.Where(customer => !counter.customerList.Contains(customer)).ToArray();
        var beingServed = counter.customerList.Sum(customer => customer.GetItems.Count);
        var paidFor = carried.Sum() - stocks.Sum(stock => stock.Count) - beingServed;
        var price = Singletons.gameManager.CurStageData!.GetCoffeeCostItem().itemCount;
        Assert.NotEmpty(served);
        Assert.Equal(price * paidFor, served.Sum(customer => customer.foodPrice));
        Assert.Equal(price * paidFor, counter.moneyArea.MoneyCountForData);
        foreach (var (slot, stock) in stocks.Index())
        {
            Assert.Equal(
                Enumerable.Range(0, stock.Count).Select(i => Vector3.Up * stock[0].itemSizeY * i),
                stock.Select(item => item.Object.LocalPosition)
            );
            Assert.All(stock, item => Assert.Equal(slot == 2 ? 180 : 0, item.Object.LocalEuler.Y, 0.01));
        }

        // The pile goes to the balance, each bill worth the stage's unit of one. Meanwhile the served sit down; once
        // a table is full they eat an item every one and a half seconds, whatever its kind, each tipping half to all of
        // its price, and leave a cup for each.
        var (balance, bills) = (gm.Money, counter.moneyArea.MoneyCountForData);
        Func<int> tips = () => gm.Tables.Sum(table => table.moneyArea.MoneyCountForData);
        List<double> tipped =
        [
            .. Fixtures.WalkAndWatch(game, counter.moneyArea.Object.Position, tips, 1),
            .. Fixtures.WalkAndWatch(game, plan.Start.Position, tips, 20),
        ];
        Assert.Equal(balance + bills, gm.Money);
        var bites = tipped.GroupBy(moment => moment).Select(bite => (At: bite.Key, Bills: bite.Count())).ToList();
        var eaten = gm.Tables.Sum(table => table.cupCount + table.cokeCount + table.potatoCount);
        Assert.InRange(eaten, 2, paidFor + beingServed);
        Assert.Equal(eaten, bites.Count);
        Assert.All(bites, bite => Assert.InRange(bite.Bills, (price + 1) / 2, price));
        Assert.All(bites.Zip(bites.Skip(1)), pair => Assert.Equal(1.5, pair.Second.At - pair.First.At, Frame));
    }

    [Fact]
    public void One_food_goes_from_the_machine_through_the_counter_and_the_pile_to_the_balance()
    {
        var plan = Fixtures.Diner();
        using var game = HeadlessGame.Start(Fixtures.Options(plan));
        var gm = Singletons.gameManager;
        var (machine, counter, avatar) = (gm.CoffeeMachines[0], gm.Counters[0], gm.CurStage.Player);

        // The machine makes one burger every two seconds and stands them in pairs, up to six.
        game.RunUntil(() => machine.Ingredients.Count == 1);
        Assert.Equal(2, game.RunUntil(() => machine.Ingredients.Count == 2), Frame);
        game.RunUntil(() => machine.Ingredients.Count == 6, withinSeconds: 10);
        game.Run(3);
        Assert.Equal(6, machine.Ingredients.Count);
        // In pairs, two pairs to a layer, each turned to face along the machine.
        var burger = machine.Ingredients[0];
        var (x, y, z) = (burger.itemSizeX / 2, burger.itemSizeY, burger.itemSizeZ / 2);
        Vector3[] grid = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, -z), new(x, 0, z), new(-x, y, -z), new(-x, y, z)];
        Assert.Equal(grid, machine.Ingredients.Select(item => item.Object.LocalPosition));
        Assert.All(machine.Ingredients, item => Assert.Equal(new Vector3(0, 90, 0), item.Object.LocalEuler));

        // The avatar takes as many as it can carry, one every tenth of a second, each on the one below.
        var carried = Math.Min(avatar.MaxCount, 6);
        var landings = Fixtures.WalkAndWatch(game, plan.Machines[0].Pickup.Position, () => avatar.GetItems.Count, 1);
        Assert.Equal(carried, landings.Count);
        Assert.Equal((carried - 1) * 0.1, landings[^1] - landings[0], Frame);
        for (var i = 1; i < carried; i++)
        {
            Assert.Same(avatar.GetItems[i - 1].Object, avatar.GetItems[i].Object.Parent);
            Assert.Equal(Vector3.Up * y, avatar.GetItems[i].Object.LocalPosition);
        }
        Assert.Equal(carried, gm.ItemCount[ItemType.Burger]);
        Assert.Equal(6 - carried, machine.Ingredients.Count);

        // The counter stacks them in one tower, unturned.
        game.WalkTo(plan.Counter.Storage.Position);
        game.RunUntil(() => counter.GetFoodList[EFoodType.Type1].Count == carried);
        game.Run(0.6);
        Assert.Empty(avatar.GetItems);
        Assert.Equal(
            Enumerable.Range(0, carried).Select(i => Vector3.Up * y * i),
            counter.GetFoodList[EFoodType.Type1].Select(item => item.Object.LocalPosition)
        );

        // At the till the avatar serves the queue from its head. Each customer pays five bills a burger into the
        // counter's pile, which stacks one bill at once and one every twentieth of a second, in centred layers of its
        // rows by its columns.
        Customer[] queue = [.. counter.customerList];
        var pile = counter.moneyArea;
        var stacked = Fixtures.WalkAndWatch(game, plan.Counter.Till.Position, () => pile.Money.Count, 3);
        var served = queue.Where(customer => !counter.customerList.Contains(customer)).ToArray();
        var handedOver = carried - counter.GetFoodList[EFoodType.Type1].Count;
        Assert.NotEmpty(served);
        Assert.Equal(5 * handedOver, served.Sum(customer => customer.foodPrice));
        Assert.Equal(5 * handedOver, pile.MoneyCountForData);
        Assert.Equal(pile.MoneyCountForData, stacked.Count);
        var first = stacked[..served[0].foodPrice];
        Assert.Equal((first.Count - 1) * 0.05, first[^1] - first[0], Frame);
        var bill = pile.Money[0];
        var (deep, across) = (pile.raw, pile.col);
        Assert.Equal(
            Enumerable
                .Range(0, stacked.Count)
                .Select(i => new Vector3(
                    bill.itemSizeX * (i % (deep * across) / deep - (across / 2f - 0.5f)),
                    bill.itemSizeY * (i / (deep * across)),
                    bill.itemSizeZ * (i % deep - (deep / 2f - 0.5f))
                )),
            pile.Money.Select(model => model.Object.LocalPosition)
        );

        // Walking onto the pile takes a bill at once and the others in a quarter of a second; the last pays the whole
        // count, each bill worth the stage's unit of two.
        var (balance, bills) = (gm.Money, pile.MoneyCountForData);
        var taken = Fixtures.WalkAndWatch(game, pile.Object.Position, () => pile.Money.Count, 1);
        Assert.Equal(bills, taken.Count);
        Assert.Equal((bills - 1) * 0.25 / bills, taken[0] - taken[^1], Frame);
        Assert.Equal((balance + 2 * bills, 0), (gm.Money, pile.MoneyCountForData));

        // The two served customers share the first table. Once both sit, they eat a burger every one and a half seconds,
        // each paying a tip of half to all of its five bills, and leave a cup for each.
        var table = gm.Tables[0];
        var tips = Fixtures.WalkAndWatch(game, plan.Start.Position, () => table.moneyArea.MoneyCountForData, 20);
        var rises = tips.Distinct().ToList();
        Assert.Equal(handedOver, rises.Count);
        Assert.All(rises.Zip(rises.Skip(1)), pair => Assert.Equal(1.5, pair.Second - pair.First, Frame));
        Assert.InRange(table.moneyArea.MoneyCountForData, 3 * handedOver, 5 * handedOver);
        Assert.Equal(handedOver, table.cupCount);
        Assert.NotNull(table.garbage);

        balance = gm.Money;
        var tipped = table.moneyArea.MoneyCountForData;
        game.WalkTo(table.moneyArea.Object.Position);
        game.Run(1);
        Assert.Equal(balance + 2 * tipped, gm.Money);
    }
}
