namespace TallOrder.Stations;

/// <summary>What a goods table sells, for a base price in bills from the minimum up to, but not including, the maximum.</summary>
public readonly record struct StageGoods(GoodsType goodsType, int minPrice, int maxPrice);

/// <summary>An unattended souvenir stand that some customers visit on their way out.</summary>
public sealed class GoodsTable : Component
{
    private const int VipPriceFactor = 2;

    public required StageGoods goods;
    public required MoneyArea moneyArea;
    public required SceneObject _customerTargtet;
    public required SceneObject _itemParent;

    /// <summary>Where a visiting customer stands.</summary>
    public SceneObject CustomerTargtet => _customerTargtet;

    /// <summary>Hands the customer a souvenir, which is paid for as it lands.</summary>
    public void PickupGoods(Customer customer)
    {
        var price = RollPrice() * (customer.isVIP ? VipPriceFactor : 1);
        var souvenir = Singletons.objectPoolManager.PopFromPool(goods.goodsType).Get<Goods>()!;
        souvenir.Object.Position = _itemParent.Position;
        souvenir.Toss(
            customer.ItemParent.Position,
            _ =>
            {
                souvenir.HangFrom(customer.ItemParent);
                (souvenir.Object.LocalPosition, souvenir.Object.LocalEuler) = (Vector3.Zero, Vector3.Zero);
                customer.GetGoods.Add(souvenir);
                customer.ThisAnimator.SetFloat(Pose.Carry, 1);
                moneyArea.AddMoneyCount(price);
            }
        );
    }

    // Souvenirs grow dearer with every pair of dining tables after the first.
    private int RollPrice()
    {
        var game = Singletons.gameManager;
        var pairs = game.Tables.Count(static table => table.Object.Active) / 2;
        var factor = game.CurStage.coffeeOrderCountPerTable * Math.Max(0, pairs - 1) + 1;
        var price = game.CurStage.Player.PriceUp + factor * Rng.Gameplay.Range(goods.minPrice, goods.maxPrice);
        return MyMath.Math.CeilToInt(game.PlayerPriceUpBoost * price);
    }
}
