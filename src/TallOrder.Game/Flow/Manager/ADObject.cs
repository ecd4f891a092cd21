namespace TallOrder.Flow;

/// <summary>What a floor pad offers.</summary>
public enum ADObject
{
    Money,
    MoveSpeed,
    Capacity,
}
