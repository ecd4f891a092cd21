namespace TallOrder.UI;

/// <summary>Marks one of the buttons that line the HUD's sides.</summary>
public sealed class SideButtonView : Component;
