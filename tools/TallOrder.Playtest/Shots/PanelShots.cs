/*
 * Brings up the upgrade panels, the popups and the skin shop one after another in the running
 * game, and takes a picture of each. Take pairs an action that opens a screen with one that closes
 * it, and Show runs the pair round the picture; MapShots uses Show for its own screens. They all
 * share one game, so each close action must undo its open before the next screen comes up.
 */
using TallOrder.Areas;
using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Playtest.Shots;

/// <summary>Each upgrade panel and popup, open over the restaurant.</summary>
internal static class PanelShots
{
    private const double OpeningSeconds = 1;

    /// <summary>The skin shop comes and goes behind a curtain that closes and opens again.</summary>
    private const double CurtainSeconds = 2.5;

    private static UIManager Screens => Singletons.uiManager;

    public static void Take(Album album, HeadlessGame game)
    {
        Show(album, game, "panel-avatar", Screens.playerUpgradeUI.Open, Screens.playerUpgradeUI.Close);
        Show(album, game, "panel-staff", Screens.hrUpgradeUI.Open, Screens.hrUpgradeUI.Close);
        Show(album, game, "panel-staff-second", Screens.hrUpgrade2UI.Open, Screens.hrUpgrade2UI.Close);
        Show(album, game, "panel-all-stages", Screens.playerTotalUpgradeUI.Open, Screens.playerTotalUpgradeUI.Close);
        Show(
            album,
            game,
            "panel-event",
            Screens.playerTotalEventUpgradeUI.Open,
            Screens.playerTotalEventUpgradeUI.Close
        );
        // The lowercased enum name makes the file name, so MONEY becomes popup-money.
        foreach (var popup in Setup.Popups)
            Show(
                album,
                game,
                $"popup-{popup.ToString().ToLowerInvariant()}",
                () => Open(popup),
                () =>
                {
                    Screens.PopupView.Close(popup);
                    // Open may have selected a floor for this popup; clearing it keeps that floor
                    // from staying selected under the next one.
                    Screens.selectedBoostArea = null;
                }
            );
        Show(album, game, "skin-shop", Screens.SkinShopOpen, Screens.SkinShopClose, CurtainSeconds);
    }

    /// <summary>A floor's offer opens as its floor opens it, which first writes what the offer brings.</summary>
    private static void Open(EPopupView popup)
    {
        var stage = Singletons.gameManager.CurStage;
        (FloorOffer? Offer, BoostArea? Floor) chosen = popup switch
        {
            EPopupView.MONEY => (Screens.moneyOffer, stage.moneyADBoostArea.FirstOrDefault()),
            EPopupView.MOVESPEED => (Screens.playerMoveSpeedOffer, stage.playerSpeedADBoostArea.FirstOrDefault()),
            EPopupView.CAPACITY => (Screens.playerCapacityOffer, stage.playerCapacityADBoostArea.FirstOrDefault()),
            _ => (null, null),
        };
        if (popup == EPopupView.SEGWAY)
        {
            // The gift writes how long the ride lasts as it opens.
            Screens.SegwayFreeExperienceUIOpen();
            return;
        }
        // Needs both an offer and a floor. A stage without a money floor gives null from
        // FirstOrDefault, so MONEY then opens as a plain popup.
        if (chosen is not ({ } offer, { } floor))
        {
            Screens.PopupView.Open(popup);
            return;
        }
        Screens.selectedBoostArea = floor;
        offer.Open();
    }

    /// <summary>
    /// The time runs twice, before the picture and after closing: 2 seconds of game time by
    /// default, 5 for the skin shop. The name must be unique in the album, or the later picture
    /// overwrites the earlier.
    /// </summary>
    public static void Show(
        Album album,
        HeadlessGame game,
        string name,
        Action open,
        Action close,
        double seconds = OpeningSeconds
    )
    {
        open();
        game.Run(seconds);
        album.Take(name);
        close();
        game.Run(seconds);
    }
}
