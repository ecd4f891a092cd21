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
    private readonly string _profile = Directory.CreateTempSubdirectory("tall-order-profile-").FullName;
    private readonly WindowedGame _game;

    public WindowTroubleTests()
    {
        _screen.ServeThisProcess();
        _game = new WindowedGame(_screen, _profile);
    }

    public void Dispose()
    {
        _screen.Dispose();
        Directory.Delete(_profile, recursive: true);
    }

    private static GameManager Manager => Singletons.gameManager;

    /// <summary>What must survive: the money in hand and what the first stage's door still owes.</summary>
    private static (int Money, int DoorOwed) Progress => (Manager.Money, FirstDoorTests.Door.UnitsOwed);

    public static TheoryData<string> Moments => ["loading", "payment", "video", "stage change"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_window_is_shaken_and_closed_without_harm(string moment)
    {
        if (moment is "loading" or "stage change")
            BuildFirstStage();
        var closedWith = default((int, int));

        _game.Play(
            () => moment == "loading" ? Scene.Find<GameManager>() is { isLoading: true } : FirstDoorTests.IsPlayable,
            loop =>
            {
                Reach(moment, loop);
                Shake(loop);
                CloseWindow(loop);
                closedWith = moment == "loading" ? (Manager.Money, -1) : Progress;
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
    private void BuildFirstStage()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { ProfileFolder = new DiskFileSystem(_profile) });
        var outcome = new Autoplayer(game).Play(Goal.Parse("stage:0"), 60 * 60);
        Assert.True(outcome.Reached, outcome.Problem);
    }

    private void Reach(string moment, GameLoop loop)
    {
        var screens = Singletons.uiManager;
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
                screens.ShowRewardedVideo(AdsHelper.RewardedVideo.EPlacement.Unknown, 0, () => { });
                RunUntil(loop, () => AdCard is { });
                break;
            case "stage change":
                // What the map's buttons do: open it, pick the next stage's pin and enter.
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
    /// </summary>
    private void Shake(GameLoop loop)
    {
        var window = _screen.Send("search", "--sync", "--onlyvisible", "--name", GameWindow.Title);
        _screen.Send("windowsize", "--sync", window, 360, 480);
        RunUntil(loop, () => Attention.HasFocus);
        var small = _screen.Look();

        Announce(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        RunUntil(loop, () => Attention.IsPaused);
        Announce(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        RunUntil(loop, () => !Attention.IsPaused);

        _screen.Send("windowfocus", 0);
        RunUntil(loop, () => !Attention.HasFocus);
        _screen.Send("windowfocus", "--sync", window);
        RunUntil(loop, () => Attention.HasFocus);

        // Back at its size, the game fills the part that the small window left to the screen, and then moves on.
        _screen.Send("windowsize", "--sync", window, 540, 720);
        RunUntil(loop, () => Changed(small, 360, 480) > 1000);
        var grown = _screen.Look();
        RunUntil(loop, () => Changed(grown, 0, 0) > 0);
    }

    /// <summary>How many pixels of the window, right of and below the given corner, differ from before.</summary>
    private int Changed(Picture before, int left, int top)
    {
        var now = _screen.Look();
        var count = 0;
        for (var y = 0; y < 720; y++)
        for (var x = y < top ? left : 0; x < 540; x++)
            count += now[x, y] == before[x, y] ? 0 : 1;
        return count;
    }
}
