/*
 * Follows the segway ride from its popup to its end, and its overlap with timed boosts. The tests
 * share the helpers of OfferStage for popups and ads, while IsRiding sums up the state of the
 * ride. The overlap tests start the ride and the boost at staggered times, so that one runs out
 * while the other is still on. The last test checks the level icon by itself, on pictures it
 * makes.
 */
using TallOrder.Engine.UI;
using TallOrder.Playtest;
using TallOrder.UI;
using static TallOrder.Game.Tests.Boosts.OfferStage;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.Boosts;

public sealed class RideTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case inherits boosts, tickets or
    /// placements from another.
    /// </summary>
    private readonly OfferStage _stage = new();

    private HeadlessGame Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_free_ride_doubles_speed_and_capacity_for_three_minutes_and_then_offers_a_speed_pad()
    {
        Ui.SegwayFreeExperienceUIOpen();
        var popup = Ui.PopupView.GO_Segway;
        Game.RunUntil(() => popup.Active, 1);
        // The button is picked by its area on screen: the largest one is taken to be the one that
        // accepts the ride.
        var take = popup
            .GetAllInChildren<Button>()
            .MaxBy(button => button.Object.Rect.ScreenBounds.Size.X * button.Object.Rect.ScreenBounds.Size.Y)!;
        Game.RunUntil(() => HitTest.PointOn(take.Object) is not null, 2);
        Game.Tap(take);

        Assert.False(popup.Active);
        Assert.True(IsRiding());
        Assert.InRange(Ui.segwayExperienceTimer.SecondsLeft, Gm.BoostTime - 1, Gm.BoostTime);
        Game.Run(Gm.BoostTime - 1);
        Assert.True(IsRiding());
        Game.RunUntil(() => !IsRiding(), 2);
        // IsRiding turns false as soon as one of its parts ends, so the avatar's flag and the
        // timer are checked separately.
        Assert.False(Avatar.onSegway || Ui.segwayExperienceTimer.Object.Active);
        Game.RunUntil(() => Gm.CurStage.playerSpeedADBoostArea.Any(pad => pad.Object.Active), 1);
    }

    [Theory]
    [InlineData(Answer.Ticket, true)]
    [InlineData(Answer.Video, true)]
    [InlineData(Answer.SkippedVideo, false)]
    public void The_ad_ride_is_granted_like_a_boost_floor(Answer answer, bool rides)
    {
        Ui.SegwayADExperienceUIOpen();
        Prepare(answer);
        Ui.SegwayADExperienceAD();
        _stage.Finish(answer);

        Assert.Equal(rides, IsRiding());
        Assert.False(Ui.segwayADExperienceUI.Active);
        Assert.Equal(answer == Answer.Ticket ? [] : ["boost_floor"], _stage.Placements);
    }

    [Fact]
    public void A_boost_taken_while_riding_shows_its_look_only_once_the_ride_is_over()
    {
        Gm.SegwayADExperience();
        // The ride is 60 s old when the boost starts. The next run ends 1 s after the ride, with
        // the boost still on, and the last 60 s carry the clock past the boost's end too.
        Game.Run(60);
        Gm.PlayerCapacityBoostOn(0);
        Assert.False(Avatar.capacityBoostObject!.Active);
        // The boost's strength counts at once; just its look waits for the ride.
        Assert.Equal(Gm.boostADData.PlayerCapacityBoost[0], Gm.PlayerCapacityBoost);

        Game.Run(Gm.BoostTime - 60 + 1);
        Assert.True(Avatar.capacityBoostObject.Active && !IsRiding());
        Game.Run(60);
        Assert.False(Avatar.capacityBoostObject.Active);
        Assert.Equal(1, Gm.PlayerCapacityBoost);
    }

    [Fact]
    public void A_speed_boost_that_ends_during_a_ride_leaves_the_avatar_standing_on_the_floor()
    {
        Gm.PlayerMoveSpeedBoostOn(new BoostAreaInfo(0, 1));
        // The ride begins 60 s before the boost ends, so 61 s later the boost is over and the ride
        // still has most of its time left.
        Game.Run(Gm.BoostTime - 60);
        Gm.SegwayADExperience();
        Game.Run(60 + 1);
        Assert.Equal(1, Gm.PlayerMoveSpeedBoost);

        Game.RunUntil(() => !IsRiding(), Gm.BoostTime);
        Assert.False(Avatar.moveSpeedBoostObject.Active);
        Assert.Equal(0, Avatar.ModelTransform.LocalPosition.Y);
    }

    [Fact]
    public void A_level_or_vehicle_past_the_last_picture_shows_the_last()
    {
        SceneObject[] badges = [new("1"), new("2")],
            vehicles = [new("skates"), new("scooter")];
        var icon = new BoostLevelIcon { levelIcon = badges, itemIcons = vehicles };

        icon.Show(level: 4, kind: 3);

        // Both arrays hold two pictures, so level 4 and kind 3 each fall back to the second, and
        // the first stays off.
        Assert.Equal([false, true, false, true], badges.Concat(vehicles).Select(picture => picture.Active));
    }

    private static bool IsRiding() => Gm is { CapacityDouble: 2, MoveSpeedDouble: 2 } && Avatar.onSegway;
}
