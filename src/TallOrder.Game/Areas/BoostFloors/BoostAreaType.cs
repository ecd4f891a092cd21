namespace TallOrder.Areas;

/// <summary>What a boost floor offers.</summary>
public enum BoostAreaType
{
    MoneyBoost,
    PlayerMoveSpeed,
    PlayerCapacity,
    Total,
}
