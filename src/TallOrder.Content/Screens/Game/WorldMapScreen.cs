using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Framework;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The world map: a landscape with a road that joins a landmark for each restaurant, and the pins' popups.</summary>
public static class WorldMapScreen
{
    private const int Landmarks = 8;
    private const float PinSize = 72;
    private const float HudButtonSize = 112;

    /// <summary>The landscape is wider than the screen and scrolls sideways.</summary>
    private static readonly Vector2 LandSize = new(1240, 940);

    // Where the landmarks stand on the landscape. The road starts in the middle, where the map opens, and winds out
    // to both ends.
    private static readonly Vector2[] Spots =
    [
        new(-150, -340),
        new(170, -250),
        new(-40, -40),
        new(-430, -110),
        new(-400, 230),
        new(-60, 320),
        new(280, 170),
        new(470, -130),
    ];

    public static void Build(GameScreens screens)
    {
        var ui = screens.UI;
        AddHudButtons(screens.Hud, ui);

        // Behind the map: while its first-visit animation lets touches through the map, nothing under it takes them.
        ui.worldMapBlocker = screens.Popups.AddRect("World map blocker", Place.Fill()).Hidden();
        ui.worldMapBlocker.Add(new PointerArea());

        var map = screens.Popups.AddRect("World map", Place.Fill()).Hidden();
        ui.worldMap = map;
        ui.worldMapCanvasGroup = map.Add(new Group());
        map.AddImage(Surfaces.Rounded, Place.Fill(-40)).Tinted(Palette.Sky.Lighter(0.45f)).BlocksPointer = true;

        var viewport = map.AddRect("Scroll", Place.Fill());
        var land = viewport.AddRect("Landscape", Place.Sized(LandSize.X, LandSize.Y));
        ui.worldMapScrollRectContent = land.Rect;
        ui.worldMapScrollRect = viewport.Add(new ScrollView { Content = land.Rect, Axis = Axis.Horizontal });
        land.AddImage(Surfaces.Rounded, Place.Fill()).Tinted(Palette.Mint.Lighter(0.25f));
        AddRoad(land);

        var pins = land.AddRect("Pins", Place.Fill());
        ui.worldMapStagePin = new SceneObject[Landmarks];
        ui.worldMapCurStagePin = new SceneObject[Landmarks];
        ui.worldMapProgressCurStagePin = new SceneObject[Landmarks];
        ui.worldMapNextStagePin = new SceneObject[Landmarks];
        ui.worldMapNextReadyStagePin = new SceneObject[Landmarks];
        ui.worldMapLock = new SceneObject[Landmarks];
        ui.worldMapUnLock = new SceneObject[Landmarks];
        ui.worldMapProgressLock = new SceneObject[Landmarks];
        ui.worldMapStageNewPin = new SceneObject[Landmarks];
        ui.worldMapStageRewardBalloonText = new Label[Landmarks];
        for (var i = 0; i < Landmarks; i++)
            AddLandmark(pins, ui, i);
        ui.worldMapComingsoon = AddComingSoon(pins);

        var title = map.AddImage(Surfaces.Ribbon(Palette.Sky), Place.Top(0, 24, 480, 112)).Object;
        title.AddOutlinedText(Place.Fill(56, 36, 56, 10), 44).Says(LocaleKey.World_Map_Title);
        ui.worldMapInfoText = map.AddText(Place.AcrossBottom(GameScreens.BannerClearance + 8, 64, sides: 48), 28);
        ui.worldMapInfoTextIDs =
        [
            LocaleKey.World_Map_Desc,
            LocaleKey.World_Map_Desc1,
            LocaleKey.World_Map_Desc2,
            LocaleKey.World_Map_Desc3,
            LocaleKey.World_Map_Desc4,
            LocaleKey.World_Map_Desc5,
            LocaleKey.World_Map_Desc6,
            LocaleKey.World_Map_Desc7,
            LocaleKey.World_Map_Desc8,
            LocaleKey.World_Map_Desc9,
        ];
        map.AddCloseButton(Place.TopRight(24, 40, 88, 88)).Calls(ui.WorldMapClose);

        // Children of the map, so that they go with it.
        StagePopups.Build(map, ui);
    }

    // On the landmark's upper right, like a map pin stuck in it.
    private static Place PinPlace => Place.TopRight(-16, -16, PinSize, PinSize);

    private static void AddHudButtons(Hud hud, UIManager ui)
    {
        // Bottom left, above the banner: the menu column on the right is full on a grown stage.
        var place = Place.BottomLeft(16, GameScreens.BannerClearance + 16, HudButtonSize, HudButtonSize);
        var open = hud.Root.AddIconButton(place, Icons.Map, Palette.Sky);
        ui.worldMapButton = open.Button.Calls(ui.WorldMapOpen).Hidden();
        ui.worldMapButtonParticle = open.Object.AddStarBurst();
        ui.worldMapButtonNewPin = open.Object.AddAlertDot().Hidden();
        var balloon = open.Object.AddBalloon(Place.Top(0, -64, 140, 56));
        ui.worldMapButtonRewardBalloon = balloon.Hidden();
        ui.worldMapButtonRewardBalloonText = balloon.AddText(Place.Fill(8, 6, 8, 4), 26);

        var exit = hud.Root.AddIconButton(place, Icons.Map, Palette.Orange);
        ui.eventStageExitButton = exit.Button.Calls(ui.EventStageExit).Hidden();
        hud.Root.Add(new NewStageBadgeWatch());
    }

    private static void AddRoad(SceneObject map)
    {
        for (var i = 0; i + 1 < Spots.Length; i++)
        {
            var (from, to) = (Spots[i], Spots[i + 1]);
            var middle = (from + to) / 2;
            var length = Vector2.Distance(from, to);
            var road = map.AddImage(Surfaces.Pill, Place.Center(middle.X, middle.Y, length + 40, 44))
                .Tinted(Palette.Cream.Darker(0.08f))
                .Object;
            road.LocalRotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                MathF.Atan2(to.Y - from.Y, to.X - from.X)
            );
        }
    }

    private static void AddLandmark(SceneObject pins, UIManager ui, int i)
    {
        var spot = Spots[i];
        var root = pins.AddRect($"Stage {i}", Place.Center(spot.X, spot.Y, 144, 144));
        root.AddImage(Surfaces.Disc, Place.Sized(144, 144)).Tinted(Palette.Mint.Darker(0.1f));
        ui.worldMapUnLock[i] = root.AddImage(Surfaces.Glow, Place.Sized(176, 176)).Object.Hidden();
        var here = root.AddImage(Surfaces.Ring, Place.Sized(156, 156)).Tinted(Palette.Tomato);
        here.BlocksPointer = false;
        ui.worldMapProgressCurStagePin[i] = here.Object.Hidden();
        var landmark = root.AddImage(Emblems.Stages[i], Place.Sized(124, 124));
        landmark.Object.Add(new Button()).Calls(() => ui.StagePopupOpen(i));
        // Greys the landmark out; taps go through to it, since a locked stage has a popup too.
        var veil = root.AddImage(Surfaces.Disc, Place.Sized(124, 124)).Tinted(Palette.Ink.WithAlpha(0.45f));
        veil.BlocksPointer = false;
        ui.worldMapProgressLock[i] = veil.Object;

        ui.worldMapLock[i] = root.AddImage(Icons.Lock, Place.Sized(64, 64)).Object;
        ui.worldMapStagePin[i] = AddPin(root, Palette.Cheese, Icons.Star);
        ui.worldMapCurStagePin[i] = AddPin(root, Palette.Tomato, Icons.Player);
        ui.worldMapNextStagePin[i] = AddPin(root, Role.Unavailable, Icons.Lock);
        var ready = root.AddRect("Ready", PinPlace).Hidden();
        ready.AddRect("Shadow", Place.Fill());
        var bobbing = ready.AddRect("Bob", Place.Fill());
        bobbing.AddImage(Surfaces.Disc, Place.Fill()).Tinted(Role.Buy);
        bobbing.AddImage(Icons.Chevron, Place.Fill(16)).Object.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            -MathF.PI / 2
        );
        ui.worldMapNextReadyStagePin[i] = ready;
        ui.worldMapStageNewPin[i] = root.AddAlertDot().Hidden();

        // Above its own landmark, pointing down at it: beside it, it would meet a neighbour's along the road.
        var balloon = root.AddBalloon(Place.Center(0, 118, 152, 52)).Hidden();
        ui.worldMapStageRewardBalloonText[i] = balloon.AddText(Place.Fill(8, 6, 8, 4), 24, "$ 0");
    }

    /// <summary>One more step up the road, past the last restaurant.</summary>
    private static SceneObject AddComingSoon(SceneObject pins)
    {
        var beyond = new Vector2(Spots[^2].X, Spots[^1].Y + 60);
        return pins.AddImage(Emblems.ComingSoon, Place.Center(beyond.X, beyond.Y, 96, 96)).Object.Hidden();
    }

    private static SceneObject AddPin(SceneObject root, Color color, Sprite icon)
    {
        var pin = root.AddRect("Pin", PinPlace).Hidden();
        pin.AddImage(Surfaces.Disc, Place.Fill()).Tinted(color);
        pin.AddImage(icon, Place.Fill(12));
        return pin;
    }
}
