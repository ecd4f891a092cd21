/*
 * Builds the shop popup and its HUD button, then hands the parts to the UI code that runs them.
 * Build lays out the title, a row of four reward slots and two wells at the bottom, and gathers
 * what changes at run time into a TimeRewardProductView. Slot does the same on a smaller scale,
 * returning one item view per reward. The popup and the view end up in fields of screens.UI, whose
 * ShopOpen and ShopClose the buttons call.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;
using Toastwick.Shop.UI;

namespace TallOrder.Content.Screens;

/// <summary>The shop popup with the day's free rewards, one after the other, and the HUD button that opens it.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Four slots and three gaps of 12 take 564, which fits the row: the 640 wide panel less 32 at
    /// either side leaves 576.
    /// </summary>
    private const float SlotWidth = 132;
    private const float SlotHeight = 244;

    public static void Build(GameScreens screens)
    {
        var ui = screens.UI;
        var button = screens.Hud.AddMenuButton(Icons.Shop, Palette.Cheese, LocaleKey.Shop);
        // Starts hidden, so it appears only once something shows it through ui.shopButton.
        ui.shopButton = button.Button.Calls(ui.ShopOpen).Hidden();
        var dot = button.Object.AddAlertDot();

        var dialog = screens.Popups.AddDialog("Shop", 640, 640, Palette.Cheese);
        dialog.Title.Says("SHOP_TITLE");
        dialog.Close.Calls(ui.ShopClose);
        var panel = dialog.Panel;
        panel.AddText(Place.AcrossTop(96, 48, sides: 40), 30).Says("TIME_REWARD_DESC");
        var row = panel.AddRow(Place.AcrossTop(160, SlotHeight, sides: 32), spacing: 12).Object;
        // Each call adds its slot to the row as it runs, so the order here is both the order on
        // screen and the order of the view's items.
        TimeRewardProductItemView[] slots =
        [
            Slot(row, Icons.Bills, Palette.Money),
            Slot(row, Icons.Bills, Palette.Money),
            Slot(row, Icons.Bills, Palette.Money),
            Slot(row, Icons.Ticket, Palette.Berry),
        ];

        var left = panel.AddWell(Place.AcrossBottom(40, 168, sides: 32));
        var caption = left.AddIconText(Place.TopLeft(24, 16, 300, 56), Icons.Timer, 30, outlined: false);
        caption.Label.Says("TIME_REWARD_NEXT");
        var time = left.AddText(Place.BottomLeft(24, 16, 300, 72), 52);
        // The press has no action of its own here; the button is handed to the view as
        // BTN_TryGetWithAd.
        var now = left.AddOfferButton(Place.Right(24, 0, 224, 104), () => { }, "TIME_REWARD_NOW");
        // Takes exactly the same place as the countdown well, so the two cover each other when
        // both are active; the view holds both.
        var done = panel.AddWell(Place.AcrossBottom(40, 168, sides: 32));
        done.AddText(Place.Fill(24, 16, 24, 16), 36).Says("TIME_REWARD_DONE");

        var view = panel.Add(
            new TimeRewardProductView
            {
                _items = slots,
                CLS_LeftTime = left,
                BTN_TryGetWithAd = now.Button,
                TMP_LeftTime = time,
                GO_AllDone = done,
                GO_Reddot = dot,
            }
        );
        (ui.shopPopup, ui._timeRewardView) = (dialog.Object, view);
    }

    private static TimeRewardProductItemView Slot(SceneObject row, Sprite icon, Color color)
    {
        var slot = row.AddRect("Reward", Place.Sized(SlotWidth, SlotHeight));
        var normal = slot.AddCard(Place.Fill());
        // Fills the slot like the plain card and is added after it, so it hides that card while
        // active. The icon and amount come later still and stay visible on either.
        var special = slot.AddImage(Surfaces.Card, Place.Fill()).Tinted(color.Lighter(0.6f)).Object;
        var glow = special.AddImage(Surfaces.Glow, Place.Top(0, 8, 120, 120));
        glow.Alpha = 0.9f;
        slot.AddImage(icon, Place.Top(0, 16, 96, 96));
        var amount = slot.AddOutlinedText(Place.AcrossTop(112, 48), 34);
        var take = slot.AddButton(Place.Bottom(0, 12, 116, 72), Role.Buy, textSize: 28);
        take.Label.Says(LocaleKey.Free);
        // Shares the bottom centre with the take button, as a mark in its stead.
        var taken = slot.AddImage(Icons.Tick, Place.Bottom(0, 12, 72, 72)).Object;
        return slot.Add(
            new TimeRewardProductItemView
            {
                BTN_TryGet = take.Button,
                CVG_AlphaGroup = slot.Add(new Group()),
                GO_GetImg = taken,
                IMG_BgNormal = normal,
                IMG_BgSpecial = special,
                TMP_Amount = amount,
            }
        );
    }
}
