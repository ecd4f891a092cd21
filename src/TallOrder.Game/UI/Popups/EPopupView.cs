namespace TallOrder.UI;

/// <summary>The popups that are opened by kind.</summary>
public enum EPopupView
{
    TICKETGUIDE = 4,
    MONEY,
    MOVESPEED,
    CAPACITY,
    SEGWAY,
    EVENTSTAGE,
    SKIN,
    Total,
}
