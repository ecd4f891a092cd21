namespace TallOrder.Stations;

/// <summary>A bill, or a coin on the event stage. It has a second look for while income is doubled.</summary>
public sealed class Money : Item
{
    /// <summary>The single look, then the double one.</summary>
    public SceneObject[] moneyObject = [];

    /// <inheritdoc cref="moneyObject"/>
    public SceneObject[] moneyEventObject = [];

    /// <summary>
    /// The meshes of <see cref="moneyObject"/> and then <see cref="moneyEventObject"/> under another bill, which hides
    /// their tops.
    /// </summary>
    public Mesh[] coveredMeshes = [];

    private MeshView[]? _looks;
    private Mesh[]? _openMeshes;
    private bool _isCovered;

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

    public override void SetCovered(bool isCovered)
    {
        if (isCovered == _isCovered || coveredMeshes.Length == 0)
            return;
        _isCovered = isCovered;
        var looks = LooksMeshes();
        for (var i = 0; i < looks.Length; i++)
            looks[i].Mesh = isCovered ? coveredMeshes[i] : _openMeshes![i];
    }

    protected override void OnEnable()
    {
        // Back from the pool, it may be used anywhere.
        SetCovered(false);
        _lookChanges = Singletons.gameManager.MoneyObjectChange;
        _lookChanges.Add(_setPriceDouble);
        SetPriceDouble();
    }

    private MeshView[] LooksMeshes()
    {
        var looks = _looks ??= [.. moneyObject.Concat(moneyEventObject).Select(look => look.Get<MeshView>()!)];
        _openMeshes ??= Array.ConvertAll(looks, look => look.Mesh);
        return looks;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _lookChanges?.Remove(_setPriceDouble);
    }
}
