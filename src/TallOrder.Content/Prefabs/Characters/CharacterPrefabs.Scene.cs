/*
 * Builds the markers that float over the scene: the full-stack sign, the trouble gauge and the
 * order balloons. Each method makes a root that stays active and carries the component, with
 * hidden children for what is seen. Emotes supplies canvases that pop up when those children are
 * shown. The managers get references to the children, so they can show them without searching the
 * tree.
 */
using Ombrisk.Statics;
using TallOrder.Characters;
using TallOrder.Content.Models;
using TallOrder.Content.Screens;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Prefabs;

public static partial class CharacterPrefabs
{
    /// <summary>The sign over a full stack. The game manager shows and hides <c>Sign</c>.</summary>
    public static (FollowTarget Follower, SceneObject Sign) FullStackMarker()
    {
        // The follower sits on the marker and not on the sign, so hiding the sign does not switch
        // off the following. Both offsets are equal, which keeps the sign 3.9 up in either
        // rotation.
        var marker = new SceneObject("FullStackMarker");
        var sign = marker.AddHidden("Sign");
        Emotes.Canvas(sign).AddBadge(Place.Sized(120, 56), Palette.Tomato).Says(LocaleKey.Max);
        var above = new Vector3(0, 3.9f, 0);
        return (
            marker.Add(new FollowTarget { ROTATION_45_OFFSET_POSITION = above, ROTATION_180_OFFSET_POSITION = above }),
            sign
        );
    }

    public static TroubleManager Troubles()
    {
        var troubles = new SceneObject("Troubles");
        var gauge = troubles.AddHidden("Gauge");
        return troubles.Add(
            new TroubleManager
            {
                troubleGaugeObject = gauge,
                troubleGauge = Emotes
                    .Canvas(gauge)
                    .AddRingGauge(Place.Center(0, 60, 130, 130), Palette.Money, Icons.Happy),
                WaitCounterTroubleRange = (2, 4),
            }
        );
    }

    public static OrderBalloonManager OrderBalloons()
    {
        var balloons = new SceneObject("OrderBalloons");
        var noSeat = balloons.AddHidden("NoSeat");
        var bubble = Emotes.Bubble(noSeat, 140, 130);
        bubble.AddImage(Icons.Table, Place.Center(-4, 4, 96, 96));
        bubble.AddImage(Icons.Alert, Place.TopRight(-12, -12, 56, 56));

        // One food for each stage, in the order of StageStyle.All, which must have at least these
        // eight entries. Index 3, for example, joins the taco to the package colour of
        // StageStyle.All[3].
        Sprite[] foods =
        [
            Icons.Pizza,
            Icons.Burger,
            Icons.IceCream,
            Icons.Taco,
            Icons.Quesadilla,
            Icons.Pizza,
            Icons.Burger,
            Icons.IceCream,
        ];
        // The list for three menus below swaps only the first entry for one with three foods and
        // keeps the other seven, so both lists have eight entries and a stage has the same index
        // in each.
        OrderIcons[] byStage = [.. foods.Select((food, stage) => new OrderIcons(Package(StageStyle.All[stage]), food))];
        return balloons.Add(
            new OrderBalloonManager
            {
                customerOrder = AddOrderBalloon(balloons, "CustomerOrder"),
                carOrder = AddOrderBalloon(balloons, "CarOrder"),
                noSeat = noSeat,
                _stageSpriteAssets = byStage,
                _stageSpriteAssetsFor3Menu =
                [
                    new(Package(StageStyle.Pizzeria), Icons.Pizza, Icons.Burger, Icons.IceCream),
                    .. byStage[1..],
                ],
                _eventStageSpriteAssets =
                [
                    new(Package(StageStyle.Beach), Icons.Taco, Icons.Quesadilla, Icons.IceCream),
                ],
                _localPosition = new Vector3(0, 2.55f, 0),
            }
        );

        static Sprite Package(StageStyle style) => Icons.PackageIn(style.Lead);
    }

    private static OrderBalloon AddOrderBalloon(SceneObject parent, string name)
    {
        // The text lies inside the bubble whose rect is the picture, so both show and hide with
        // this object. Wrapping is off to keep an order on one line.
        var balloon = parent.AddHidden(name);
        var bubble = Emotes.Bubble(balloon, 160, 110);
        var text = bubble.AddText(Place.Center(0, 4, 150, 100), size: 58);
        text.Wraps = false;
        return balloon.Add(new OrderBalloon { text = text, picture = bubble.Rect });
    }
}
