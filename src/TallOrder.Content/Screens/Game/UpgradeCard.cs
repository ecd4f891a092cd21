/*
 * Describes one upgrade and builds its card, which an UpgradeRow then runs. AddTo stacks
 * alternative faces in the same two slots: the live buttons, their grey twins over them, and a
 * "Max" face across both. The row receives these faces, the price labels and the level display,
 * and the live buttons call its Purchase and TakeOffer. Style decides which of the optional parts
 * the row is given.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The look of one upgrade: a picture, a name, the level, and the money button above the video button.</summary>
public sealed record UpgradeCard(UpgradeTrack Track, string NameKey, Sprite Icon, Color Color)
{
    public const float Height = 376;

    private const float Width = 208;
    private const float Margin = 12;
    private const float TextSize = 30;
    private const int MostPoints = 10;

    /// <summary>
    /// Counted from the card's foot, the video slot covers 18 to 94 and the money slot 100 to 176.
    /// AddMaxFace relies on this: its 158 from 18 upwards also ends at 176, so a change here must
    /// be made there too.
    /// </summary>
    private static readonly Place MoneySlot = Place.AcrossBottom(100, 76, Margin);
    private static readonly Place VideoSlot = Place.AcrossBottom(18, 76, Margin);

    public UpgradeRow AddTo(SceneObject parent, Style style)
    {
        var card = parent.AddCard(Place.Sized(Width, Height));
        var picture = card.AddIconTile(Icon, Place.AcrossTop(Margin, 112, Margin), Color).Object;
        card.AddText(Place.AcrossTop(124, 40, sides: 8), 28).Says(NameKey);
        // The slots are drawn before any button and so lie behind them, to be seen when a slot
        // shows no face.
        AddEmptySlot(card, MoneySlot);
        AddEmptySlot(card, VideoSlot);

        // The button handlers capture this variable, not its value, so they find the row assigned
        // further down. A handler that ran before that assignment would meet null.
        UpgradeRow row = null!;
        var money = AddPrice(card, Role.Buy);
        var video = card.AddOfferButton(VideoSlot, () => row.TakeOffer(), textSize: TextSize);
        var greyMoney = AddPrice(card, Role.Unavailable);
        var greyVideo = card.AddButton(VideoSlot, Role.Unavailable, icon: Icons.Lock, textSize: TextSize);
        greyVideo.Label.Says(LocaleKey.Free);
        // The row must cope with missing parts: with HasPoints it gets ten dots and a null
        // levelText, without it an empty array and a badge, and with TakesTurns its
        // adDisableButton is null.
        row = new UpgradeRow
        {
            track = Track,
            takesTurns = style.TakesTurns,
            points = style.HasPoints ? AddPoints(card) : [],
            levelText = style.HasPoints ? null : card.AddBadge(Place.Top(0, 162, 112, 34), Palette.Orange),
            moneyButton = money.Button.Calls(() => row.Purchase()),
            priceText = money.Label,
            adButton = video.Object,
            disableButton = Inert(greyMoney),
            disableButtonPriceText = greyMoney.Label,
            adDisableButton = style.TakesTurns ? null : Inert(greyVideo),
            maxFace = AddMaxFace(card),
            effect = picture.AddStarBurst(),
        };
        // Hidden from the start, since it would otherwise cover the live video button. With
        // TakesTurns the row holds no reference to it.
        greyVideo.Object.Active = false;
        return card.Add(row);
    }

    private static void AddEmptySlot(SceneObject card, Place slot) =>
        card.AddImage(Surfaces.Rounded, slot with { Size = slot.Size - new Vector2(8) })
            .Tinted(Palette.Cream.Mixed(Palette.Floor, 0.5f));

    private static FatButton AddPrice(SceneObject card, Color role)
    {
        var button = card.AddButton(MoneySlot, role, icon: Icons.Bills, textSize: TextSize);
        button.Icon.ShowsCurrency();
        return button;
    }

    /// <summary>
    /// Turns off the button's own state display, so that a grey face does not react like a live
    /// one.
    /// </summary>
    private static SceneObject Inert(FatButton face)
    {
        face.Button.ShowsState = false;
        return face.Object;
    }

    private static Image[] AddPoints(SceneObject card)
    {
        var row = card.AddRow(Place.AcrossTop(168, 20), spacing: 3).Object;
        // The dots come in order from left to right and are created at once, as the spread runs
        // the query here. They take 10 × 16 + 9 × 3 = 187 of the card's width of 208.
        return [.. Enumerable.Range(0, MostPoints).Select(_ => row.AddImage(Surfaces.Disc, Place.Sized(16, 16)))];
    }

    private static SceneObject AddMaxFace(SceneObject card)
    {
        var face = card.AddImage(Surfaces.Rounded, Place.AcrossBottom(18, 158, Margin))
            .Tinted(Palette.Cheese.Lighter(0.35f));
        // Stops presses here, so that they cannot reach the buttons underneath.
        face.BlocksPointer = true;
        face.Object.AddImage(Surfaces.Glow, Place.Fill());
        face.Object.AddImage(Icons.Crown, Place.Top(0, 12, 88, 88));
        face.Object.AddOutlinedText(Place.AcrossBottom(12, 52), 40, "Max");
        return face.Object;
    }

    /// <summary>What differs between the panels that sell the same upgrade.</summary>
    public readonly record struct Style(bool TakesTurns, bool HasPoints = false);
}
