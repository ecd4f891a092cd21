namespace TallOrder.Areas;

/// <summary>The boost floor that offers money, paid into a pile of its own.</summary>
public sealed class MoneyBoostArea : BoostArea
{
    public required SceneObject GO_MoneyPocket;
    public required SceneObject GO_CoinPocket;
    public required MoneyArea moneyArea;

    protected override void OnEnable()
    {
        base.OnEnable();
        GO_CoinPocket.Active = Singletons.gameManager.IsEventStage();
        GO_MoneyPocket.Active = !GO_CoinPocket.Active;
    }
}
