using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Playtest.Shots;

/// <summary>Each upgrade panel and popup, open over the restaurant.</summary>
internal static class PanelShots
{
    private const double OpeningSeconds = 1;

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
        foreach (var popup in Setup.Popups)
            Show(
                album,
                game,
                $"popup-{popup.ToString().ToLowerInvariant()}",
                () => Screens.PopupView.Open(popup),
                () => Screens.PopupView.Close(popup)
            );
    }

    private static void Show(Album album, HeadlessGame game, string name, Action open, Action close)
    {
        open();
        game.Run(OpeningSeconds);
        album.Take(name);
        close();
        game.Run(OpeningSeconds);
    }
}
