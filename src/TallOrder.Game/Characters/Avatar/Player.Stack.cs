namespace TallOrder.Characters;

// Each item hangs from the one below it, so the stack moves as one and a small tilt of each bends it into a curve.
// Where several foods are sold, each food is a chain of its own on the tray.
public sealed partial class Player
{
    /// <summary>How far above the tray's origin the columns stand.</summary>
    public const float ColumnHeight = 0.1f;

    private const int NoColumn = -1;

    private static readonly Vector3 TrayMiddle = new(0, ColumnHeight, 0);
    private static readonly Vector3 TrayLeft = new(-0.2f, ColumnHeight, 0);
    private static readonly Vector3 TrayRight = new(0.2f, ColumnHeight, 0);
    private static readonly Vector3[] TrayPlacesForThree =
    [
        new(0, ColumnHeight, 0.1f),
        new(0.25f, ColumnHeight, -0.12f),
        new(-0.25f, ColumnHeight, -0.15f),
    ];

    public required SceneObject _tray;

    /// <summary>The foot of each food's column on the tray, by food slot.</summary>
    public required SceneObject[] FoodParent { get; init; }

    /// <summary>The stack is swaying with the walk.</summary>
    public bool isStackItemsMove { get; set; }

    /// <summary>Takes an item that has landed; a bill turns into money. The giver raises the item-change event.</summary>
    public void GetItem(Item item)
    {
        if (item.itemType == ItemType.Money)
        {
            PushToPoolMoney(item);
            Game.AddMoney(Game.CurStageData.money_unit);
            return;
        }
        Game.CountCarried(item.itemType);
        Stack(item);
    }

    /// <summary>Puts a saved item back on the stack, without counting it.</summary>
    public void CreateItem(ItemType type)
    {
        if (type != ItemType.Money)
            Stack(Singletons.objectPoolManager.PopItem(type));
    }

    /// <summary>Forgets the top item, which the caller has taken.</summary>
    public void RemoveItemReposition() => RemoveItemReposition(GetItems.Count - 1);

    /// <summary>Forgets an item that the caller has taken, and closes the gap. The caller keeps the counts.</summary>
    public void RemoveItemReposition(int index)
    {
        if (GetItems.Count == 0)
            return;

        GetItems.RemoveAt(index);
        ArrangeTray();
        for (var i = index; i < GetItems.Count; i++)
        {
            if (GetItems[i].Object.Parent != SupportOf(i).Parent)
                Hang(i);
        }
    }

    /// <summary>Forgets all items, for when the pools take everything back.</summary>
    public void ClearItems()
    {
        GetItems.Clear();
        SetTray();
    }

    /// <summary>The foot of the stack that an item of this kind would join.</summary>
    public SceneObject GetItemParent(ItemType kind) =>
        ColumnOf(kind) is var column and not NoColumn ? FoodParent[column] : ItemParent;

    /// <summary>The food slots of everything carried.</summary>
    public EFoodTypeFlag GetMenuKind()
    {
        var kinds = EFoodTypeFlag.None;
        foreach (var item in GetItems)
            kinds |= Helper.GetEFoodTypeFlag(item.itemType);
        return kinds;
    }

    private static int ColumnOf(ItemType kind) =>
        Game.IsSingleFoodCarry || kind == ItemType.EmptyCup || kind.IsPackage
            ? NoColumn
            : Math.Max(0, (int)Helper.GetEFoodType(kind));

    private void Stack(Item item)
    {
        GetItems.Add(item);
        ArrangeTray();
        Hang(GetItems.Count - 1);
    }

    private void Hang(int index)
    {
        var item = GetItems[index].Object;
        var (parent, offset) = SupportOf(index);
        item.SetParent(parent);
        Tweens.Kill(item);
        item.LocalPosition = offset;
        item.LocalScale = Vector3.One;
    }

    /// <summary>What an item rests on, and where.</summary>
    private (SceneObject Parent, Vector3 Offset) SupportOf(int index)
    {
        var item = GetItems[index];
        var column = ColumnOf(item.itemType);
        for (var below = index - 1; below >= 0; below--)
        {
            if (column == NoColumn || ColumnOf(GetItems[below].itemType) == column)
                return (GetItems[below].Object, Vector3.Up * item.itemSizeY);
        }
        return (GetItemParent(item.itemType), item.itemType.IsPackage ? PackageOffset : Vector3.Zero);
    }

    private void SetTray() => _tray.Active = !Game.IsSingleFoodCarry && BottomSlot != EFoodType.None;

    private EFoodType BottomSlot =>
        GetItems is [var bottom, ..] ? Helper.GetEFoodType(bottom.itemType) : EFoodType.None;

    /// <summary>Spreads the columns so that the tray is balanced for the number of foods on it.</summary>
    private void ArrangeTray()
    {
        SetTray();
        if (!_tray.Active)
            return;

        var kinds = BitOperations.PopCount((uint)GetMenuKind());
        for (var column = 0; column < FoodParent.Length; column++)
        {
            FoodParent[column].LocalPosition = kinds switch
            {
                1 => TrayMiddle,
                2 => column == (int)BottomSlot ? TrayLeft : TrayRight,
                _ => TrayPlacesForThree[column],
            };
        }
    }
}
