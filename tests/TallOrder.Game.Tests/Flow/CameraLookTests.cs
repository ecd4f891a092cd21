/*
 * Checks that a second camera look replaces one still under way and that following resumes only
 * once. It first waits until the opening camera movement has ended, since a running tween would
 * disturb the timing.
 */
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

public sealed class CameraLookTests
{
    [Fact]
    public void A_second_look_cuts_the_first_short_and_the_camera_comes_back_once_at_its_end()
    {
        using var game = HeadlessGame.Start();
        var (manager, camera) = (Singletons.gameManager, Singletons.followCamera);
        game.RunUntil(() => camera.following && !Tweens.IsRunning(camera.Object));
        var stage = manager.CurStage;

        manager.CameraMove(stage.customerOutPoint);
        game.Step(2);
        Assert.False(camera.following);
        game.Run(0.1);
        manager.CameraMove(stage.driveInPath[0]);

        var framesAwayAgain = 0;
        var seconds = game.RunUntil(() => camera.following, withinSeconds: 5);
        // Watches 180 more frames, 3 seconds at 60 a second, in which a leftover return from the
        // first look would show.
        for (var frame = 0; frame < 180; frame++, game.Step())
            framesAwayAgain += camera.following ? 0 : 1;

        // A frame, the wait for the first look, then out, hold and back.
        Assert.Equal(1 / 60.0 + 0.71 + 0.3 + 0.7 + 0.3, seconds, tolerance: 0.05);
        Assert.Equal(0, framesAwayAgain);
    }
}
