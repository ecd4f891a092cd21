/*
 * Plays the boost pads on the restaurant floor as a person would: a pad is made to appear, the
 * avatar walks onto it, and its popup is answered or closed. ShowPad and StepOn bring the game to
 * the open popup, and the helpers that switch on the kind find the pads, offer, popup and effect,
 * so each theory reads the same for money, speed and capacity. The tests share the OfferStage,
 * started with the floor offers' remote setting at 1, and its static shortcuts to the game's
 * managers.
 */
using TallOrder.Areas;
using TallOrder.Flow;
using TallOrder.Playtest;
using static TallOrder.Game.Tests.Boosts.OfferStage;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.Boosts;

public sealed class FloorOfferTests : IDisposable
{
    private readonly OfferStage _stage = new(new() { ["AB_FLOOR_AD"] = "1" });

    private HeadlessGame Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The last value is the ad placement expected on record. It is empty for a ticket, which plays
    /// no video, while a skipped or failed video is still recorded though it earns nothing.
    /// </summary>
    [Theory]
    [InlineData(ADObject.Money, Answer.Ticket, "")]
    [InlineData(ADObject.Money, Answer.Video, "money_floor")]
    [InlineData(ADObject.Money, Answer.SkippedVideo, "money_floor")]
    [InlineData(ADObject.Money, Answer.FailedVideo, "money_floor")]
    [InlineData(ADObject.MoveSpeed, Answer.Ticket, "")]
    [InlineData(ADObject.MoveSpeed, Answer.Video, "boost_floor")]
    [InlineData(ADObject.MoveSpeed, Answer.SkippedVideo, "boost_floor")]
    [InlineData(ADObject.MoveSpeed, Answer.FailedVideo, "boost_floor")]
    [InlineData(ADObject.Capacity, Answer.Ticket, "")]
    [InlineData(ADObject.Capacity, Answer.Video, "capa_floor")]
    [InlineData(ADObject.Capacity, Answer.SkippedVideo, "capa_floor")]
    [InlineData(ADObject.Capacity, Answer.FailedVideo, "capa_floor")]
    public void A_floor_offer_grants_its_boost_only_when_earned_and_every_answer_takes_the_floors_away(
        ADObject kind,
        Answer answer,
        string placement
    )
    {
        var pad = ShowPad(kind);
        // The bills due are worked out before the popup is answered, as the count that the pad's
        // money area must hold afterwards if the offer was earned.
        var bills = Gm.MoneyPadBills(pad);
        var (popup, close) = PopupOf(kind);
        StepOn(pad);
        Assert.True(popup.Active);

        _stage.Take(TakeButton(OfferOf(kind), close), answer);

        var isEarned = answer is Answer.Ticket or Answer.Video;
        Assert.Equal(isEarned, HasEffect(kind, pad, bills));
        // All pads of the kind must be gone, not just the one stepped on, and whatever the answer
        // was.
        Assert.False(popup.Active || PadsOf(kind).Any(each => each.Object.Active));
        Assert.Null(Ui.selectedBoostArea);
        Assert.Equal(placement == "" ? [] : [placement], _stage.Placements);
        // Only the ticket cases of the two timed boosts go on from here. Money is granted at once
        // and has no time to run out.
        if (answer != Answer.Ticket || kind == ADObject.Money)
            return;

        // The boost ends after its time and a pad of its kind is offered again at once.
        Game.Run(Gm.BoostTime - 10);
        Assert.True(HasEffect(kind, pad, bills));
        Game.RunUntil(() => !HasEffect(kind, pad, bills), 15);
        Game.RunUntil(() => pad.Object.Active, 1);
    }

    /// <summary>
    /// RunUntil gives the seconds that passed, which is how both lifetimes are measured.
    /// </summary>
    [Theory]
    [InlineData(ADObject.Money)]
    [InlineData(ADObject.MoveSpeed)]
    [InlineData(ADObject.Capacity)]
    public void A_pad_goes_after_a_minute_but_not_while_its_popup_is_open_and_its_close_button_resumes_it(ADObject kind)
    {
        var pad = ShowPad(kind);
        Assert.Equal(60, Game.RunUntil(() => !pad.Object.Active, 61), 0.1);

        // The pad stands for 20 seconds and the walk onto it takes a few more. The 60 seconds with
        // the popup open would outlast its minute if they counted.
        pad = ShowPad(kind);
        Game.Run(20);
        StepOn(pad);
        Game.Run(60);
        Assert.True(pad.Object.Active);

        var (popup, close) = PopupOf(kind);
        // The close button can't be tapped as soon as the popup opens, so the test waits until a
        // tap would land on it.
        Game.RunUntil(() => Engine.UI.HitTest.PointOn(close) is not null, 5);
        Game.Tap(close);
        Assert.False(popup.Active);
        // Of the 60 seconds, 20 and the walk are spent, so a little under 40 are left. A minute
        // begun afresh would run past the limit of 45.
        Assert.InRange(Game.RunUntil(() => !pad.Object.Active, 45), 35, 41);
    }

    [Fact]
    public void Walking_over_a_pad_with_the_stick_held_opens_nothing()
    {
        var pad = ShowPad(ADObject.Capacity);
        var start = Avatar.Object.Position;
        // Steers until the pad is reached, then keeps the stick pushed, so the avatar never comes
        // to rest there as it does in StepOn.
        while (Game.SteerTowards(pad.Object.Position)) { }
        Game.PushStick(Vector2.UnitX);
        Game.Run(1);
        Assert.False(Ui.PopupView.IsActiveAnyone());
        Game.WalkTo(start);
        Assert.False(Ui.PopupView.IsActiveAnyone());
    }

    /// <summary>
    /// A timed boost counts as on only while its multiplier, the mark on the avatar and the timer
    /// all show it, so the effect is over as soon as one of them goes. For money, the pad's area
    /// must hold exactly the bills worked out before.
    /// </summary>
    private static bool HasEffect(ADObject kind, BoostArea pad, int bills) =>
        kind switch
        {
            ADObject.Money => ((MoneyBoostArea)pad).moneyArea.MoneyCountForData == bills,
            ADObject.MoveSpeed => Gm.PlayerMoveSpeedBoost == Gm.boostADData.PlayerMoveSpeedBoost[pad.boostLevel]
                && Avatar.moveSpeedBoostObject!.Active
                && Ui.playerMoveSpeedTimer.Object.Active,
            _ => Gm.PlayerCapacityBoost == Gm.boostADData.PlayerCapacityBoost[pad.boostLevel]
                && Avatar.capacityBoostObject!.Active
                && Ui.playerCapacityTimer.Object.Active,
        };

    /// <summary>
    /// The money pad is called up through its own check, with the player's money at 0, and the
    /// others by their kind. Single then also asserts that no more than one pad of the kind is out.
    /// </summary>
    private BoostArea ShowPad(ADObject kind)
    {
        if (kind == ADObject.Money)
        {
            Gm.Money = 0;
            Gm.CheckCallMoneyADObject(isReduceCost: true, remainRate: 10);
        }
        else
        {
            Gm.ADObjectCheckADType(kind);
        }
        Game.RunUntil(() => PadsOf(kind).Any(each => each.Object.Active), 1);
        return PadsOf(kind).Single(each => each.Object.Active);
    }

    /// <summary>
    /// Reaching the pad isn't enough: the game selects it only a moment later, and the popup
    /// belongs to that selection.
    /// </summary>
    private void StepOn(BoostArea pad)
    {
        Game.WalkTo(pad.Object.Position);
        Game.RunUntil(() => Ui.selectedBoostArea == pad, 2);
    }

    private static BoostArea[] PadsOf(ADObject kind) =>
        kind switch
        {
            ADObject.Money => Gm.CurStage.moneyADBoostArea,
            ADObject.MoveSpeed => Gm.CurStage.playerSpeedADBoostArea,
            _ => Gm.CurStage.playerCapacityADBoostArea,
        };

    private static Component OfferOf(ADObject kind) =>
        kind switch
        {
            ADObject.Money => Ui.moneyOffer,
            ADObject.MoveSpeed => Ui.playerMoveSpeedOffer,
            _ => Ui.playerCapacityOffer,
        };

    private static (SceneObject Popup, SceneObject Close) PopupOf(ADObject kind)
    {
        var view = Ui.PopupView;
        return kind switch
        {
            ADObject.Money => (view.GO_Money, view.GO_MoneyClose),
            ADObject.MoveSpeed => (view.GO_PlayerMoveSpeed, view.GO_PlayerMoveSpeedClose),
            _ => (view.GO_PlayerCapacity, view.GO_PlayerCapacityClose),
        };
    }
}
