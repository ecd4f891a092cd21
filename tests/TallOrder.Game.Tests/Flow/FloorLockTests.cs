using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

/// <summary>The parlour's terrace: a room that its build step opens.</summary>
public sealed class FloorLockTests
{
    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void A_locked_room_bars_the_way_until_its_step_and_is_still_open_after_a_restart()
    {
        using var game = HeadlessGame.Start();
        game.Enter(Parlour.Id);
        var steps = Manager.CurStage.stageProgresses;
        var opening = Array.FindIndex(steps, step => step.floorLock is not null);
        var floorLock = steps[opening].floorLock!;
        Assert.True(IsLocked(floorLock));

        // Everything up to the step before: the room's own table is not on sale yet, and the room stays shut.
        foreach (var step in steps[..opening])
            Build(step);
        game.Run(0.5);
        Assert.Equal(opening, Manager.ProgressIndex);
        Assert.True(IsLocked(floorLock));

        Build(steps[opening]);
        game.Run(0.5);
        Assert.False(IsLocked(floorLock));
        Assert.All(steps[opening].createObjects, each => Assert.True(each.Active));
        // Between the terrace's two rows of tables.
        game.WalkTo(new Vector3(10.1f, 0, -5.2f));

        game.Restart();
        Assert.Equal(Parlour.Id, Manager.StageId);
        var restored = Manager.CurStage.stageProgresses[opening].floorLock!;
        Assert.False(IsLocked(restored));
    }

    private static bool IsLocked(FloorLock floorLock) =>
        floorLock.lockIconObject.Active && floorLock.obstacles.All(obstacle => obstacle.Active);

    private static void Build(Progress step)
    {
        foreach (var each in step.checkObjects)
            each.Active = true;
    }
}
