/*
 * Builds the upgrade panels of the offices and stores each in a field of ui. The static card
 * arrays say what is sold, and a Style says how a panel offers it, so variants of a panel reuse
 * the same cards. Build makes plain sheets through its local Panel function and tabbed ones
 * through EventPanel; both end in AddCards, which turns cards into rows and attaches the
 * UpgradePanel that holds them.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The offices' panels: three cards side by side, low enough to leave the avatar in sight.</summary>
public static class UpgradePanels
{
    /// <summary>
    /// Three cards of 208 with two gaps of 8 need 640, which leaves 24 on either side.
    /// </summary>
    private const float Width = 688;
    /// <summary>
    /// The cards take 376 and stand 32 above the foot, so 80 remains above them for the ribbon or
    /// tabs.
    /// </summary>
    private const float Height = 488;
    private const float TabWidth = 256;

    /// <summary>
    /// Only descriptions, which hold no scene objects, so one array can serve several panels; AddTo
    /// builds new objects on each call.
    /// </summary>
    private static readonly UpgradeCard[] PlayerCards =
    [
        new(Upgrades.PlayerSpeed, LocaleKey.Move_Speed, Icons.Speed, Palette.Sky),
        new(Upgrades.PlayerCapacity, LocaleKey.Capacity, Icons.Capacity, Palette.Cheese),
        new(Upgrades.PlayerPriceUp, LocaleKey.PriceUp, Icons.PriceUp, Palette.Mint),
    ];

    /// <summary>
    /// The same names, icons and colours as the player's cards, with other tracks. Static fields
    /// are initialised in the order they are written, so this array must stay below PlayerCards,
    /// and the indexes depend on the order of the cards there.
    /// </summary>
    private static readonly UpgradeCard[] CrossStageCards =
    [
        PlayerCards[0] with
        {
            Track = Upgrades.PlayerTotalSpeed,
        },
        PlayerCards[1] with
        {
            Track = Upgrades.PlayerTotalCapacity,
        },
        PlayerCards[2] with
        {
            Track = Upgrades.PlayerTotalPriceUp,
        },
    ];

    private static readonly UpgradeCard[] StaffCards =
    [
        new(Upgrades.WorkerSpeed, LocaleKey.Move_Speed, Icons.StaffSpeed, Palette.Sky),
        new(Upgrades.WorkerCapacity, LocaleKey.Capacity, Icons.StaffCapacity, Palette.Cheese),
        new(Upgrades.WorkerEmploy, LocaleKey.Employ, Icons.Hire, Palette.Mint),
    ];

    private static readonly Heading Player = new(LocaleKey.Player, Icons.Player, Palette.Orange);
    private static readonly Heading Staff = new(LocaleKey.Staff, Icons.Staff, Palette.Grape);

    public static void Build(SceneObject layer, UIManager ui)
    {
        ui.playerUpgradeUI = Panel(
            Player,
            PlayerCards,
            new(TakesTurns: false, HasPoints: true),
            ui.PlayerUpgradeUIClose
        );
        ui.hrUpgradeUI = Panel(Staff, StaffCards, new(TakesTurns: false, HasPoints: true), ui.HRUpgradeUIClose);
        // Differs from the panel above only in TakesTurns, and closes through the same handler.
        ui.hrUpgrade2UI = Panel(Staff, StaffCards, new(TakesTurns: true, HasPoints: true), ui.HRUpgradeUIClose);
        // HasPoints is left at its default of false, so these cards show a level badge in place of
        // the dots.
        ui.playerTotalUpgradeUI = Panel(Player, CrossStageCards, new(TakesTurns: true), ui.PlayerTotalUpgradeUIClose);
        ui.playerTotalUpgradeUIAB = Panel(
            Player,
            CrossStageCards,
            new(TakesTurns: false),
            ui.PlayerTotalUpgradeUIClose
        );
        ui.playerTotalEventUpgradeUI = EventPanel(layer, new(TakesTurns: true), ui.PlayerTotalUpgradeUIClose);
        ui.playerTotalEventUpgradeUIAB = EventPanel(layer, new(TakesTurns: false), ui.PlayerTotalUpgradeUIClose);

        UpgradePanel Panel(Heading heading, UpgradeCard[] cards, UpgradeCard.Style style, Action close)
        {
            var sheet = layer.AddSheet($"{heading.Key} upgrades", Width, Height);
            sheet.AddRibbon(heading.Color, width: 472).Says(heading.Key);
            sheet.AddCloseButton(Place.TopRight(-8, -32, 80, 80)).Calls(close);
            return AddCards(sheet, cards, style);
        }
    }

    private static UpgradePanel AddCards(SceneObject page, UpgradeCard[] cards, UpgradeCard.Style style)
    {
        var row = page.AddRow(Place.AcrossBottom(32, UpgradeCard.Height), spacing: 8).Object;
        // The rows keep the order of the cards: rows[0] belongs to cards[0], and so on.
        return page.Add(new UpgradePanel { rows = Array.ConvertAll(cards, card => card.AddTo(row, style)) });
    }

    private static EventUpgradePanel EventPanel(SceneObject layer, UpgradeCard.Style style, Action close)
    {
        var sheet = layer.AddSheet("Event upgrades", Width, Height);
        // The tabs cover 56 to 312 and 320 to 576 of the sheet's 688, which leaves the right
        // corner to the close button.
        var (left, right) = (Place.TopLeft(56, -32, TabWidth, 88), Place.TopLeft(64 + TabWidth, -32, TabWidth, 88));
        // These grey-role tabs take the presses. They are added before the pages, so that the
        // coloured copy on a visible page covers the one beneath it.
        var (playerButton, staffButton) = (
            AddTab(sheet, left, Player, Role.Menu),
            AddTab(sheet, right, Staff, Role.Menu)
        );
        var panel = sheet.Add(
            new EventUpgradePanel
            {
                playerTab = Page(Player, left, CrossStageCards),
                workerTab = Page(Staff, right, StaffCards),
            }
        );
        // Both pages fill the same sheet and are built visible, so one must be selected at the
        // start; this has to wait until both tabs are set.
        panel.SelectPlayerTotalPanel();
        playerButton.Calls(panel.SelectPlayerTotalPanel);
        staffButton.Calls(panel.SelectWorkerTotalPanel);
        sheet.AddCloseButton(Place.TopRight(-8, -32, 80, 80)).Calls(close);
        return panel;

        // Each page brings a coloured copy of its own tab.
        UpgradePanel Page(Heading heading, Place tab, UpgradeCard[] cards)
        {
            var page = sheet.AddRect(heading.Key, Place.Fill());
            // The copy gets no handler, and its state display is off so that it does not react to
            // a press like a working tab.
            AddTab(page, tab, heading, heading.Color).ShowsState = false;
            return AddCards(page, cards, style);
        }
    }

    /// <summary>
    /// Returns just the button, so the caller can either give it a handler or silence it.
    /// </summary>
    private static Button AddTab(SceneObject parent, Place place, Heading heading, Color color)
    {
        var tab = parent.AddButton(place, color, icon: heading.Icon, textSize: 36);
        tab.Label.Says(heading.Key);
        return tab.Button;
    }

    /// <summary>
    /// Key serves both as the locale key of the caption and as part of the names of scene objects.
    /// </summary>
    private sealed record Heading(string Key, Sprite Icon, Color Color);
}
