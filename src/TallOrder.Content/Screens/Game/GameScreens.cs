using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Framework;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The game scene's canvas, from the stick at the back to the input blocker in front.</summary>
public sealed class GameScreens
{
    /// <summary>What the banner takes of the bottom of the view, with a margin.</summary>
    public const float BannerClearance = 104;

    private const float StickSize = 200;

    public GameScreens()
    {
        UI = Root.Add(new UIManager { _storage = GameSprites.Storage });
        AddStick();
        Pointers = Root.AddRect("Pointers", Place.Fill());
        Hud = new Hud(Root, UI);
        Popups = Root.AddRect("Popups", Place.Fill());
        UpgradePanels.Build(Popups, UI);
        UI.PopupView = OfferPopups.Build(Popups, UI);
        WorldMapScreen.Build(this);
        WelcomeBack.Build(Popups, UI);
        SettingsScreen.Build(this);
        SkinStudio = SkinShopScreen.Build(this, UI.PopupView);
        ShopScreen.Build(this);
        EventStageScreen.Build(this);
        FlyingRewards.Build(Root, UI, Hud);
        CheatPanel.Build(Root, UI);
        UI.adScreenGuard = Root.AddBackdrop(strength: 0.35f).Object.Hidden();
    }

    public SceneObject Root { get; } = Canvas.New("Screens");

    public UIManager UI { get; }

    /// <summary>The skin shop's model, camera and light, which go into the scene by themselves.</summary>
    public SceneObject SkinStudio { get; }

    /// <summary>Behind the HUD, for the guide's arrow.</summary>
    public SceneObject Pointers { get; }

    public Hud Hud { get; }

    /// <summary>The layer of panels and popups. Later children cover earlier ones.</summary>
    public SceneObject Popups { get; }

    private void AddStick()
    {
        var area = Root.AddRect("Stick", Place.Fill());
        var background = area.AddImage(Surfaces.StickBase, Place.Sized(StickSize, StickSize)).Object.Hidden();
        var knob = background.AddImage(Surfaces.StickKnob, Place.Sized(112, 112)).Object;
        area.Add<Joystick>(
            new FixedJoystick
            {
                background = background,
                handle = knob,
                HandleRange = 0.7f,
            }
        );
    }
}
