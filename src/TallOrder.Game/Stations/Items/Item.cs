namespace TallOrder.Stations;

/// <summary>Anything that is carried or stacked: food, packages, empty cups and bills.</summary>
public class Item : ArcFlier<Item>
{
    public const string AppearTrigger = "IsAppear";
    public const string CompleteTrigger = "IsComplete";

    public ItemType _itemtype = ItemType.Unknown;
    public float _itemSizeX = 0.4f;
    public float _itemSizeY = 0.45f;
    public float _itemSizeZ = 0.4f;
    public float _happyMealItemSizeY = 0.8f;

    /// <summary>The ordinary model and, for a package, perhaps a large one for stages that sell several foods.</summary>
    public SceneObject[] _boxObjects = [];

    /// <summary>Only the package table's tray opens and closes.</summary>
    public Animator? _animator;

    private bool _isLargeBox;

    public ItemType itemType => _itemtype;

    public float itemSizeX => _itemSizeX;

    /// <summary>The step from one item of a stack to the next.</summary>
    public float itemSizeY => _isLargeBox ? _happyMealItemSizeY : _itemSizeY;

    public float itemSizeZ => _itemSizeZ;

    public void PlayOpenAnimation() => _animator?.SetTrigger(AppearTrigger);

    public void PlayCloseAnimation() => _animator?.SetTrigger(CompleteTrigger);

    public void ReturnToPool() => Singletons.objectPoolManager.PushToPool(itemType, Object);

    /// <summary>
    /// Told by a stack whether another item of its kind lies right on top of it. A look whose top that hides may
    /// leave the top out.
    /// </summary>
    public virtual void SetCovered(bool isCovered) { }

    protected override void OnEnable() => CheckBoxObject();

    private void CheckBoxObject()
    {
        _isLargeBox = itemType.IsPackage && _boxObjects.Length == 2 && !Singletons.gameManager.IsSingleFoodCarry;
        _boxObjects.ShowOnly(_isLargeBox ? 1 : 0);
    }
}
