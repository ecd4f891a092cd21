/*
 * Follows the boost buttons of the on-screen display through their life: when one comes up, what
 * taking it grants, and when it goes away. StartAllBut switches the other boosts on, which leaves
 * the game a single one to offer and makes the choice of button predictable. The waits rest on two
 * figures: a button comes after about two minutes, and goes after fifteen seconds if left alone.
 * ButtonOf, TimerOf, Factor and LevelZero turn a kind into the objects and numbers to compare.
 */
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.UI;
using static TallOrder.Game.Tests.Boosts.OfferStage;

namespace TallOrder.Game.Tests.Boosts;

public sealed class HudOfferTests : IDisposable
{
    private readonly OfferStage _stage = new();

    private HeadlessGame Game => _stage.Game;

    /// <summary>
    /// ButtonOf is run over all these values to watch every button, and the switches below send the
    /// last value to their default arm, so a new kind needs an arm of its own in each.
    /// </summary>
    public enum Kind
    {
        WorkerCapacity,
        WorkerMoveSpeed,
        PlayerPriceUp,
        FoodEatSpeed,
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(Kind.WorkerCapacity, Answer.Ticket, "")]
    [InlineData(Kind.WorkerCapacity, Answer.Video, "capa_ui")]
    [InlineData(Kind.WorkerCapacity, Answer.SkippedVideo, "capa_ui")]
    [InlineData(Kind.WorkerMoveSpeed, Answer.Ticket, "")]
    [InlineData(Kind.WorkerMoveSpeed, Answer.Video, "boost_ui")]
    [InlineData(Kind.WorkerMoveSpeed, Answer.FailedVideo, "boost_ui")]
    [InlineData(Kind.PlayerPriceUp, Answer.Ticket, "")]
    [InlineData(Kind.PlayerPriceUp, Answer.Video, "money_ui")]
    [InlineData(Kind.PlayerPriceUp, Answer.SkippedVideo, "money_ui")]
    [InlineData(Kind.FoodEatSpeed, Answer.Ticket, "")]
    [InlineData(Kind.FoodEatSpeed, Answer.Video, "quick_out")]
    [InlineData(Kind.FoodEatSpeed, Answer.FailedVideo, "quick_out")]
    public void The_one_boost_not_running_is_offered_after_two_minutes_and_runs_its_time_when_earned(
        Kind kind,
        Answer answer,
        string placement
    )
    {
        StartAllBut(kind);
        var button = ButtonOf(kind);
        // The wait is kept for the last assertion, which makes sure that the button didn't come up
        // long before its two minutes.
        var shownAt = Game.RunUntil(() => button.Active, 125);

        _stage.Take(button, answer);

        var isEarned = answer is Answer.Ticket or Answer.Video;
        // A multiplier of 1 means that no boost runs, so this also proves that a skipped or failed
        // video grants nothing.
        Assert.Equal(isEarned ? LevelZero(kind) : 1, Factor(kind));
        Assert.Equal(isEarned, TimerOf(kind).Object.Active);
        Assert.Equal(placement == "" ? [] : [placement], _stage.Placements);
        if (!isEarned)
        {
            // A button whose video was not earned stays until its own time is up.
            Assert.True(button.Active);
            Game.RunUntil(() => !button.Active, 15);
            return;
        }
        Assert.False(button.Active);
        // One second before the end the boost still holds, and one second after it the multiplier
        // is back at 1.
        Game.Run(Gm.UIBoostTime - 1);
        Assert.Equal(LevelZero(kind), Factor(kind));
        Game.Run(2);
        Assert.Equal(1, Factor(kind));
        Assert.True(shownAt > 100);
    }

    // The multipliers have three levels. Whatever level the button offers, the boost granted is the first level's.
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_button_offers_only_a_level_that_the_multipliers_have(int level, bool offers)
    {
        StartAllBut(Kind.PlayerPriceUp);
        var button = ButtonOf(Kind.PlayerPriceUp);
        // The level is set before the button comes up. Levels count from 0, so 2 is the last of
        // the three and 3 is past the end.
        button.Get<HudBoostOffer>()!.level = level;
        Game.RunUntil(() => button.Active, 125);

        _stage.Take(button, Answer.Video);
        Game.Run(1);

        // With level 3 the tap does nothing: no boost, no video on record, and the button stays.
        // The single second run before this is well inside the button's fifteen.
        Assert.Equal(offers ? LevelZero(Kind.PlayerPriceUp) : 1, Factor(Kind.PlayerPriceUp));
        Assert.Equal(offers ? ["money_ui"] : [], _stage.Placements);
        Assert.Equal(!offers, button.Active);
    }

    /// <summary>
    /// No boost runs at first, so any of the four may be offered, and Single asserts that only one
    /// is.
    /// </summary>
    [Fact]
    public void A_button_left_alone_goes_after_fifteen_seconds_and_none_comes_while_every_boost_runs()
    {
        var buttons = Enum.GetValues<Kind>().Select(ButtonOf).ToArray();
        Game.RunUntil(() => buttons.Any(button => button.Active), 125);
        var shown = buttons.Single(button => button.Active);
        Assert.Equal(15, Game.RunUntil(() => !shown.Active, 16), 0.1);

        StartAllBut(null);
        // The wait of 170 seconds goes well past the two minutes after which a button would
        // otherwise have come.
        Assert.False(Game.TryRunUntil(() => buttons.Any(button => button.Active), 170));
    }

    /// <summary>
    /// The price and eating boosts are already running, so only the two staff boosts are left to
    /// offer. With no staff, neither may come up.
    /// </summary>
    [Fact]
    public void Without_staff_only_the_price_and_eating_boosts_are_offered()
    {
        Gm.WorkerCount = 0;
        Gm.PlayerPriceUpBoostOn(0);
        Gm.FoodEatSpeedBoostOn(0);
        Assert.False(Game.TryRunUntil(() => Enum.GetValues<Kind>().Select(ButtonOf).Any(button => button.Active), 170));
    }

    /// <summary>
    /// Passing null starts all four. Only the multipliers are switched on here, all at the first
    /// level; the timers are not started.
    /// </summary>
    private static void StartAllBut(Kind? kind)
    {
        if (kind != Kind.WorkerCapacity)
            Gm.WorkerCapacityBoostOn(0);
        if (kind != Kind.WorkerMoveSpeed)
            Gm.WorkerMoveSpeedBoostOn(0);
        if (kind != Kind.PlayerPriceUp)
            Gm.PlayerPriceUpBoostOn(0);
        if (kind != Kind.FoodEatSpeed)
            Gm.FoodEatSpeedBoostOn(0);
    }

    private static SceneObject ButtonOf(Kind kind) =>
        kind switch
        {
            Kind.WorkerCapacity => Ui.workerCapacityBoostADButton,
            Kind.WorkerMoveSpeed => Ui.workerMoveSpeedBoostADButton,
            Kind.PlayerPriceUp => Ui.playerPriceUpBoostADButton,
            _ => Ui.foodEatSpeedBoostADButton,
        };

    /// <summary>
    /// The timer is reached through the offer on the button, so the test looks at the very one that
    /// this button is tied to.
    /// </summary>
    private static Component TimerOf(Kind kind) => ButtonOf(kind).Get<HudBoostOffer>()!.timer;

    private static float Factor(Kind kind) =>
        kind switch
        {
            Kind.WorkerCapacity => Gm.WorkerCapacityBoost,
            Kind.WorkerMoveSpeed => Gm.WorkerMoveSpeedBoost,
            Kind.PlayerPriceUp => Gm.PlayerPriceUpBoost,
            _ => Gm.FoodEatSpeedBoost,
        };

    /// <summary>
    /// The multiplier of the first level, which a taken button grants whatever its own level is.
    /// </summary>
    private static float LevelZero(Kind kind) =>
        kind switch
        {
            Kind.WorkerCapacity => Gm.boostADData.WorkerCapacityBoost[0],
            Kind.WorkerMoveSpeed => Gm.boostADData.WorkerMoveSpeedBoost[0],
            Kind.PlayerPriceUp => Gm.boostADData.PlayerPriceUpBoost[0],
            _ => Gm.boostADData.FoodEatSpeedBoost[0],
        };
}
