namespace TallOrder.Stations;

/// <summary>A bill, or a coin on the event stage. It has a second look for while income is doubled.</summary>
public sealed class Money : Item
{
    /// <summary>The single look, then the double one.</summary>
    public SceneObject[] moneyObject = [];

    /// <inheritdoc cref="moneyObject"/>
    public SceneObject[] moneyEventObject = [];

    private const int NoLook = -1;

    private readonly Action _setPriceDouble;
    private Signal? _lookChanges;

    public Money() => (_itemtype, _setPriceDouble) = (ItemType.Money, SetPriceDouble);

    public void SetPriceDouble()
    {
        var game = Singletons.gameManager;
        var look = game.PriceDouble > 1 ? 1 : 0;
        var isEvent = game.IsEventStage();
        moneyObject.ShowOnly(isEvent ? NoLook : look);
        moneyEventObject.ShowOnly(isEvent ? look : NoLook);
    }

    protected override void OnEnable()
    {
        _lookChanges = Singletons.gameManager.MoneyObjectChange;
        _lookChanges.Add(_setPriceDouble);
        SetPriceDouble();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _lookChanges?.Remove(_setPriceDouble);
    }
}
