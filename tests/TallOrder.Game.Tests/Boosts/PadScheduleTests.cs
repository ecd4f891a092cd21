/*
 * Times the pads that appear on the floor under two settings of AB_FLOOR_AD. Each test builds its
 * own OfferStage, advances the game and polls Pads, reading a pad's coming and going from its
 * object's Active flag. Start times are taken after the constructor returns, when part of the
 * first wait has already passed.
 */
using TallOrder.Areas;
using static TallOrder.Game.Tests.Boosts.OfferStage;

namespace TallOrder.Game.Tests.Boosts;

public sealed class PadScheduleTests
{
    [Fact]
    public void With_two_loops_a_money_pad_comes_after_a_minute_and_a_boost_pad_fifteen_seconds_later()
    {
        using var stage = new OfferStage(new() { ["AB_FLOOR_AD"] = "1" });
        var (start, shown) = (stage.Game.Seconds, new Dictionary<BoostAreaType, double>());
        // Eighty seconds cover the minute, the further fifteen and some slack.
        while (shown.Count < 2 && stage.Game.Seconds - start < 80)
        {
            stage.Game.Step();
            // Speed and capacity pads share the key Total, and TryAdd keeps the first moment at
            // which a key was seen.
            foreach (var pad in Pads().Where(pad => pad.Object.Active))
                shown.TryAdd(
                    pad.boostAreaType == BoostAreaType.MoneyBoost ? pad.boostAreaType : BoostAreaType.Total,
                    stage.Game.Seconds
                );
        }

        // The loops began their minute when the stage reached its fourth step, during the build.
        Assert.InRange(shown[BoostAreaType.MoneyBoost] - start, 55, 60);
        Assert.Equal(15, shown[BoostAreaType.Total] - shown[BoostAreaType.MoneyBoost], 0.1);
        Assert.Equal(2, Pads().Count(pad => pad.Object.Active));
    }

    [Fact]
    public void With_one_loop_one_pad_of_any_kind_comes_each_minute_after_the_last_has_gone()
    {
        using var stage = new OfferStage(new() { ["AB_FLOOR_AD"] = "0" });
        var kinds = new HashSet<BoostAreaType>();
        var start = stage.Game.Seconds;
        for (var round = 0; round < 8; round++)
        {
            stage.Game.RunUntil(() => Pads().Any(pad => pad.Object.Active), 61);
            var pad = Pads().Single(pad => pad.Object.Active);
            kinds.Add(pad.boostAreaType);
            Assert.Equal(60, stage.Game.RunUntil(() => !pad.Object.Active, 61), 0.1);
        }

        Assert.Equal(3, kinds.Count);
        // A round is a wait of about 60 s and 60 s of the pad standing, so eight rounds make 960
        // s, less the few seconds of the first wait spent during the build.
        Assert.InRange(stage.Game.Seconds - start, 8 * 120 - 5, 8 * 120);
    }

    private static IEnumerable<BoostArea> Pads() =>
        [
            .. Gm.CurStage.moneyADBoostArea,
            .. Gm.CurStage.playerSpeedADBoostArea,
            .. Gm.CurStage.playerCapacityADBoostArea,
        ];
}
