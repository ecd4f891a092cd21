namespace TallOrder.Characters;

public abstract partial class Customer
{
    /// <summary>The hands, where served food and goods fly to.</summary>
    public SceneObject ItemParent => Body.Hands;

    public List<Item> GetItems { get; } = new(20);

    public List<Goods> GetGoods { get; } = new(1);

    /// <summary>How many carried items are of the slot's food.</summary>
    public int GetFoodCount(EFoodType slot) => GetItems.Count(item => SlotOf(item) == (int)slot);

    /// <summary>Lines up the carried food: one stack in the hands, or one for each food on the tray.</summary>
    public void ItemReposition()
    {
        GetItems.DropVanished();
        Body.Tray.Active = !Game.IsSingleFoodCarry && GetItems.Count > 0;

        Span<float> heights = stackalloc float[Body.StacksOnTray.Length];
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

        var stack = _menuKindCount switch
        {
            1 => 0,
            2 => SlotOf(item) == SlotOf(GetItems[0]) ? 0 : 1,
            _ => SlotOf(item),
        };
        return (stack, Body.StacksOnTray[_menuKindCount - 1][stack]);
    }

    private void ReturnBelongings()
    {
        GetItems.ReturnToPools();
        foreach (var goods in GetGoods)
            Singletons.objectPoolManager.PushToPool(goods.goodsType, goods.Object);
        GetGoods.Clear();
    }
}
