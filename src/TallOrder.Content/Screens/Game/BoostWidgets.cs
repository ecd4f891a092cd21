/*
 * Fills the UIManager with the HUD's boost timers and boost offers, which start hidden. Build
 * makes the timers first, because each offer is handed the timer that belongs to it. AddLevels and
 * AddVehicles make the pictures that depend on a boost's level, and are public for use on other
 * pictures too.
 */
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The HUD's boost offers, and the timers of the boosts that run.</summary>
public static class BoostWidgets
{
    private const int Levels = 3;
    private const float TimerSize = 88;

    private static readonly Sprite[] Vehicles = [Icons.Skates, Icons.Skateboard];

    public static void Build(SceneObject hud, SceneObject timers, UIManager ui)
    {
        // The two player timers get a picture that varies with the level; the others get a fixed
        // icon or, for speed here, no icon beneath the vehicles.
        ui.playerCapacityTimer = AddTimer(timers, Palette.Berry, Icons.Capacity, dial => AddLevels(dial, 26));
        ui.playerMoveSpeedTimer = AddTimer(timers, Palette.Sky, null, dial => AddVehicles(dial, 18, 26));
        ui.workerCapacityTimer = AddTimer(timers, Palette.Orange, Icons.StaffCapacity);
        ui.workerMoveSpeedTimer = AddTimer(timers, Palette.Cheese, Icons.StaffSpeed);
        ui.segwayExperienceTimer = AddTimer(timers, Palette.Mint, Icons.Scooter);
        ui.segwayExperienceTimer.blinks = true;
        // These two timers are not stored on the UIManager; they are reached through the offers
        // made below.
        var priceTimer = AddTimer(timers, Palette.Money, Icons.PriceUp);
        var eatingTimer = AddTimer(timers, Palette.Tomato, Icons.EatSpeed);

        ui.workerCapacityBoostADButton = AddOffer(
            hud,
            HudBoost.WorkerCapacity,
            Icons.StaffCapacity,
            ui.workerCapacityTimer
        );
        ui.workerMoveSpeedBoostADButton = AddOffer(
            hud,
            HudBoost.WorkerMoveSpeed,
            Icons.StaffSpeed,
            ui.workerMoveSpeedTimer
        );
        // Same order of arguments as above: the offer keeps the timer, so passing the wrong one
        // would tie the offer to another boost's dial.
        ui.playerPriceUpBoostADButton = AddOffer(hud, HudBoost.PlayerPriceUp, Icons.PriceUp, priceTimer);
        ui.foodEatSpeedBoostADButton = AddOffer(hud, HudBoost.FoodEatSpeed, Icons.EatSpeed, eatingTimer);
    }

    /// <summary>One to three stars on the top edge of a picture.</summary>
    public static BoostLevelIcon AddLevels(SceneObject picture, float starSize)
    {
        // One row of stars per level, all in the same place. Row 0 has one star, row 1 two and row
        // 2 three, so a single row must show at a time.
        var badges = new SceneObject[Levels];
        for (var level = 0; level < Levels; level++)
        {
            // The negative top lifts the row a third of a star above the picture, about 8.7 for
            // stars of 26.
            badges[level] = picture.AddRow(Place.AcrossTop(-starSize / 3, starSize), spacing: -2).Object;
            for (var star = 0; star <= level; star++)
                badges[level].AddImage(Icons.Star, Place.Sized(starSize, starSize));
        }
        var icon = new BoostLevelIcon { levelIcon = badges };
        icon.Show(0);
        return icon;
    }

    /// <summary>The speed boost's vehicles, which are the same at every level, with the level's stars.</summary>
    public static BoostLevelIcon AddVehicles(SceneObject picture, float margin, float starSize)
    {
        // Added before the stars, so the stars come later among the picture's children.
        var vehicles = Array.ConvertAll(Vehicles, vehicle => picture.AddImage(vehicle, Place.Fill(margin)).Object);
        var icon = AddLevels(picture, starSize);
        icon.itemIcons = vehicles;
        // AddLevels has already called Show, but before the vehicles were assigned, so it is
        // called again to bring them in line.
        icon.Show(0);
        return icon;
    }

    private static BoostTimer AddTimer(
        SceneObject column,
        Color color,
        Sprite? icon,
        Func<SceneObject, BoostLevelIcon>? addPicture = null
    )
    {
        var gauge = column.AddRingGauge(Place.Sized(TimerSize, TimerSize), color, icon);
        // The gauge's parent is taken as the dial, so hiding it hides the ring, the picture and
        // the time together. This relies on AddRingGauge placing the gauge inside a holder.
        var dial = gauge.Object.Parent!.Hidden();
        dial.Add(new Entrance());
        // Without addPicture the timer's picture is null.
        return dial.Add(
            new BoostTimer
            {
                gauge = gauge,
                picture = addPicture?.Invoke(dial),
                timeText = dial.AddOutlinedText(Place.AcrossBottom(-14, 32, sides: -8), 26),
            }
        );
    }

    private static SceneObject AddOffer(SceneObject hud, HudBoost boost, Sprite icon, BoostTimer timer)
    {
        // The offers share this one rectangle in the top right, so they would overlap if shown
        // together.
        var root = hud.AddRect("Boost offer", Place.TopRight(16, 744, 160, 200)).Hidden();
        root.Add(new Entrance());
        root.AddRays(Place.Sized(340, 340), Palette.Cheese);
        var card = root.AddImage(Surfaces.Button(Role.Menu), Place.Fill()).Object;
        var window = card.AddShowcase(Place.AcrossTop(12, 112, sides: 12), Palette.Cheese);
        window.AddImage(icon, Place.Top(0, 2, 92, 92)).Object.Add(new UIScale());

        // Hangs 24 over the card's top left corner. The view gets both the sprite storage and this
        // image, so the picture set here is a starting value.
        var price = card.AddImage(Icons.Video, Place.TopLeft(-24, -24, 68, 68));
        price.Object.Add(new ADIconView { _spriteStorage = GameSprites.Storage, _iconImage = price });
        price.Object.Add(new UIShake());

        var offer = root.Add(
            new HudBoostOffer
            {
                boost = boost,
                timer = timer,
                infoText = window.AddOutlinedText(Place.AcrossBottom(-4, 40), 34),
                captionText = card.AddText(Place.AcrossBottom(16, 60, sides: 10), 24),
            }
        );
        // The button is on the root, not on the price badge, and a click runs the offer's Take.
        return root.Add(new Button()).Calls(offer.Take);
    }
}
