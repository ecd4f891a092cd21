using Ombrisk.Localize;

namespace TallOrder.UI;

/// <summary>A HUD button that offers a boost. It has no popup, and stays when its video is skipped.</summary>
public sealed class HudBoostOffer : Component
{
    public required HudBoost boost;
    public required BoostTimer timer;
    public required Label captionText;
    public required Label infoText;

    private static GameManager Game => Singletons.gameManager;

    public void Take() => Singletons.uiManager.Offer(boost.Placement, boost.PopupDelay, Grant);

    protected override void OnCreate()
    {
        LocaleHelper.Localize(captionText, boost.CaptionKey);
        infoText.Text = BoostTexts.Percent(boost.Strength(Game.boostADData));
    }

    private void Grant()
    {
        boost.Start(Game);
        timer.Start(Game.UIBoostTime);
        Object.Active = false;
    }
}
