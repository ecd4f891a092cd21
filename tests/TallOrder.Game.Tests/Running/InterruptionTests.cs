using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Running;

public sealed class InterruptionTests
{
    [Fact]
    public void The_player_and_a_worker_take_turns_at_one_machine_and_every_burger_goes_to_one_of_them()
    {
        var plan = Fixtures.Diner();
        using var game = HeadlessGame.Start(Fixtures.Options(plan, workers: 1));
        var gm = Singletons.gameManager;
        var (machine, avatar) = (gm.CoffeeMachines[0], gm.CurStage.Player);
        var worker = Assert.Single(gm.CurStage.Workers, worker => worker.Object.Active);
        var stock = machine.Ingredients;

        // The worker is taking burgers when the avatar walks in: the avatar waits its turn, and never takes while the
        // worker does, nor the worker while the avatar does.
        game.RunUntil(() => stock.isWorkerEnter, withinSeconds: 60);
        var last = (Worker: worker.GetItems.Count, Avatar: avatar.GetItems.Count);
        for (var end = game.Seconds + 20; game.Seconds < end; )
        {
            if (!game.SteerTowards(plan.Machines[0].Pickup.Position))
                game.Step();
            var now = (Worker: worker.GetItems.Count, Avatar: avatar.GetItems.Count);
            Assert.False(stock.isWorkerEnter && now.Avatar > last.Avatar, "The avatar took from a worker's turn.");
            Assert.False(stock.isPlayerEnter && now.Worker > last.Worker, "The worker took from the avatar's turn.");
            last = now;
        }

        // Full, the avatar gives the machine up while it still stands there, and the worker takes its turn again.
        Assert.Equal(avatar.MaxCount, avatar.GetItems.Count);
        Assert.False(stock.isPlayerEnter);
        game.RunUntil(() => stock.isWorkerEnter && stock.workerTarget == worker, withinSeconds: 120);
        Assert.Equal(avatar.MaxCount, avatar.GetItems.Count);
        Assert.All(avatar.GetItems, item => Assert.DoesNotContain(item, worker.GetItems));
    }

    [Fact]
    public void A_player_who_walks_off_in_mid_transfer_leaves_the_counter_free_for_the_staff()
    {
        var plan = Fixtures.Diner();
        using var game = HeadlessGame.Start(Fixtures.Options(plan, capacityLevel: 2, sellers: true));
        var gm = Singletons.gameManager;
        var (machine, avatar) = (gm.CoffeeMachines[0], gm.CurStage.Player);
        var stock = gm.Counters[0].GetFoodList[EFoodType.Type1];
        game.RunUntil(() => machine.Ingredients.Count == 6, withinSeconds: 60);
        game.WalkTo(plan.Machines[0].Pickup.Position);
        game.RunUntil(() => avatar.GetItems.Count == 6);

        // Off again the moment the first burger is on its way to the stack.
        while (avatar.GetItems.Count == 6)
            Assert.True(game.SteerTowards(plan.Counter.Storage.Position));
        game.WalkTo(plan.Start.Position);
        var kept = avatar.GetItems.Count;
        Assert.InRange(kept, 1, 4);
        Assert.False(stock.isPlayerEnter);

        // Workers may reserve the stack again, and the cashier sells from it; the avatar keeps the rest.
        Assert.True(stock.IsFree && !stock.IsInUse);
        var stored = stock.Count;
        game.RunUntil(() => stock.Count < stored, withinSeconds: 30);
        Assert.Equal(kept, avatar.GetItems.Count);
    }

    [Fact]
    public void A_stage_change_in_mid_service_leaves_nothing_behind_and_the_way_back_finds_the_restaurant_running()
    {
        var plan = Fixtures.StaffedDiner();
        using var game = HeadlessGame.Start(Fixtures.Options(plan, workers: 3, sellers: true));
        var gm = Singletons.gameManager;
        var (diner, avatar, pools) = (gm.CurStage, gm.CurStage.Player, Singletons.objectPoolManager);
        game.Run(180);
        game.WalkTo(plan.Machines[0].Pickup.Position);
        game.Run(1);
        Assert.NotEmpty(avatar.GetItems);
        Assert.NotEmpty(gm.Counters[0].customerList);
        Assert.Contains(diner.Workers, worker => worker.GetItems.Count > 0 || worker.Target is not null);
        var (counter, machine, packing) = (gm.Counters[0], gm.CoffeeMachines[0], gm.PackageTables[0]);
        var door = Assert.Single(diner.stageObject.GetAllInChildren<Door>());
        game.RunUntil(() => door.doorAnimator.GetBool(Door.Open) || door.doorAnimator.GetBool(Door.OutOpen));

        game.Enter(GameManager.FirstStageId);

        // The pizzeria has only its start pile: no food, cup, customer or car is out, nobody holds anything.
        Assert.Equal(GameManager.FirstStageId, gm.StageId);
        Assert.False(diner.stageObject.Active);
        ObjectPool[] visitors =
        [
            .. pools.CustomerObjectPool,
            .. pools.CustomerVIPObjectPool,
            .. pools.CarObjectPool,
            .. pools.CarVIPObjectPool,
            .. pools.GarbageObjectPool,
            .. pools.GoodsObjectPool,
            .. pools.ItemObjectPool.Where((_, kind) => kind != (int)ItemType.Money),
        ];
        Assert.All(visitors, pool => Assert.Empty(pool.usedList));
        Assert.Empty(avatar.GetItems);
        Assert.All(gm.ItemCount.Values, count => Assert.Equal(0, count));
        Assert.Null(gm.selectedTable);
        Assert.All(diner.Workers, worker => Assert.Empty(worker.GetItems));
        Stock[] dinerStocks =
        [
            machine.Ingredients,
            .. counter.GetFoodList.All,
            packing.StorageItems,
            .. packing.StorageIngredients.All,
        ];
        Assert.All(
            dinerStocks,
            stock =>
                Assert.Equal(
                    (0, false, false, null),
                    (stock.Count, stock.isPlayerEnter, stock.isWorkerEnter, stock.workerTarget)
                )
        );
        Assert.Empty(counter.customerList);

        // Back at the diner, the saved stock stands again and customers are served.
        game.Enter(plan.Id);
        var pile = gm.Counters[0].moneyArea;
        var sales = pile.MoneyCountForData;
        game.RunUntil(() => pile.MoneyCountForData > sales, withinSeconds: 120);

        // Those who stood in the doorway when the stage went are not waited for: the door closes again.
        game.RunUntil(
            () => !door.doorAnimator.GetBool(Door.Open) && !door.doorAnimator.GetBool(Door.OutOpen),
            withinSeconds: 120
        );
    }
}
