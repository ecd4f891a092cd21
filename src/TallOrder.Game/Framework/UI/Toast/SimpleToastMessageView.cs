/*
 * Applies the settings to the toast's parts and passes messages on to the item view, which
 * animates them. Init shifts _rtfAlign, while the item moves its own rectangle.
 */
using TallOrder.Engine.UI;

namespace Ombrisk.Util.STM;

/// <summary>Places the toast on the screen.</summary>
public sealed class SimpleToastMessageView : Component
{
    public required UIRect _rtfAlign;
    public required SimpleToastMessageItemView _itemView;

    private Vector2? _orgAlignPos;

    public void Init(SimpleToastMessageSettings settings)
    {
        // Kept from the first Init only, so repeated calls do not add up: a start of 100 with an
        // offset of 20 gives 120 each time.
        _orgAlignPos ??= _rtfAlign.AnchoredPosition;
        _rtfAlign.AnchoredPosition = _orgAlignPos.Value + settings.PositionOffset;
        _itemView._imageBg.Sprite = settings.BgSprite ?? _itemView._imageBg.Sprite;
        _itemView._imageBg.Color = settings.BgColor;
        SetFont(settings.FontAsset, settings.FontMaterial);
    }

    public void Show(string message, Action? doneCallback) => _itemView.Show(message, doneCallback);

    public void SetFont(Font? font, TextStyle? material)
    {
        var label = _itemView._tmpMessage;
        (label.Font, label.Style) = (font ?? label.Font, material ?? label.Style);
    }
}
