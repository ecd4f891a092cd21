using Ombrisk.UI;

namespace TallOrder.UI;

// The upper HUD: money, tickets and the guide's caption.
public sealed partial class UIManager
{
    public Group _upperUICanvasGroup = null!;
    public Label itemCountText = null!;
    public CurrenySpriteChagner _itemSpriteChanger = null!;
    public SceneObject ticketBox = null!;
    public Label ticketCountText = null!;
    public Label ticketPopupCountText = null!;
    public GuideText _guideText = null!;

    public CurrencyEffector MoneyEffector { get; set; } = null!;

    public CurrencyEffector SkipTicketEffector { get; set; } = null!;

    /// <summary>
    /// The skins that a quest gives, flying into the skin button. They have an effector of their own, as one plays
    /// with the picture of the skin, which its icons keep for the flights after.
    /// </summary>
    public CurrencyEffector Skin15Effector { get; set; } = null!;

    /// <summary>A counter's font size: the more digits, the smaller.</summary>
    public static int ChangeSize(int value) =>
        value switch
        {
            < 10 => 40,
            < 100 => 35,
            _ => 28,
        };

    public void ItemCount() => ShowCount(itemCountText, Game.Money);

    public void TicketCount()
    {
        ShowCount(ticketCountText, Game.Ticket);
        ShowCount(ticketPopupCountText, Game.Ticket);
    }

    public void ActiveGuide(string id) => _guideText.Active(id);

    public void InActiveGuide() => _guideText.InActive();

    public void ChangeOrderBalloon(int stageId) => Singletons.orderBalloonManager.ChangeSpriteAsset(stageId);

    public void ChangeCurrencySprite() => _itemSpriteChanger.Change();

    public void ActiveUpperUI(bool isActive) => _upperUICanvasGroup.Reveal(isActive);

    private static void ShowCount(Label counter, int value)
    {
        counter.FontSize = ChangeSize(value);
        Helper.SetCountText(value, counter);
    }
}
