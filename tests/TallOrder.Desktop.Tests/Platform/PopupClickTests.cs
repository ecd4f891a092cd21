using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.UI;
using static TallOrder.Desktop.Tests.WindowedGame;

namespace TallOrder.Desktop.Tests;

/// <summary>A popup over the HUD, clicked with a real mouse in a window that shows each frame a frame late.</summary>
public sealed class PopupClickTests : IDisposable
{
    private const int EventStageId = StageManager.EVENT_STAGE_START_ID;

    private const double PersonsDoubleClickSeconds = 0.1;

    /// <summary>
    /// How soon a quick player taps the button of a popup that a click opened: well within the time of a double click,
    /// even with the frame or two that a slow software rasteriser adds.
    /// </summary>
    private const double QuickTapSeconds = 0.2;

    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _profile = new("profile");

    public PopupClickTests() => _screen.ServeThisProcess();

    public void Dispose()
    {
        _screen.Dispose();
        _profile.Dispose();
    }

    [Fact]
    public void A_double_click_on_the_event_popups_close_button_leaves_the_shop_beneath_it_shut() =>
        PlayWithShopButton(
            (loop, ui) =>
            {
                ui.OpenEventStageUI(EventStageId);
                var popup = ui.PopupView.GetEventPopupView(0).Object;
                loop.RunFrame();
                var close = CloseButton(popup);
                Assert.True(ui.shopButton.Rect.ScreenBounds.Contains(close.Rect.ScreenBounds.Center));

                // The second click comes as a person's does, a tenth of a second after the first.
                Click(loop, close.Object);
                Assert.False(popup.Active);
                var firstClick = Clock.RealNow;
                RunUntil(loop, () => Clock.RealNow - firstClick >= PersonsDoubleClickSeconds);
                _screen.Send("click", 1);
                loop.RunFrame();
                loop.RunFrame();

                Assert.False(ui.shopPopup.Active);
            }
        );

    [Fact]
    public void A_quick_click_on_the_button_of_the_popup_that_a_click_opened_is_taken() =>
        PlayWithShopButton(
            (loop, ui) =>
            {
                loop.RunFrame();
                Click(loop, ui.shopButton);
                Assert.True(ui.shopPopup.Active);
                // The popup's close button, far from the Shop button that the popup now covers, clicked within the
                // time of a double click.
                var firstClick = Clock.RealNow;
                Aim(CloseButton(ui.shopPopup).Object);
                RunUntil(loop, () => Clock.RealNow - firstClick >= QuickTapSeconds);
                _screen.Send("click", 1);
                loop.RunFrame();
                loop.RunFrame();

                Assert.False(ui.shopPopup.Active);
            }
        );

    /// <summary>The first stage, with the HUD's Shop button shown, until the window is closed.</summary>
    private void PlayWithShopButton(Action<GameLoop, UIManager> act)
    {
        var game = new WindowedGame(_screen, _profile.Path);
        game.Play(
            () => FirstDoorTests.IsPlayable,
            loop =>
            {
                var ui = Singletons.uiManager;
                ui.ShowShopButton(isShown: true);
                act(loop, ui);
                CloseWindow(loop);
            }
        );
        Assert.Empty(game.Errors);
    }

    private static Button CloseButton(SceneObject popup) =>
        popup.GetAllInChildren<Button>().First(button => button.Object.Name == "RoundButton");

    /// <summary>Moves the mouse onto what the player sees of a target.</summary>
    private void Aim(SceneObject target)
    {
        var (x, y) = OnScreen(HitTest.PointOn(target)!.Value);
        _screen.MoveMouse(x, y);
    }

    /// <summary>Moves the mouse onto what the player sees of a target, and clicks it there in the next frame.</summary>
    private void Click(GameLoop loop, SceneObject target)
    {
        Aim(target);
        loop.RunFrame();
        _screen.Send("click", 1);
        loop.RunFrame();
    }
}
