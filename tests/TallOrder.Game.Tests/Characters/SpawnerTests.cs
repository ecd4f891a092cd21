/*
 * Watches the chance of a VIP change from arrival to arrival, for diners and for cars. The stage
 * plan makes buyers come quickly, and the spawners are restarted to begin from a known chance.
 * Arrivals are recognised by changes in the number of objects in use in the ordinary and VIP
 * pools, and the chance is recorded before and after each one. The rule is then checked over the
 * whole record.
 */
using TallOrder.Characters;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Game.Tests.Running;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Characters;

public sealed class SpawnerTests
{
    private const float TopChance = 10;
    private const int ArrivalsWatched = 60;

    /// <summary>Arrivals every second and queues that never fill, so that the spawners never pause.</summary>
    private static readonly Crowd Rush = new(Every: 1, Most: 99, Order: (1, 1), VipPercent: TopChance);

    [Theory]
    [InlineData(true, TopChance)]
    [InlineData(false, 0)]
    public void The_VIP_chance_climbs_a_point_with_each_ordinary_arrival_to_the_stage_cap_and_falls_to_nothing_after_a_VIP(
        bool diners,
        float firstChance
    )
    {
        var plan = Fixtures.Diner() with { Customers = Rush, Cars = Rush };
        using var game = HeadlessGame.Start(Fixtures.Options(plan));
        var pools = Singletons.objectPoolManager;
        var (ordinary, vips) = diners
            ? (pools.CustomerObjectPool, pools.CustomerVIPObjectPool)
            : (pools.CarObjectPool, pools.CarVIPObjectPool);
        Func<float> chance = diners
            ? () => Singletons.customerSpawner.VipChance
            : () => Singletons.driveCarSpawner.VipChance;
        // A fresh start, from the same point as after a stage change.
        Singletons.customerSpawner.SpawnStop();
        Singletons.driveCarSpawner.SpawnStop();
        Singletons.customerSpawner.SpawnStart();
        Singletons.driveCarSpawner.SpawnStart();
        // Diners start at the cap of 10 and cars at 0, so the two cases enter the rule at opposite
        // ends.
        Assert.Equal(firstChance, chance());

        var arrivals = new List<(float Before, bool IsVip, float After)>();
        var (seenOrdinary, seenVips) = (InUse(ordinary), InUse(vips));
        while (arrivals.Count < ArrivalsWatched)
        {
            // The chance is read before waiting, because the arrival itself changes it.
            var before = chance();
            game.RunUntil(() => InUse(ordinary) != seenOrdinary || InUse(vips) != seenVips, withinSeconds: 5);
            var isVip = InUse(vips) > seenVips;
            arrivals.Add((before, isVip, chance()));
            (seenOrdinary, seenVips) = (InUse(ordinary), InUse(vips));
        }

        // The record must hold a VIP and an ordinary arrival at the cap, or the check below could
        // pass without meeting either case.
        Assert.Contains(arrivals, arrival => arrival.IsVip);
        Assert.Contains(arrivals, arrival => !arrival.IsVip && arrival.Before == TopChance);
        // An ordinary arrival takes 4 to 5 but leaves 10 at 10; a VIP takes any chance to 0.
        Assert.All(
            arrivals,
            arrival => Assert.Equal(arrival.IsVip ? 0 : MathF.Min(arrival.Before + 1, TopChance), arrival.After)
        );
    }

    private static int InUse(IEnumerable<ObjectPool> pools) => pools.Sum(pool => pool.usedList.Count);
}
