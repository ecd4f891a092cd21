using TallOrder.Playtest;

namespace TallOrder.Game.Tests;

/// <summary>What a test does to any game, whichever restaurant it stands in.</summary>
internal static class Placing
{
    /// <summary>Puts the avatar down at once, as if it had walked there, and lets the triggers notice.</summary>
    public static void Put(this HeadlessGame game, Vector3 at, int frames = 2)
    {
        Restaurant.Avatar.Object.Position = at;
        game.Step(frames);
    }

    /// <summary>Changes to the stage, if it is not the current one, and waits until the player has control.</summary>
    public static void Enter(this HeadlessGame game, int stageId)
    {
        var manager = Restaurant.Manager;
        if (stageId == manager.StageId)
            return;
        Assert.True(manager.StageChange(stageId));
        game.RunUntil(() => !manager.isLoading);
        Assert.Equal(stageId, manager.StageId);
    }
}
