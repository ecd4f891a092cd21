using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>What the restaurant earned while the player was away: a pile of money, doubled for a video or a ticket.</summary>
public static class WelcomeBack
{
    public static void Build(SceneObject layer, UIManager ui)
    {
        var dialog = layer.AddDialog("Welcome back", 592, 704, Palette.Gold);
        dialog.Title.Says(LocaleKey.Offline);
        // Only a take closes it; leaving the money is not offered.
        dialog.Close.Object.Active = false;
        dialog.Panel.Add(new Entrance());

        var window = dialog.Panel.AddShowcase(Place.AcrossTop(88, 272, sides: 32), Palette.Gold);
        window.AddImage(Icons.Bills, Place.Sized(216, 216)).Object.Add(new UIScale { _scaleValue = 1.06f });
        var amount = dialog.Panel.AddIconText(Place.AcrossTop(372, 72), Icons.Bill, 60);
        amount.Icon.ShowsCurrency();

        var doubled = dialog.Panel.AddOfferButton(Place.Bottom(0, 148, 352, 104), ui.GetOfflineRewardAD, textSize: 40);
        doubled.Object.AddOutlinedText(Place.TopRight(-20, -28, 96, 56), 44, "×2").Tinted(Palette.Cheese);
        var plain = dialog.Panel.AddButton(Place.Bottom(0, 36, 256, 88), Role.Buy, textSize: 36);
        plain.Label.Says(LocaleKey.Claim);
        ui.offlineRewardGetButton = plain.Button.Calls(ui.GetOfflineReward);

        ui.offlineRewardText = amount.Label;
        ui.offlineRewardUI = dialog.Object;
    }
}
