namespace TallOrder.Content.Stages;

/// <summary>How customers or cars come, and how much each one orders.</summary>
/// <param name="Every">The seconds between two arrivals while there is room.</param>
/// <param name="Most">The longest queue.</param>
/// <param name="VipPercent">The top chance that an arrival is a VIP.</param>
public sealed record Crowd(float Every, int Most, (int Min, int Max) Order, float VipPercent = 5);
