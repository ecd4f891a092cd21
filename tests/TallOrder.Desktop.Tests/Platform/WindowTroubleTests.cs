using Ombrisk.Core;
using Ombrisk.Kilnway.Ads;
using SDL;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.LocalServices;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;
using static TallOrder.Desktop.Tests.WindowedGame;

namespace TallOrder.Desktop.Tests;

/// <summary>
/// The real window resized, minimised, unfocused and closed at the game's delicate moments: it goes on drawing without
/// an error, and the next start finds everything that was paid.
/// </summary>
public sealed class WindowTroubleTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _profile = new("profile");
    private readonly WindowedGame _game;

    public WindowTroubleTests()
    {
        _screen.ServeThisProcess();
        _game = new WindowedGame(_screen, _profile.Path);
    }

    public void Dispose()
    {
        _screen.Dispose();
        _profile.Dispose();
    }

    private static GameManager Manager => Singletons.gameManager;

    /// <summary>From the first frame until the restaurant has come in.</summary>
    private static bool IsLoading => !Loader.IsDone || Scene.Find<GameManager>() is null or { isLoading: true };

    /// <summary>What must survive: the money in hand and what the restaurant's door still owes.</summary>
    private static (int Money, int DoorOwed) Progress => (Manager.Money, FirstDoorTests.Door.UnitsOwed);

    public static TheoryData<string> Moments => ["loading", "payment", "video", "stage change"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_window_is_shaken_and_closed_without_harm(string moment)
    {
        // The money of a profile that was closed before it had even loaded is the money it had before.
        var closedWith = moment is "loading" or "stage change" ? (BuildFirstStage(), -1) : default;

        _game.Play(
            () => moment == "loading" ? IsLoading : FirstDoorTests.IsPlayable,
            loop =>
            {
                Reach(moment, loop);
                Shake(loop);
                Assert.True(
                    moment switch
                    {
                        "video" => AdCard is { },
                        "loading" => IsLoading,
                        "stage change" => Manager.isLoading,
                        _ => true,
                    },
                    $"The {moment} was over before the window was closed."
                );
                CloseWindow(loop);
                if (moment != "loading")
                    closedWith = Progress;
            }
        );

        _game.Play(
            () => FirstDoorTests.IsPlayable,
            loop =>
            {
                Assert.Equal(closedWith, moment == "loading" ? (Manager.Money, -1) : Progress);
                CloseWindow(loop);
            }
        );
        Assert.Empty(_game.Errors);
    }

    /// <summary>The first stage finished by the autoplayer, so that the map lets the player on to the next.</summary>
    /// <returns>The money that it leaves.</returns>
    private int BuildFirstStage()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { ProfileFolder = new DiskFileSystem(_profile.Path) });
        var outcome = new Autoplayer(game).Play(Goal.Parse("stage:0"), 60 * 60);
        Assert.True(outcome.Reached, outcome.Problem);
        return Manager.Money;
    }

    private void Reach(string moment, GameLoop loop)
    {
        switch (moment)
        {
            case "payment":
                // The door tile, as the newcomer walks to it; the keys are let go once the first units are paid.
                var owed = FirstDoorTests.Door.UnitsOwed;
                _screen.PressKey("w");
                _screen.PressKey("a");
                RunUntil(loop, () => FirstDoorTests.Door.UnitsOwed < owed);
                _screen.ReleaseKey("w");
                _screen.ReleaseKey("a");
                Assert.NotEqual(0, FirstDoorTests.Door.UnitsOwed);
                break;
            case "video":
                Singletons.uiManager.ShowRewardedVideo(AdsHelper.RewardedVideo.EPlacement.Unknown, 0, () => { });
                RunUntil(loop, () => AdCard is { });
                break;
            case "stage change":
                // What the map's buttons do: open it, pick the next stage's pin and enter.
                var screens = Singletons.uiManager;
                screens.WorldMapOpen();
                screens.StagePopupOpen(1);
                screens.StagePopupEnterOpen();
                RunUntil(loop, () => Manager.isLoading);
                break;
        }
    }

    private static SceneObject? AdCard =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Object.ToString().Contains("Ad card"))?.Object;

    /// <summary>
    /// Resizes, minimises, unfocuses and gives the window back, then shows that it still draws. The virtual screen has
    /// no window manager, so the minimising is announced as the system would announce it; the rest are real X requests.
    /// The window's own focus is asked of the system, since a video takes the game's attention by itself.
    /// </summary>
    private unsafe void Shake(GameLoop loop)
    {
        var window = _screen.Send("search", "--sync", "--onlyvisible", "--name", GameWindow.Title);
        var large = _screen.Look();
        _screen.Send("windowsize", "--sync", window, SmallWidth, SmallHeight);
        RunUntil(loop, () => Changed(large, IsInSmall) > 1000);

        Announce(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        loop.RunFrame();
        var minimised = _screen.Look();
        for (var frame = 0; frame < 5; frame++)
            loop.RunFrame();
        Assert.Equal(0, Changed(minimised, IsInLarge));
        Announce(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);

        _screen.Send("windowfocus", 0);
        RunUntil(loop, () => SDL3.SDL_GetKeyboardFocus() == null);
        _screen.Send("windowfocus", "--sync", window);
        RunUntil(loop, () => SDL3.SDL_GetKeyboardFocus() != null);

        // Back at its size, the game fills the part that the small window left to the screen, and then moves on.
        var small = _screen.Look();
        _screen.Send("windowsize", "--sync", window, LargeWidth, LargeHeight);
        RunUntil(loop, () => Changed(small, (x, y) => IsInLarge(x, y) && !IsInSmall(x, y)) > 1000);
        var grown = _screen.Look();
        RunUntil(loop, () => Changed(grown, IsInLarge) > 0);
    }

    private const int LargeWidth = 540,
        LargeHeight = 720,
        SmallWidth = 360,
        SmallHeight = 480;

    private static bool IsInLarge(int x, int y) => x < LargeWidth && y < LargeHeight;

    private static bool IsInSmall(int x, int y) => x < SmallWidth && y < SmallHeight;

    /// <summary>How many pixels of the screen that the test asks about differ from before.</summary>
    private int Changed(Picture before, Func<int, int, bool> isAsked)
    {
        var now = _screen.Look();
        var count = 0;
        for (var y = 0; y < LargeHeight; y++)
        for (var x = 0; x < LargeWidth; x++)
            count += isAsked(x, y) && now[x, y] != before[x, y] ? 1 : 0;
        return count;
    }
}
