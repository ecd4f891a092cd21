/*
 * Lays out the controls drawn over the restaurant and stores them in the UIManager's fields,
 * through which the rest of the game changes them. The constructor does all the work: counters,
 * progress bar and guide caption first, then the menu column, then the boost widgets. Other
 * screens extend the menu later through AddMenuButton and use the counters as targets for flying
 * icons. Several parts start hidden and wait for the UI to show them.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>What lies over the restaurant during play: counters, progress, the guide's caption and the side buttons.</summary>
public sealed class Hud
{
    private const float MenuButtonSize = 96;
    /// <summary>
    /// The progress bar begins at 112 and is 80 high, so it ends at 192; 16 more gives 208. The
    /// guide caption and the boost column both start here, so a taller bar needs this raised.
    /// </summary>
    private const float BelowProgress = 208;

    private readonly UIManager _ui;

    public Hud(SceneObject canvas, UIManager ui)
    {
        // Set before anything else, because WireCounters and AddMenuButtons read it.
        _ui = ui;
        Root = canvas.AddRect("HUD", Place.Fill());
        ui._upperUICanvasGroup = Root.Add(new Group());

        MoneyCounter = Root.AddCounter(Place.TopLeft(40, 32, 216, 60), Icons.Bills);
        TicketCounter = Root.AddCounter(Place.TopLeft(304, 32, 168, 60), Icons.Ticket);
        WireCounters();
        ui.progressUI = AddProgress();
        ui._guideText = AddGuideCaption();

        // Six buttons take 6 × 96 + 5 × 16 = 656 of the 704 units; a seventh would need 768.
        Menu = Root.AddColumn(Place.TopRight(16, 16, MenuButtonSize, 704), spacing: 16).Object;
        AddMenuButtons();
        BoostWidgets.Build(Root, Root.AddColumn(Place.TopLeft(16, BelowProgress, 96, 728), spacing: 24).Object, ui);
    }

    public SceneObject Root { get; }

    public IconText MoneyCounter { get; }

    public IconText TicketCounter { get; }

    /// <summary>The column of buttons down the right edge, which has room for six. Hidden ones leave no gap.</summary>
    public SceneObject Menu { get; }

    /// <summary>
    /// Appends to the column, so the order of calls is the order on screen. Without a caption key
    /// the label is left as the button made it.
    /// </summary>
    public FatButton AddMenuButton(Sprite icon, Color? color = null, string? captionKey = null)
    {
        var button = Menu.AddIconButton(Place.Sized(MenuButtonSize, MenuButtonSize), icon, color);
        button.Object.Add(new SideButtonView());
        if (captionKey is not null)
            button.Label.Says(captionKey);
        return button;
    }

    private void WireCounters()
    {
        _ui.itemCountText = MoneyCounter.Label;
        _ui._itemSpriteChanger = MoneyCounter.Icon.ShowsCurrency();
        // The lambda looks up the game manager when Bump asks for the value, so the manager need
        // not exist while the HUD is being built.
        MoneyCounter.Object.Add(new Bump(() => Singletons.gameManager.Money));

        _ui.ticketBox = TicketCounter.Object.Hidden();
        _ui.ticketCountText = TicketCounter.Label;
        TicketCounter.Object.Add(new Bump(() => Singletons.gameManager.Ticket));
    }

    /// <summary>
    /// Two sliders share one groove: the bar's own with its label, and a second one whose cream
    /// fill lies behind it and can run ahead. Both go to 100, so their values compare directly. The
    /// group lets presses through to whatever is behind.
    /// </summary>
    private StageProgressUI AddProgress()
    {
        const float logoSize = 80;
        var root = Root.AddRect("Progress", Place.Top(0, 112, 456, logoSize));
        var bar = root.AddBar(Place.Center(0, 0, 336, 44), Role.Buy);
        var groove = bar.Fill.Object.Parent!;
        var lead = groove.AddImage(Surfaces.Pill, Place.Fill()).Tinted(Palette.Cream);
        // First among the groove's children, so that it is drawn beneath the bar's fill; on top it
        // would cover the progress.
        lead.Object.SiblingIndex = 0;
        bar.Slider.MaxValue = 100;
        // The root is 456 wide and the centred bar 336, which leaves 60 at either end. The 80-unit
        // pictures therefore overlap the bar's ends by 20.
        return root.Add(
            new StageProgressUI
            {
                _slider = bar.Slider,
                _sliderBackground = groove.Add(
                    new Slider
                    {
                        Fill = lead.Rect,
                        MaxValue = 100,
                        Interactable = false,
                    }
                ),
                _slideImage = bar.Fill,
                _progressText = bar.Label,
                _progressGroup = root.Add(new Group { BlocksPointer = false }),
                _progressTransform = root,
                _currentImage = root.AddImage(null, Place.Left(0, 0, logoSize, logoSize)),
                _nextImage = root.AddImage(null, Place.Right(0, 0, logoSize, logoSize)),
                _spriteStorage = GameSprites.Storage,
            }
        );
    }

    private GuideText AddGuideCaption()
    {
        var plate = Root.AddImage(Surfaces.Balloon, Place.Top(0, BelowProgress, 432, 96)).Object.Hidden();
        return plate.Add(new GuideText { _text = plate.AddText(Place.Fill(24, 16, 24, 8), 32) });
    }

    private void AddMenuButtons()
    {
        // Calls and Hidden both return the object, so one chain binds the press, hides the button
        // and stores it. The lines below and FlyingRewards read the field, so it has to be set
        // first.
        _ui.skinButton = AddMenuButton(Icons.Skin, Palette.Mint, "Skins").Button.Calls(_ui.SkinShopOpen).Hidden();
        _ui.skinButtonParticle = _ui.skinButton.AddStarBurst();
        _ui.GO_skinReddot = _ui.skinButton.AddAlertDot().Hidden();

        var upgrade = AddMenuButton(Icons.Badged(Icons.Player, Icons.Upgrade), Palette.Cheese, LocaleKey.Upgrade);
        _ui.playerTotalUpgradeButton = upgrade.Button.Calls(_ui.PlayerTotalUpgradeUIOpen).Hidden();
        _ui.playerTotalUpgradeButtonParticle = upgrade.Object.AddStarBurst();
        _ui.playerTotalUpgradeButtonRedDot = upgrade.Object.AddAlertDot();
    }
}
