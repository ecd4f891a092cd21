/*
 * Builds the offers that the player can accept or dismiss, and wires them to the UIManager and to
 * the offer classes. The three floor offers share FloorSheet: it lays out the panel, Build fills
 * the window and details, and Bind attaches the offer with its take and close buttons. The two
 * scooter dialogs share AddRideDialog and differ in title, button and handlers. Build ends by
 * adding a PopupView to the layer, which holds the objects it has to show and hide. The countdown
 * notice and the ad ride go straight to the UIManager instead.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Framework;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The popups of the boost floors and the scooter, and the warning before an interstitial.</summary>
public static class OfferPopups
{
    private const float StarSize = 48;

    /// <summary>
    /// Children are drawn in the order they are added, so reordering these blocks changes which
    /// popup covers which. The caller must store the returned view in ui.PopupView before building
    /// the skin shop and the event stage, which write to it.
    /// </summary>
    public static PopupView Build(SceneObject layer, UIManager ui)
    {
        var money = new FloorSheet(layer, LocaleKey.Money_Pocket, Palette.Gold);
        // The picture has no sprite of its own; ShowsCurrency picks the pocket of bills or of
        // coins to suit the stage, and the amount's icon below does likewise with its default
        // pair.
        money.Window.AddImage(null, Place.Fill(24)).ShowsCurrency(SpriteId.MoneyPocket, SpriteId.CoinPocket);
        var amount = money.Details.AddIconText(Place.Fill(), Icons.Bills, 64);
        amount.Icon.ShowsCurrency();
        ui.moneyOffer = money.Bind(new MoneyOffer { moneyBoostMoneyText = amount.Label });

        var speed = new FloorSheet(layer, LocaleKey.Speed_Up, Palette.Sky);
        ui.playerMoveSpeedOffer = speed.Bind(
            new MoveSpeedOffer
            {
                picture = BoostWidgets.AddVehicles(speed.Window, margin: 28, StarSize),
                boostText = speed.AddStrength(),
                timeText = AddMinutes(speed.Details),
            }
        );

        var capacity = new FloorSheet(layer, LocaleKey.Capacity_Up, Palette.Berry);
        // Added before the levels, so that they are drawn over the capacity icon.
        capacity.Window.AddImage(Icons.Capacity, Place.Fill(32));
        ui.playerCapacityOffer = capacity.Bind(
            new CapacityOffer
            {
                picture = BoostWidgets.AddLevels(capacity.Window, StarSize),
                boostText = capacity.AddStrength(),
                timeText = AddMinutes(capacity.Details),
            }
        );

        AddCountdown(layer, ui);
        AddAdRide(layer, ui);
        return layer.Add(
            new PopupView
            {
                _canvasGroup = layer.Add(new Group()),
                GO_Money = money.Root,
                GO_MoneyClose = money.Close.Object,
                GO_PlayerMoveSpeed = speed.Root,
                GO_PlayerMoveSpeedClose = speed.Close.Object,
                GO_PlayerCapacity = capacity.Root,
                GO_PlayerCapacityClose = capacity.Close.Object,
                GO_Segway = AddFreeRide(layer, ui),
                _ticketGuide = TicketGuide.Build(layer, ui),
            }
        );
    }

    /// <summary>A stopwatch and a length of time, at the bottom of the parent.</summary>
    private static Label AddMinutes(SceneObject parent)
    {
        // The text sets its unit at size 16, so it is laid out small and enlarged as a whole.
        const float zoom = 1.8f;
        // Enlarged by 1.8, the 160 × 40 line covers 288 × 72 and still fits the 320-wide details.
        // Its text grows from 26 to about 47 and the unit from 16 to about 29.
        var line = parent.AddIconText(Place.Bottom(0, 16, 160, 40), Icons.Timer, 26, outlined: false);
        line.Object.LocalScale = new Vector3(zoom);
        return line.Label;
    }

    /// <summary>
    /// The ride that costs nothing: a plain button that pulses, in place of the rewarded offer's
    /// button. The dialog is returned for PopupView to hold, while its time label goes to the
    /// UIManager.
    /// </summary>
    private static SceneObject AddFreeRide(SceneObject layer, UIManager ui)
    {
        var (dialog, time) = AddRideDialog(layer, "Free_Experience");
        var take = dialog.Panel.AddButton(RideButton, Role.Buy, textSize: 42);
        take.Label.Says("Ride_Start");
        take.Button.Calls(ui.SegwayFreeExperience).Add(new UIScale { _scaleValue = 1.05f });
        dialog.Close.Calls(ui.SegwayFreeExperienceUIClose);
        ui.segwayFreeExperienceTimeText = time;
        return dialog.Object;
    }

    /// <summary>
    /// The ride paid for by watching a video. The deconstruction puts the label straight into the
    /// UIManager's field and keeps the dialog as a local for the lines that follow.
    /// </summary>
    private static void AddAdRide(SceneObject layer, UIManager ui)
    {
        (var dialog, ui.segwayADExperienceTimeText) = AddRideDialog(layer, LocaleKey.Skin_Vehicle);
        dialog.Panel.AddOfferButton(RideButton, ui.SegwayADExperienceAD, textSize: 42);
        ui.segwayADCloseButton = dialog.Close.Calls(ui.SegwayADExperienceUIClose);
        ui.segwayADExperienceUI = dialog.Object;
    }

    /// <summary>
    /// Shared by both ride dialogs. It covers 40 to 144 from the bottom, and the time above it
    /// begins at 156, so a taller button would run into the time.
    /// </summary>
    private static Place RideButton => Place.Bottom(0, 40, 352, 104);

    /// <summary>
    /// Stacks the parts common to both rides from the top: the window from 88 to 384, then the
    /// perks from 400 to 528. In a panel of 768 that leaves 240 below, where the time takes 156 to
    /// 228. The caller adds the button and binds the close button.
    /// </summary>
    private static (Dialog Dialog, Label Time) AddRideDialog(SceneObject layer, string titleKey)
    {
        var dialog = layer.AddDialog("Scooter", 592, 768, Palette.Mint.Darker(0.12f));
        dialog.Title.Says(titleKey);
        dialog.Panel.Add(new Entrance());
        var window = dialog.Panel.AddShowcase(Place.AcrossTop(88, 296, sides: 32), Palette.Sky);
        window.AddImage(Icons.Scooter, Place.Sized(248, 248)).Object.Add(new UIShake { _limitValue = 4 });

        var perks = dialog.Panel.AddRow(Place.AcrossTop(400, 128)).Object;
        AddPerk(perks, Icons.Speed, LocaleKey.Speed_Up_No_Mark);
        AddPerk(perks, Icons.Capacity, LocaleKey.Capacity_Up_No_Mark);
        return (dialog, AddMinutes(dialog.Panel.AddRect("Time", Place.AcrossBottom(156, 72))));
    }

    private static void AddPerk(SceneObject row, Sprite icon, string nameKey)
    {
        var card = row.AddCard(Place.Sized(256, 128));
        card.AddImage(icon, Place.Left(14, 3, 84, 84));
        // The factor is fixed text, the same for both perks, so a change to the boost itself does
        // not alter it.
        card.AddOutlinedText(Place.TopRight(12, 10, 144, 60), 52, "×2").Tinted(Palette.Cheese);
        card.AddText(Place.BottomRight(12, 16, 144, 40), 26).Says(nameKey);
    }

    private static void AddCountdown(SceneObject layer, UIManager ui)
    {
        var face = layer.AddImage(Surfaces.Plate, Place.Top(24, 344, 312, 80));
        // A small notice over the restaurant, but still a popup: a press on it or its dial must not reach the stick.
        face.BlocksPointer = true;
        var plate = face.Object.Hidden();
        plate.Add(new Entrance());
        plate.AddText(Place.Fill(80, 12, 24, 6), 34).Says("Ad_Break");
        ui.interstitialReadyUI = plate;
        // The dial sticks out 40 to the left of the plate and covers its first 72 units, which is
        // why the text above starts at 80.
        ui.interstitialReadyGauge = plate.AddRingGauge(Place.Left(-40, 0, 112, 112), Role.Video);
        // The gauge is the ring's fill; its parent is the whole dial, which takes the presses and
        // carries the number.
        var dial = ui.interstitialReadyGauge.Object.Parent!;
        dial.Get<Image>()!.BlocksPointer = true;
        ui.interstitialReadyText = dial.AddText(Place.Fill(16), 52);
    }

    /// <summary>A floor's offer: the prize on the left, what it brings and the button on the right.</summary>
    private sealed class FloorSheet
    {
        /// <summary>
        /// The title key also names the object. The window spans 32 to 272 and the details 288 to
        /// 608 of the 640 units; the details start 144 from the bottom, 8 above the offer button
        /// that Bind adds.
        /// </summary>
        public FloorSheet(SceneObject layer, string titleKey, Color color)
        {
            Root = layer.AddSheet(titleKey, 640, 376);
            Root.AddRibbon(color).Says(titleKey);
            Close = Root.AddCloseButton();
            Window = Root.AddShowcase(Place.BottomLeft(32, 40, 240, 240), color);
            Details = Root.AddRect("Details", Place.BottomRight(32, 144, 320, 136));
        }

        public SceneObject Root { get; }
        public Button Close { get; }
        public SceneObject Window { get; }
        public SceneObject Details { get; }

        public Label AddStrength() => Details.AddText(Place.AcrossTop(0, 60), 40);

        /// <summary>
        /// Call it once per sheet, after the contents are made: it adds the video button, binds
        /// both buttons to the offer's methods and attaches the offer to the panel. The offer comes
        /// back with its own type, ready for the UIManager's field.
        /// </summary>
        public T Bind<T>(T offer)
            where T : FloorOffer
        {
            Root.AddOfferButton(Place.BottomRight(40, 40, 304, 96), offer.Take, textSize: 40);
            Close.Calls(offer.Close);
            return Root.Add(offer);
        }
    }
}
