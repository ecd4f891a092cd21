namespace TallOrder.Flow;

/// <summary>What a stage's customers or cars order: which item, its price in bills and how many at a time.</summary>
public readonly record struct StageItem(ItemType itemType, int itemPrice, int minCount, int maxCount);
