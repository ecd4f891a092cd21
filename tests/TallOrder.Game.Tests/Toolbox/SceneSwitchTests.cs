/*
 * Checks that a complete scene switch destroys even an object marked persistent, and leaves the
 * application's root alive beside the new scene's objects.
 */
using Ombrisk.Core;
using Ombrisk.Util;
using TallOrder.Game.Tests.Framework;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class SceneSwitchTests
{
    [Fact]
    public void A_complete_scene_switch_keeps_the_application_root_and_nothing_else()
    {
        using var game = Bare.StartWith(() => new SceneObject("Fixture"));
        var stray = Scene.Add(new SceneObject("Stray") { Persistent = true });
        var app = Scene.Find<App>()!;

        SceneUtil.LoadSceneCompletely(Loader.NextSceneIdx);
        game.RunUntil(() => !Scene.IsLoading, withinSeconds: 1);
        game.Step();

        Assert.True(stray.IsDestroyed);
        Assert.True(app.Object is { IsDestroyed: false, ActiveInHierarchy: true, Persistent: true });
        Assert.Equal(["Fixture"], Scene.TopLevel.Where(top => top != app.Object).Select(top => top.Name));
        // A living root is not enough: it must still run coroutines, so one is started after the
        // switch.
        Assert.True(App.Coroutine(Waiting()).IsRunning);
    }

    private static Routine Waiting()
    {
        yield return Wait.NextFrame;
    }
}
