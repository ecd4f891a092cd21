namespace TallOrder.Stations;

/// <summary>A souvenir that a leaving customer buys at the goods table.</summary>
public sealed class Goods : ArcFlier<Goods>
{
    public required GoodsType goodsType;
}
