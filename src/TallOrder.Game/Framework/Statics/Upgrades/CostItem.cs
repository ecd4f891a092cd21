using TallOrder.Stations;

namespace TallOrder.Areas;

/// <summary>One entry of a cost. Money is counted in bills.</summary>
public readonly record struct CostItem(ItemType itemType, int itemCount);

/// <summary>The cost of one grade.</summary>
public readonly record struct CostData(CostItem[] cost);
