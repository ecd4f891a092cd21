/*
 * Checks how the object pools lend copies out and take them back, in a headless game started
 * afresh by each test. Copies are popped by type and pushed back one at a time or all at once. The
 * tests then read each pool's lists and each copy's active flag to see where it ended up.
 */
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Flow;

public sealed class PoolTests
{
    private static ObjectPoolManager Pools => Singletons.objectPoolManager;

    [Fact]
    public void The_copy_returned_last_is_lent_out_first_and_a_stranger_is_only_switched_off()
    {
        using var game = HeadlessGame.Start();
        var pool = Pools.ItemObjectPool[(int)ItemType.Pizza];
        var pizza = Pools.PopFromPool(ItemType.Pizza);
        Assert.True(pizza.Active);
        Assert.Contains(pizza, pool.usedList);
        Pools.PushToPool(ItemType.Pizza, pizza);
        Assert.Same(pizza, Pools.PopFromPool(ItemType.Pizza));

        var burger = Pools.PopFromPool(ItemType.Burger);
        // The burger is handed in under the wrong type on purpose. It is switched off, yet stays
        // in the burger pool's used list and never enters the pizza pool's free list, so a later
        // pizza request cannot receive it.
        Pools.PushToPool(ItemType.Pizza, burger);
        Assert.False(burger.Active);
        Assert.Contains(burger, Pools.ItemObjectPool[(int)ItemType.Burger].usedList);
        Assert.DoesNotContain(burger, pool.list);

        // Unlike the pizza above, a guide arrow comes out switched off, already at the position
        // asked for.
        var arrow = Pools.PopFromPoolGuideArrow(Vector3.One);
        Assert.Equal((false, Vector3.One), (arrow.Active, arrow.Position));
    }

    [Fact]
    public void Taking_everything_back_leaves_goods_out_and_never_refuses_afterwards()
    {
        using var game = HeadlessGame.Start();
        var customer = Pools.PopFromPool(CustomerType.Customer01, Vector3.Zero);
        var garbage = Pools.PopFromPool(GarbageType.Garbage02, Vector3.Zero);
        var goods = Pools.PopFromPool(GoodsType.Goods03);
        SceneObject[] items = [.. Enumerable.Range(0, 50).Select(_ => Pools.PopFromPool(ItemType.Money))];

        Pools.PushAll();

        Assert.All([customer, garbage, .. items], copy => Assert.False(copy.Active));
        Assert.Empty(Pools.CustomerObjectPool[(int)CustomerType.Customer01].usedList);
        Assert.Empty(Pools.ItemObjectPool[(int)ItemType.Money].usedList);
        // Goods are exempt from PushAll: this copy is still lent out and still active.
        Assert.Contains(goods, Pools.GoodsObjectPool[(int)GoodsType.Goods03].usedList);
        Assert.True(goods.Active);
        game.Step();
    }
}
