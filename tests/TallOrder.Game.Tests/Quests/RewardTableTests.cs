/*
 * Checks the reward tables as a started game loads them: the order and delays of the time reward
 * track, and its amounts for stages 1 to 8.
 */
using Ombrisk.Statics;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Quests;

public sealed class RewardTableTests
{
    [Fact]
    public void The_time_reward_track_gives_money_three_times_then_tickets_each_within_the_hour_and_every_stage_has_all_four()
    {
        using var game = HeadlessGame.Start();
        var track = DataBase.GetValues<TimeRewardData>().OrderBy(row => row.order).ToArray();
        Assert.Equal([1, 1, 1, 2], track.Select(row => row.type));
        // Delays are in seconds: 3599 is one short of the hour, and zero is ruled out.
        Assert.All(track, row => Assert.InRange(row.delay, 1, 3599));

        for (var stage = 1; stage <= 8; stage++)
        {
            var amounts = Enumerable.Range(1, 4).Select(order => TimeRewardAmountByStage.GetRewardAmount(order, stage));
            Assert.All(amounts, amount => Assert.True(amount > 0));
        }
    }
}
