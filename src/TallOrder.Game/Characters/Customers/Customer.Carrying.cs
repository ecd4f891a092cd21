namespace TallOrder.Characters;

public abstract partial class Customer
{
    /// <summary>Shown under the food where several foods are sold.</summary>
    public required SceneObject _tray;

    /// <summary>Where the stacks stand on the tray, for an order of one, two or three foods.</summary>
    public required SceneObject _menuParentForOne;
    public required SceneObject[] _menuParentForTwo;
    public required SceneObject[] _menuParentForThree;

    /// <summary>The hands, where served food and goods fly to.</summary>
    public required SceneObject ItemParent { get; init; }

    public List<Item> GetItems { get; } = new(20);

    public List<Goods> GetGoods { get; } = new(1);

    /// <summary>How many carried items are of the slot's food.</summary>
    public int GetFoodCount(EFoodType slot) => GetItems.Count(item => SlotOf(item) == (int)slot);

    /// <summary>Lines up the carried food: one stack in the hands, or one for each food on the tray.</summary>
    public void ItemReposition()
    {
        GetItems.DropVanished();
        _tray.Active = !Game.IsSingleFoodCarry && GetItems.Count > 0;

        Span<float> heights = stackalloc float[_menuParentForThree.Length];
        foreach (var item in GetItems)
        {
            var (stack, foot) = StackOf(item);
            item.Object.SetParent(foot);
            item.Object.LocalPosition = Vector3.Up * heights[stack];
            item.Object.LocalRotation = Quaternion.Identity;
            heights[stack] += item.itemSizeY;
        }
    }

    private static int SlotOf(Item item) => Math.Max(0, (int)Helper.GetEFoodType(item.itemType));

    private (int Stack, SceneObject Foot) StackOf(Item item)
    {
        if (Game.IsSingleFoodCarry)
            return (0, ItemParent);

        var side = SlotOf(item) == SlotOf(GetItems[0]) ? 0 : 1;
        return _menuKindCount switch
        {
            1 => (0, _menuParentForOne),
            2 => (side, _menuParentForTwo[side]),
            _ => (SlotOf(item), _menuParentForThree[SlotOf(item)]),
        };
    }

    private void ReturnBelongings()
    {
        GetItems.ReturnToPools();
        foreach (var goods in GetGoods)
            Singletons.objectPoolManager.PushToPool(goods.goodsType, goods.Object);
        GetGoods.Clear();
    }
}
