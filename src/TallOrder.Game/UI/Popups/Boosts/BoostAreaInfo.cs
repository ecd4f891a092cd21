namespace TallOrder.UI;

/// <summary>What a speed floor grants: the boost's level and the vehicle that the floor showed.</summary>
public readonly record struct BoostAreaInfo(int level, int kind);
