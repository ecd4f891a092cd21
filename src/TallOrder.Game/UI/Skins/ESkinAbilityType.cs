namespace TallOrder.UI;

/// <summary>The bonuses that a skin can carry. The "Skin" table stores them by number.</summary>
public enum ESkinAbilityType
{
    None,
    PlayerSpeedUp,
    PlayerCapUp,
    SinglePriceUp,
    PackagePriceUp,
    StaffSpeedUp,
    StaffCapUp,
    StaffMore,
}
