using Ombrisk.Localize;

namespace TallOrder.UI;

/// <summary>A HUD button that offers a boost. It has no popup, and stays when its video is skipped.</summary>
public sealed class HudBoostOffer : Component
{
    public required HudBoost boost;
    public required BoostTimer timer;
    public required Label captionText;
    public required Label infoText;

    /// <summary>The level that the button offers. It only decides whether there is an offer at all.</summary>
    public int level;

    private static GameManager Game => Singletons.gameManager;

    public void Take()
    {
        if (boost.Has(Game.boostADData, level))
            Singletons.uiManager.Offer(boost.Placement, boost.PopupDelay, Grant);
    }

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
