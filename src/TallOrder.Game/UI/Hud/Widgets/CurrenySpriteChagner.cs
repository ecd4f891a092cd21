namespace TallOrder.UI;

/// <summary>A picture of the money in use: bills on main stages, coins on event stages.</summary>
public sealed class CurrenySpriteChagner : Component
{
    public required SpriteStorage _storage;
    public required Image _image;
    public SpriteId _currencySpriteId1 = SpriteId.MoneyInGame;
    public SpriteId _currencySpriteId2 = SpriteId.CoinInGame;

    public void Change() =>
        _image.Sprite = _storage.Get(Singletons.gameManager.IsEventStage() ? _currencySpriteId2 : _currencySpriteId1);

    protected override void OnEnable() => Change();
}
