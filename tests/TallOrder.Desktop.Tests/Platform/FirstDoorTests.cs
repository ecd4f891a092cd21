using TallOrder.Areas;
using TallOrder.Flow;
using static TallOrder.Desktop.Tests.WindowedGame;

namespace TallOrder.Desktop.Tests;

/// <summary>The real game in a real window, played with the mouse and the keyboard as a newcomer plays it.</summary>
public sealed class FirstDoorTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _profile = new("profile");
    private readonly WindowedGame _game;

    public FirstDoorTests()
    {
        _screen.ServeThisProcess();
        _game = new WindowedGame(_screen, _profile.Path);
    }

    public void Dispose()
    {
        _screen.Dispose();
        _profile.Dispose();
    }

    [Fact]
    public void The_door_bought_with_a_real_mouse_and_keys_is_still_there_after_the_window_is_closed_and_the_game_starts_again()
    {
        Play(loop =>
        {
            // North-west on the screen is straight up the shop from the entrance: over the start pile to the door tile.
            // The mouse walks the first part, dragged from anywhere on the floor, as far as the pile.
            _screen.MoveMouse(270, 420);
            _screen.PressMouse();
            loop.RunFrame();
            _screen.MoveMouse(230, 380);
            loop.RunFrame();
            _screen.MoveMouse(190, 340);
            RunUntil(loop, () => Singletons.gameManager.Money > 0);
            _screen.ReleaseMouse();
            loop.RunFrame();

            // The keys walk on from there.
            _screen.PressKey("w");
            _screen.PressKey("a");
            RunUntil(loop, () => Door.UnitsOwed == 0 && !Singletons.gameManager.isLoading);
            _screen.ReleaseKey("w");
            _screen.ReleaseKey("a");
            CloseWindow(loop);
        });

        Play(loop =>
        {
            Assert.Equal(0, Door.UnitsOwed);
            Assert.True(Door.door.ActiveInHierarchy && !Door.block.ActiveInHierarchy);
            CloseWindow(loop);
        });
        Assert.Empty(_game.Errors);
    }

    internal static DoorCreateArea Door => Scene.Find<DoorCreateArea>(includeInactive: true)!;

    /// <summary>Once the restaurant is playable.</summary>
    internal static bool IsPlayable =>
        Scene.Find<DoorCreateArea>(includeInactive: true) is { } && !Singletons.gameManager.isLoading;

    private void Play(Action<GameLoop> act) => _game.Play(() => IsPlayable, act);
}
