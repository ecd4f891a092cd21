using Ombrisk.Localize;

namespace TallOrder.UI;

/// <summary>One upgrade on a panel: its level, its price, a money button and a video button.</summary>
public sealed class UpgradeRow : Component
{
    /// <summary>What stands before a level's number, wherever one is shown; it reads the same in every language.</summary>
    public const string LevelCaption = "Lv.";

    private const float PopupDelay = 0.5f;
    private static readonly Color UnlitPoint = Color.Hex(0xBCB7A8);
    private static readonly Color LitPoint = Color.Hex(0xFB7500);

    public required UpgradeTrack track;

    /// <summary>Money buys only the even levels and videos only the odd ones.</summary>
    public required bool takesTurns;

    /// <summary>One for each level. A row has either these or <see cref="levelText"/>.</summary>
    public Image[] points = [];
    public Label? levelText;

    public required SceneObject moneyButton;
    public required SceneObject adButton;
    public required Label priceText;

    // Inert faces that lie over the buttons and swallow their clicks.
    public required SceneObject disableButton;
    public required Label disableButtonPriceText;
    public SceneObject? adDisableButton;
    public required SceneObject maxFace;
    public required CanvasParticles effect;

    private static GameManager Game => Singletons.gameManager;

    /// <summary>The money button.</summary>
    public void Purchase()
    {
        if (!track.IsAffordable || Tweens.IsRunning(Object))
            return;
        Game.Money -= track.Price;
        Game.ItemChange.Raise();
        Grant();
    }

    /// <summary>The video button.</summary>
    public void TakeOffer() => Singletons.uiManager.Offer(track.Placement, PopupDelay, Grant);

    public void Refresh()
    {
        ShowLevel();
        ShowButtons();
        if (track.IsAtTop)
            return;
        ShowPrice(priceText);
        ShowPrice(disableButtonPriceText);
    }

    private void Grant()
    {
        if (track.IsAtTop)
            return;

        track.RaiseLevel();
        UserOptions.Tap();
        effect.Replay();
        if (track.IsAtTop)
            Refresh();
        else
            Object.GetInParents<UpgradePanel>()!.Refresh();
        if (track is CrossStageTrack)
            Singletons.uiManager.PlayerTotalUpgradeRedDotCheck();
        Game.SaveInstanceData();
    }

    private void ShowLevel()
    {
        if (levelText is not null)
            // A damaged save may hold a level far past the top, whose successor would not even be a number.
            TMP_IntegerText.SetText(levelText, Math.Min(track.Level, track.Top) + 1, LevelCaption);
        for (var i = 0; i < points.Length; i++)
        {
            points[i].Object.Active = i < track.Top;
            points[i].Color = i < track.Level ? LitPoint : UnlitPoint;
        }
    }

    private void ShowButtons()
    {
        var isForSale = !track.IsAtTop;
        moneyButton.Active = isForSale && !(takesTurns && track.IsVideoTurn);
        adButton.Active = isForSale && !(takesTurns && !track.IsVideoTurn);
        disableButton.Active = isForSale && (track.IsHeldBack || !track.IsAffordable);
        adDisableButton?.Active = isForSale && track.IsHeldBack;
        maxFace.Active = !isForSale;
    }

    private void ShowPrice(Label label)
    {
        LocaleHelper.Forget(label);
        if (track.Price <= 0)
            LocaleHelper.Localize(label, "Free");
        else
            Helper.SetCountText(track.Price, label);
    }
}
