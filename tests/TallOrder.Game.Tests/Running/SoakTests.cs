using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Running;

public sealed class SoakTests(ITestOutputHelper output)
{
    private const double Minute = 60;

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_staffed_restaurant_left_alone_for_half_an_hour_keeps_selling_and_nothing_sticks(int fps)
    {
        var plan = Fixtures.StaffedDiner();
        using var game = HeadlessGame.Start(
            Fixtures.Options(plan, workers: 3, sellers: true, troubles: true) with
            {
                Fps = fps,
            }
        );
        var gm = Singletons.gameManager;
        Assert.Equal(3, gm.WorkerCount);
        Assert.True(gm.Counters[0].HasSeller && gm.DriveCarCounters[0].HasSeller);
        Assert.Single(gm.CurStage.stageObject.GetAllInChildren<Cleaner>(), cleaner => cleaner.Object.ActiveInHierarchy);
        // The third table stands, so customers may take calls in the queue and fall asleep at the tables.
        Assert.True(gm.CurStage.TroubleStartObject!.ActiveInHierarchy);

        var watch = new Watch(gm);
        double[] sales = [0, 0];
        for (var second = 0; second < 30 * Minute; second++)
        {
            game.Run(1);
            watch.Look(game.Seconds);
            Assert.Empty(watch.StrayReservations());
            if (second == 20 * Minute)
                sales =
                [
                    gm.Counters[0].moneyArea.MoneyCountForData,
                    gm.DriveCarCounters[0].moneyArea.MoneyCountForData,
                ];
            // Once the restaurant is in full swing, the first half sets the most that may be out at the end.
            if (second is > 5 * (int)Minute and < 15 * (int)Minute)
                watch.NotePools();
        }

        output.WriteLine($"{fps} fps: {watch}");
        Assert.True(gm.Counters[0].moneyArea.MoneyCountForData > sales[0], "The counter has stopped selling.");
        Assert.True(
            gm.DriveCarCounters[0].moneyArea.MoneyCountForData > sales[1],
            "The drive-through has stopped selling."
        );
        Assert.True(!watch.Stuck(game.Seconds).Any(), string.Join("\n", watch.Stuck(game.Seconds)));
        Assert.Empty(watch.GrownPools());
        // Nobody helps, so every trouble wears itself out; both kinds came and went.
        var (started, ended) = (watch.TroublesStarted, watch.TroublesEnded);
        Assert.True(ended is { Calls: > 0, Sleeps: > 0 }, $"Troubles started {started}, ended {ended}");
    }
}
