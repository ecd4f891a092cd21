namespace TallOrder.UI;

/// <summary>The video or ticket sign of an offer on the restaurant's floor.</summary>
public sealed class ADIconInGameView : TicketAwareView
{
    private const float TICKET_SCALE = 0.8f;
    private const float AD_SCALE = 1.3f;

    public required Image _iconImage;
    public required Label _text;

    public override void Refresh()
    {
        _iconImage.Sprite = Icon;
        _iconImage.Object.LocalScale = new Vector3(HasTickets ? TICKET_SCALE : AD_SCALE);
        _text.Text = HasTickets ? "USE" : "FREE";
    }
}
