namespace TallOrder.Stations;

/// <summary>One stack for each of the three food slots. That of a slot which the stage does not use stays empty.</summary>
public sealed class FoodStocks(AppearanceChanger look, float thirdSlotYaw = 0)
{
    public Stock[] All { get; } =
    [
        new(look.GetFoodTransform(EFoodType.Type1)),
        new(look.GetFoodTransform(EFoodType.Type2)),
        new(look.GetFoodTransform(EFoodType.Type3)) { Yaw = thirdSlotYaw },
    ];

    public Stock this[EFoodType slot] => All[(int)slot];

    /// <summary>The stack of the lowest slot that holds anything.</summary>
    public Stock? FirstFilled => Array.Find(All, static stock => stock.Count > 0);

    public Stock? Of(ItemType kind)
    {
        foreach (var stock in All)
        {
            if (stock.Kind == kind)
                return stock;
        }
        return null;
    }

    public void SetKinds(IReadOnlyDictionary<EFoodType, ItemType> foodTypes)
    {
        for (var slot = EFoodType.Type1; slot < EFoodType.Total; slot++)
            this[slot].Kind = foodTypes.GetValueOrDefault(slot, ItemType.Total);
    }

    public void Reset() => Array.ForEach(All, static stock => stock.Reset());
}
