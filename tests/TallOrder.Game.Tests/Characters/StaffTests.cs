/*
 * Lets staff work without a player and looks for broken claims, blocked walkers and idle stations.
 * The long test plays eight minutes in steps of one second and, after each, asks Claims.Stray for
 * reservations nobody is working on and compares every walker's position with the last. The short
 * test plays the part of the player at one machine through its isPlayerEnter flag.
 */
using TallOrder.Characters;
using TallOrder.Content.Prefabs;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Characters;

public sealed class StaffTests
{
    private const int Workers = 3;

    /// <summary>A walker that has not moved for this long is stuck.</summary>
    private const int StuckSeconds = 20;

    /// <summary>
    /// Past the guide, customers order their full portions, and at some frame rates the first table is cleared only
    /// after five minutes or so.
    /// </summary>
    private const int PlaySeconds = 480;

    private static GameManager Game => Singletons.gameManager;

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Workers_and_a_cleaner_left_alone_hold_only_claims_of_their_own_and_never_stand_stuck(int fps)
    {
        using var game = OpenStage.Start(fps, Workers);
        var cleaner = Game.CurStage.Object.AddChild(CharacterPrefabs.Cleaner());
        cleaner.Object.Position = Game.CurStage.Workers[0].Object.Position;
        Singletons.customerSpawner.SpawnStart();
        Singletons.driveCarSpawner.SpawnStart();
        var takings = Takings();
        var cleaned = 0;
        Table[] dirty = [];
        var still = new Dictionary<Character, (Vector3 At, int Seconds)>();

        for (var second = 0; second < PlaySeconds; second++)
        {
            game.Run(1);
            Assert.Empty(Claims.Stray(Game));
            // Counts tables that were dirty a second ago and are clean now, so it must run before
            // the list is renewed.
            cleaned += dirty.Count(table => !table.NeedsCleaning);
            dirty = [.. Game.Tables.Where(table => table.NeedsCleaning)];
            foreach (
                var staff in Game.CurStage.Workers.Where(worker => worker.Object.Active).Append<Character>(cleaner)
            )
            {
                var walking = staff.ThisAnimator.GetBool(Pose.Run);
                var (at, seconds) = still.GetValueOrDefault(staff, (staff.Object.Position, 0));
                // Time counts up just while the running pose is on and the position is exactly
                // unchanged. Moving or pausing sets it back to 0, so a worker waiting for a job is
                // not taken for a stuck one.
                still[staff] = walking && at == staff.Object.Position ? (at, seconds + 1) : (staff.Object.Position, 0);
                Assert.True(still[staff].Seconds < StuckSeconds, $"{staff.Object.Name} is stuck at {at}.");
            }
        }

        // Staff who did nothing would pass the checks above, so the run must also have cleaned a
        // table and brought in money.
        Assert.True(cleaned > 0, "No table was ever cleaned.");
        Assert.True(Takings() > takings, "Nothing was sold.");
    }

    [Fact]
    public void A_worker_gives_way_to_the_player_at_the_machine_and_takes_up_the_job_again_afterwards()
    {
        using var game = OpenStage.Start(workers: 1);
        var worker = Game.CurStage.Workers[0];
        var machine = Game.CoffeeMachines[0].Ingredients;
        machine.Fill(20);
        game.RunUntil(() => machine.workerTarget == worker, withinSeconds: 60);

        machine.isPlayerEnter = true;
        // The worker must drop both sides of the job: the machine's reservation and its own
        // target.
        game.RunUntil(() => machine.workerTarget is null && worker.Target is null, withinSeconds: 60);
        Assert.False(machine.isWorkerEnter);

        machine.isPlayerEnter = false;
        // Items in hand show that the worker went back to work once the player had left.
        game.RunUntil(() => worker.GetItems.Count > 0, withinSeconds: 60);
    }

    private static int Takings() => Game.MoneyAreas.Sum(pile => pile.MoneyCountForData);
}
