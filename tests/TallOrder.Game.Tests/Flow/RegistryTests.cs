using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

public sealed class RegistryTests
{
    // The game scene places no screen-metrics manager, so the test brings its own.
    [Fact]
    public void A_manager_is_found_only_while_its_object_is_active_and_looked_for_again_once_destroyed()
    {
        using var game = HeadlessGame.Start();
        Assert.Null(Singleton<Manager>.Instance);

        var holder = new SceneObject("Screen metrics") { Active = false };
        var manager = Scene.Add(holder).Add(new Manager());
        Assert.Null(Singleton<Manager>.Instance);

        holder.Active = true;
        Assert.Same(manager, Singleton<Manager>.Instance);

        // Once found it is kept, also while switched off.
        holder.Active = false;
        Assert.Same(manager, Singleton<Manager>.Instance);

        holder.Destroy();
        game.Step();
        Assert.Null(Singleton<Manager>.Instance);
    }
}
