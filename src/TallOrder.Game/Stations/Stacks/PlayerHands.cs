namespace TallOrder.Stations;

/// <summary>The avatar's carried stack as the stations see it, items that are still flying to it included.</summary>
internal sealed class PlayerHands
{
    private const float LandingLean = 0.1f;

    private readonly List<Item> _airborne = [];
    private readonly Action<Item> _catch;

    public PlayerHands() => _catch = Catch;

    public static PlayerHands Current => PerRun<PlayerHands>.Value;

    public static Player Player => Singletons.gameManager.CurStage.Player;

    public static List<Item> Items => Player.GetItems;

    /// <summary>The kind that decides what else may be stacked; null with empty hands.</summary>
    public ItemType? BottomKind =>
        Items is [var bottom, ..] ? bottom.itemType
        : Airborne is [var first, ..] ? first.itemType
        : null;

    public int Room => Player.MaxCount - Items.Count - Airborne.Count;

    /// <summary>The place in the world for one more item.</summary>
    public Vector3 Top => Player.ItemParent.Position + Vector3.Up * (HeightOf(Items) + HeightOf(Airborne));

    private List<Item> Airborne
    {
        get
        {
            // A flight that was cut short never reports a landing.
            _airborne.RemoveAll(static item => !item.IsFlying);
            return _airborne;
        }
    }

    public static int CountOf(ItemType kind) => Singletons.gameManager.ItemCount.GetValueOrDefault(kind);

    public static float HeightOf(List<Item> items)
    {
        var height = 0f;
        foreach (var item in items)
            height += item.itemSizeY;
        return height;
    }

    /// <summary>The index of the topmost carried item of a kind, or -1.</summary>
    public static int TopmostOf(ItemType kind)
    {
        var items = Items;
        var index = items.Count - 1;
        while (index >= 0 && items[index].itemType != kind)
            index--;
        return index;
    }

    /// <summary>Takes a carried item away and leaves it loose where it was.</summary>
    public static Item Take(int index)
    {
        var item = Items[index];
        item.HangFrom(null);
        Player.RemoveItemReposition(index);
        Singletons.gameManager.ItemCountInit();
        return item;
    }

    public void GiveCup(Item cup) => Give(cup, Top);

    public void GivePackage(Item package)
    {
        var game = Singletons.gameManager;
        Give(package, Top + Player.ItemParent.Forward * game.packagePositionZ + Vector3.Up * game.packagePositionY);
    }

    public void GiveFood(Item food)
    {
        if (Player.isStackItemsMove && Items is [.., var top])
        {
            // Flying in the top item's space keeps the aim true while the avatar runs on.
            food.HangFrom(top.Object);
            food.Object.TweenLocalEuler(Vector3.Zero, Item.TossSeconds);
            food.ParabolaLocal(Vector3.Up * food.itemSizeY, Item.TossSeconds, Item.TossArc, _catch);
            _airborne.Add(food);
            return;
        }
        var lean = BottomKind is null ? Vector3.Zero : (food.Object.Position - Top).WithY(0) * LandingLean;
        Give(food, Top + lean);
    }

    private void Give(Item item, Vector3 target)
    {
        item.Toss(target, _catch);
        _airborne.Add(item);
    }

    private void Catch(Item item)
    {
        _airborne.Remove(item);
        Player.GetItem(item);
        Singletons.gameManager.ItemChange.Raise();
    }
}
