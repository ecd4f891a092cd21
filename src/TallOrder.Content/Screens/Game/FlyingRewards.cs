/*
 * Sets up the animated icons that travel to the HUD when something is earned. Build makes one
 * effector per kind of reward, and each effector makes its own icons through NewIcon and ends at
 * an object of the HUD. It reads the counters and ui.skinButton, so the HUD must be built first.
 */
using Ombrisk.UI;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>What flies across the screen into the HUD: bills, tickets and the stars of progress.</summary>
public static class FlyingRewards
{
    private const float IconSize = 88;
    private const int IconsAtFirst = 16;

    public static void Build(SceneObject canvas, UIManager ui, Hud hud)
    {
        // An empty parent for stars. GameScreens builds this after the popups, so what flies is
        // drawn over them.
        ui.starLayer = canvas.AddRect("Stars", Place.Sized(0, 0));
        ui.MoneyEffector = AddEffector(canvas, Icons.Bill, hud.MoneyCounter.Icon.Object);
        ui.SkipTicketEffector = AddEffector(canvas, Icons.Ticket, hud.TicketCounter.Icon.Object);
        ui.Skin15Effector = AddEffector(canvas, Icons.Skin, ui.skinButton);
    }

    /// <summary>The pool's template for a star of progress, which takes the stage's colour.</summary>
    public static SceneObject Star() =>
        Rects.New("Star", Place.Sized(72, 72)).Add(new Image(Icons.PaleStar)).Object.Hidden();

    /// <summary>
    /// The start is a child rectangle of its own, while the end is the HUD object itself, so moving
    /// a counter moves the landing point too. Icons end at 0.7 of 88, about 62 units, close to the
    /// height of the 60-unit counters.
    /// </summary>
    public static CurrencyEffector AddEffector(SceneObject canvas, Sprite icon, SceneObject target)
    {
        var root = canvas.AddRect($"Flying {icon.Name}", Place.Sized(0, 0));
        return root.Add(
            new CurrencyEffector
            {
                _autoInitOnStart = true,
                _particleCount = IconsAtFirst,
                _autoGenerateCount = IconsAtFirst,
                _particleOrigin = () => NewIcon(icon),
                _spread_CenterPoint = root.AddRect("Start", Place.Sized(0, 0)),
                _spread_EndScale = 1,
                _absorb_CenterPoint = target,
                _absorb_EndScale = 0.7f,
            }
        );
    }

    /// <summary>
    /// Runs once per particle, since the effector holds it as a factory; a shared icon could not be
    /// in several places at once.
    /// </summary>
    private static CurrencyParticle NewIcon(Sprite icon)
    {
        var root = Rects.New(icon.Name, Place.Sized(IconSize, IconSize));
        return root.Add(new CurrencyParticle { _icon = root.Add(new Image(icon)), _group = root.Add(new Group()) });
    }
}
