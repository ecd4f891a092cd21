using Ombrisk.Localize;

namespace TallOrder.UI;

/// <summary>An offer's button: blue with a video sign, or pink with a ticket.</summary>
public sealed class ADButtonView : TicketAwareView
{
    public SpriteId _adButtonImageKey = SpriteId.Btn_Blue;
    public SpriteId _ticketButtonImageKey = SpriteId.Btn_Pink;
    public required Image _buttonImage;
    public required Image _iconImage;
    public required Label _text;

    /// <summary>The caption's key while a video is the price.</summary>
    public required string _textLocalKey;

    /// <summary>A second line that both looks share.</summary>
    public Label? _text2;

    public override void Refresh()
    {
        _buttonImage.Sprite = _spriteStorage.Get(HasTickets ? _ticketButtonImageKey : _adButtonImageKey);
        _iconImage.Sprite = Icon;
        LocaleHelper.Localize(_text, HasTickets ? "Use" : _textLocalKey);
    }

    protected override void OnCreate() => _text2?.Object.Active = true;
}
