/*
 * Checks what adding seconds does to a boost, running or not, and that a money offer refuses a
 * floor of another kind. The theory stays free of cases through three helpers: Of picks the
 * multiplier, timer and adding call of a kind, Start switches the boost on beforehand, and
 * LevelFactors gives the multipliers to expect. The game lives in an OfferStage, which xUnit has
 * built anew for every case, since each case gets its own instance of the class, and which is
 * disposed with it.
 */
using TallOrder.Areas;
using TallOrder.Playtest;
using TallOrder.UI;
using static TallOrder.Game.Tests.Boosts.OfferStage;

namespace TallOrder.Game.Tests.Boosts;

public sealed class BoostTimeTests : IDisposable
{
    private readonly OfferStage _stage = new();

    public enum Kind
    {
        PlayerCapacity,
        PlayerMoveSpeed,
        WorkerCapacity,
        WorkerMoveSpeed,
    }

    private HeadlessGame Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(Kind.PlayerCapacity, true)]
    [InlineData(Kind.PlayerCapacity, false)]
    [InlineData(Kind.PlayerMoveSpeed, true)]
    [InlineData(Kind.PlayerMoveSpeed, false)]
    [InlineData(Kind.WorkerCapacity, true)]
    [InlineData(Kind.WorkerCapacity, false)]
    [InlineData(Kind.WorkerMoveSpeed, true)]
    [InlineData(Kind.WorkerMoveSpeed, false)]
    public void Adding_time_lengthens_a_running_boost_by_its_shown_seconds_or_starts_the_first_level_for_just_that(
        Kind kind,
        bool isRunning
    )
    {
        var (factor, timer, add) = Of(kind);
        if (isRunning)
        {
            // Level 1 is the second entry of the multipliers, so that a boost wrongly begun again
            // at level 0 would show in the factor.
            Start(kind, level: 1);
            Game.Run(30);
        }

        add(600);

        // A boost of 180 seconds that has run for 30 has 150 left, and 600 more make 750. With
        // nothing running, the 600 stand alone.
        var expected = isRunning ? 750 : 600;
        Assert.InRange(timer.SecondsLeft, expected - 2, expected);
        Assert.True(timer.Object.Active);
        var level = isRunning ? 1 : 0;
        Assert.Equal(LevelFactors(kind)[level], factor());
        if (kind == Kind.PlayerCapacity && !isRunning)
            Assert.True(timer.picture!.levelIcon[0].Active);
        // Three seconds before the end the multiplier still holds. Four more pass the end by one,
        // and it is back at 1, which is no boost.
        Game.Run(expected - 3);
        Assert.Equal(LevelFactors(kind)[level], factor());
        Game.Run(4);
        Assert.Equal(1, factor());
    }

    [Fact]
    public void A_money_offer_taken_by_ticket_for_a_floor_that_is_not_a_money_floor_grants_nothing()
    {
        // The offer is taken with a speed pad selected, so it finds no money floor to fill. The
        // selection must still be cleared.
        var speedPad = Gm.CurStage.playerSpeedADBoostArea[0];
        var moneyPad = (MoneyBoostArea)Gm.CurStage.moneyADBoostArea[0];
        Ui.selectedBoostArea = speedPad;
        Prepare(Answer.Ticket);

        Ui.moneyOffer.Take();

        Assert.Equal(1, Gm.Ticket);
        Assert.Equal(0, moneyPad.moneyArea.MoneyCountForData);
        Assert.Null(Ui.selectedBoostArea);
    }

    /// <summary>
    /// The multiplier and its timer are started by separate calls, so both are needed for a boost
    /// that counts down. Player boosts run for BoostTime and staff boosts for UIBoostTime.
    /// </summary>
    private static void Start(Kind kind, int level)
    {
        switch (kind)
        {
            case Kind.PlayerCapacity:
                Gm.PlayerCapacityBoostOn(level);
                Ui.playerCapacityTimer.Start(Gm.BoostTime);
                break;
            case Kind.PlayerMoveSpeed:
                Gm.PlayerMoveSpeedBoostOn(new BoostAreaInfo(level, 1));
                Ui.playerMoveSpeedTimer.Start(Gm.BoostTime);
                break;
            case Kind.WorkerCapacity:
                Gm.WorkerCapacityBoostOn(level);
                Ui.workerCapacityTimer.Start(Gm.UIBoostTime);
                break;
            default:
                Gm.WorkerMoveSpeedBoostOn(level);
                Ui.workerMoveSpeedTimer.Start(Gm.UIBoostTime);
                break;
        }
    }

    private static float[] LevelFactors(Kind kind) =>
        kind switch
        {
            Kind.PlayerCapacity => Gm.boostADData.PlayerCapacityBoost,
            Kind.PlayerMoveSpeed => Gm.boostADData.PlayerMoveSpeedBoost,
            Kind.WorkerCapacity => Gm.boostADData.WorkerCapacityBoost,
            _ => Gm.boostADData.WorkerMoveSpeedBoost,
        };

    /// <summary>
    /// The multiplier comes as a function, since the test reads it several times while the game
    /// runs on.
    /// </summary>
    private static (Func<float> Factor, BoostTimer Timer, Action<float> Add) Of(Kind kind) =>
        kind switch
        {
            Kind.PlayerCapacity => (
                () => Gm.PlayerCapacityBoost,
                Ui.playerCapacityTimer,
                Ui.PlayerCapacityBoostTimeAdd
            ),
            Kind.PlayerMoveSpeed => (
                () => Gm.PlayerMoveSpeedBoost,
                Ui.playerMoveSpeedTimer,
                Ui.PlayerMoveSpeedBoostTimeAdd
            ),
            Kind.WorkerCapacity => (
                () => Gm.WorkerCapacityBoost,
                Ui.workerCapacityTimer,
                Ui.WorkerCapacityBoostTimeAdd
            ),
            _ => (() => Gm.WorkerMoveSpeedBoost, Ui.workerMoveSpeedTimer, Ui.WorkerMoveSpeedBoostTimeAdd),
        };
}
