using TallOrder.Flow;
using TallOrder.UI;
using Toastwick.Shop.UI;

namespace TallOrder.Playtest.Shots;

/// <summary>
/// The screens between the restaurants: the world map with its first-visit zoom and each of its pins' popups, the
/// welcome back, the event's popup on the way in and with its quests inside, the reward shop as it opens and with its
/// slots to be taken and taken, and the settings, closed and with the languages' list open.
/// </summary>
internal static class MapShots
{
    /// <summary>The map opens behind the curtain, and its first visit zooms out for a few seconds more.</summary>
    private const double MapSeconds = 6;

    private static UIManager Screens => Singletons.uiManager;

    private static GameManager Manager => Singletons.gameManager;

    public static void Take(Album album, HeadlessGame game)
    {
        // The restaurant built this far has shown the event's popup by itself.
        var eventId = Manager.CurrentEventStageId;
        Screens.CloseEventStageUI(eventId);
        game.Run(1);
        Screens.WorldMapOpen();
        game.Run(1.4);
        album.Take("map-first-visit");
        game.Run(MapSeconds);
        album.Take("map");

        var built = Manager.InstanceData[0].stageProgress;
        TakePopup(album, game, "map-popup-entered", 0, built);
        TakePopup(album, game, "map-popup-open", 1, 100);
        TakePopup(album, game, "map-popup-video", 1, 85);
        TakePopup(album, game, "map-popup-locked", 1, 50);
        Manager.InstanceData[0].stageProgress = built;
        Screens.WorldMapClose();
        game.Run(2);

        Show(album, game, "welcome-back", () => Screens.OfflineRewardUIOpen(12_345), () => Screens.GetOfflineReward());
        ShowEventPopup(album, game, "event-popup", eventId);
        Show(album, game, "reward-shop", Screens.ShopOpen, Screens.ShopClose);
        // The two looks that lay a mark under the amounts, on every slot at once: to be taken, and taken.
        ShowRewards(album, game, "reward-shop-free", static slot => slot.Refresh_CanGet());
        ShowRewards(album, game, "reward-shop-taken", static slot => slot.Refresh_Done());
        Show(album, game, "settings", Screens.OnClickSettingButton, () => Screens._settingView.Object.Active = false);
        // The languages' list scrolls: its top, middle and bottom between them show every language by its own name.
        foreach (var (part, position) in new[] { ("top", 1f), ("middle", 0.5f), ("bottom", 0f) })
            Show(
                album,
                game,
                $"settings-languages-{part}",
                () =>
                {
                    Screens.OnClickSettingButton();
                    var list = Screens._settingView.TDRD_Language;
                    list.Clicked.Raise();
                    list.List.Position = position;
                },
                () => Screens._settingView.Object.Active = false
            );

        // The event's own quests, from inside it, and back.
        var left = Manager.StageId;
        Manager.StageChange(eventId);
        game.RunUntil(() => !Manager.isLoading && Manager.StageId == eventId, 60);
        Setup.ClosePopups(game);
        ShowEventPopup(album, game, "event-quests", eventId);
        Manager.StageChange(left);
        game.RunUntil(() => !Manager.isLoading && Manager.StageId == left, 60);
    }

    private static void ShowEventPopup(Album album, HeadlessGame game, string name, int eventId) =>
        Show(album, game, name, () => Screens.OpenEventStageUI(eventId), () => Screens.CloseEventStageUI(eventId));

    private static void ShowRewards(
        Album album,
        HeadlessGame game,
        string name,
        Action<TimeRewardProductItemView> look
    ) =>
        Show(
            album,
            game,
            name,
            () =>
            {
                Screens.ShopOpen();
                Array.ForEach(Screens._timeRewardView._items, look);
            },
            Screens.ShopClose
        );

    private static void TakePopup(Album album, HeadlessGame game, string name, int stage, float previousProgress)
    {
        Manager.InstanceData[0].stageProgress = previousProgress;
        Show(album, game, name, () => Screens.StagePopupOpen(stage), Screens.StagePopupClose);
    }

    private static void Show(Album album, HeadlessGame game, string name, Action open, Action close) =>
        PanelShots.Show(album, game, name, open, close);
}
