namespace TallOrder.UI;

/// <summary>The video or ticket badge of an offer on the HUD.</summary>
public sealed class ADIconView : TicketAwareView
{
    public required Image _iconImage;

    public override void Refresh() => _iconImage.Sprite = Icon;
}
