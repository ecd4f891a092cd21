/*
 * Builds the dialogs that the world map opens for a stage and hands their parts to the UIManager.
 * Build has AddEnteredPopup make the one with the income figures, calls AddEntryDialog twice for
 * the two ways into a new stage, and lays out the locked one itself. Nothing is returned: the
 * fields of ui are the result, and the buttons call back into methods of ui. Every dialog closes
 * through the same StagePopupClose, and all are children of the map, so they share its visibility.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>What a pin on the map opens: a stage played before, one to enter free or for a video, or a locked one.</summary>
public static class StagePopups
{
    /// <summary>The income lines name their money as the fifth inline picture.</summary>
    private static readonly Sprite?[] IncomeIcons = [null, null, null, null, Icons.Bills];

    private const float Width = 592;
    /// <summary>
    /// Shared by the entry and locked dialogs; the entered popup has its own logo size of 176, to
    /// leave room for the column beside it.
    /// </summary>
    private const float LogoSize = 200;

    public static void Build(SceneObject map, UIManager ui)
    {
        AddEnteredPopup(map, ui);

        // The dialog is discarded when the tuple is unpacked into ui, but it is still needed
        // through the local variable, to put the button on its panel.
        var open = AddEntryDialog(map, ui, Palette.Money);
        (ui.stageOpenPopup, ui.stageOpenPopupLogoImage, ui.stageOpenPopupNameText, _) = open;
        var enter = open.Dialog.Panel.AddButton(Place.Bottom(0, 40, 320, 104), Role.Buy, textSize: 40);
        enter.Label.Says(LocaleKey.Open_Store);
        enter.Button.Calls(ui.StagePopupEnterOpen);

        var forVideo = AddEntryDialog(map, ui, Palette.Sky);
        (ui.stageOpenADPopup, ui.stageOpenADPopupLogoImage, ui.stageOpenADPopupNameText, _) = forVideo;
        // The offer button takes its handler as an argument, so no Calls follows as it does for
        // the plain button.
        forVideo.Dialog.Panel.AddOfferButton(Place.Bottom(0, 40, 320, 104), ui.StagePopupEnterAD, textSize: 40);

        var locked = map.AddDialog("Locked stage", Width, 520, Role.Unavailable);
        locked.Title.Says(LocaleKey.Lock);
        locked.Close.Calls(ui.StagePopupClose);
        // Made without a sprite, because one popup serves whichever landmark was tapped; the
        // picture has to be set through the field of ui.
        ui.stageLockedPopupLogoImage = locked.Panel.AddImage(null, Place.Center(0, 40, LogoSize, LogoSize));
        ui.stageLockedPopupLogoImage.Object.AddImage(Icons.Lock, Place.BottomRight(-16, -16, 88, 88));
        locked.Panel.AddText(Place.AcrossBottom(40, 100, sides: 40), 30).Says(LocaleKey.New_Cafe_Desc);
        ui.stageLockedPopup = locked.Object;
    }

    private static void AddEnteredPopup(SceneObject map, UIManager ui)
    {
        var dialog = map.AddDialog("Stage", Width, 880, Palette.Cheese);
        dialog.Close.Calls(ui.StagePopupClose);
        ui.stagePopupNameText = dialog.Title;
        var panel = dialog.Panel;
        ui.stagePopupLogoImage = panel.AddImage(null, Place.TopLeft(40, 96, 176, 176));
        ui.stagePopupCurrentStage = panel
            .AddText(Place.TopRight(40, 104, 288, 48), 30)
            .Says(LocaleKey.Current_Location)
            .Object;

        var bar = panel.AddBar(Place.TopRight(40, 172, 288, 44), Role.Buy);
        (ui.stagePopupProgressGauge, ui.stagePopupProgressGaugeImage, ui.stagePopupProgressGaugeText) = bar;
        // The gauge is full at 100, so progress must be written to it on that scale and not as a
        // fraction of 1.
        ui.stagePopupProgressGauge.MaxValue = 100;
        var staff = panel.AddIconText(Place.TopRight(40, 228, 288, 52), Icons.Staff, 34);
        ui.stagePopupWorkerCountText = staff.Label;

        // The well reaches from 304 to 704 on a panel 880 high, and the enter button's upper edge
        // lies at 880 - 40 - 104 = 736, which leaves 32 between them.
        var offline = panel.AddWell(Place.AcrossTop(304, 400, sides: 32));
        offline.AddText(Place.AcrossTop(12, 48), 30).Says(LocaleKey.Offline);
        ui.stagePopupRewardSpeedText = offline.AddText(Place.AcrossTop(64, 52), 34);
        ui.stagePopupRewardSpeedText.Sprites = IncomeIcons;
        ui.stagePopupOfflineText = offline.AddIconText(Place.AcrossTop(124, 60), Icons.Bills, 40).Label;
        ui.stagePopupOfflineButton = panel
            .AddOfferButton(Place.Bottom(150, 40, 200, 104), ui.GetStagePopupOfflineRewardAD, LocaleKey.Get)
            .Object;
        var plus = offline.AddCard(Place.AcrossBottom(20, 176, sides: 20));
        // The inset of 240 on the right keeps the text off the upgrade button, which takes up 20 +
        // 208 = 228 there.
        ui.stagePopupOfflinePlusText = plus.AddText(Place.Fill(24, 16, 240, 16), 30);
        ui.stagePopupOfflinePlusText.Sprites = IncomeIcons;
        plus.AddOfferButton(Place.Right(20, 0, 208, 96), ui.StageOfflinePlusAD, LocaleKey.Upgrade);

        var enter = panel.AddButton(Place.Bottom(0, 40, 224, 104), Role.Buy, textSize: 40);
        enter.Label.Says(LocaleKey.Enter);
        ui.stagePopupEnterButton = enter.Button.Calls(ui.StagePopupEnter);
        ui.stagePopup = dialog.Object;
    }

    /// <summary>
    /// Makes what both entry dialogs have in common and leaves the button at the foot to the
    /// caller. Build unpacks the result by position, so the order of the tuple's items must match
    /// the fields it assigns.
    /// </summary>
    private static (SceneObject Popup, Image Logo, Label Name, Dialog Dialog) AddEntryDialog(
        SceneObject map,
        UIManager ui,
        Color color
    )
    {
        var dialog = map.AddDialog("New stage", Width, 600, color);
        dialog.Close.Calls(ui.StagePopupClose);
        // Added before the logo so that it lies behind it, and 80 larger, so that 40 of glow shows
        // on each side.
        dialog.Panel.AddImage(Surfaces.Glow, Place.Center(0, 60, LogoSize + 80, LogoSize + 80));
        var logo = dialog.Panel.AddImage(null, Place.Center(0, 60, LogoSize, LogoSize));
        return (dialog.Object, logo, dialog.Title, dialog);
    }
}
