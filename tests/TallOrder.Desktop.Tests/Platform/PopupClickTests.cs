using TallOrder.Engine.UI;
using TallOrder.Flow;
using static TallOrder.Desktop.Tests.WindowedGame;

namespace TallOrder.Desktop.Tests;

/// <summary>A popup over the HUD, clicked with a real mouse in a window that shows each frame a frame late.</summary>
public sealed class PopupClickTests : IDisposable
{
    private const int EventStageId = StageManager.EVENT_STAGE_START_ID;

    private const double PersonsDoubleClickSeconds = 0.1;

    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _profile = new("profile");

    public PopupClickTests() => _screen.ServeThisProcess();

    public void Dispose()
    {
        _screen.Dispose();
        _profile.Dispose();
    }

    [Fact]
    public void A_double_click_on_the_event_popups_close_button_leaves_the_shop_beneath_it_shut()
    {
        var game = new WindowedGame(_screen, _profile.Path);
        game.Play(
            () => FirstDoorTests.IsPlayable,
            loop =>
            {
                var ui = Singletons.uiManager;
                ui.ShowShopButton(isShown: true);
                ui.OpenEventStageUI(EventStageId);
                var popup = ui.PopupView.GetEventPopupView(0).Object;
                loop.RunFrame();
                var close = popup.GetAllInChildren<Button>().First(button => button.Object.Name == "RoundButton");
                var (x, y) = OnScreen(HitTest.PointOn(close.Object)!.Value);
                Assert.True(ui.shopButton.Rect.ScreenBounds.Contains(close.Rect.ScreenBounds.Center));

                // The second click comes as a person's does, a tenth of a second after the first.
                _screen.MoveMouse(x, y);
                loop.RunFrame();
                _screen.Send("click", 1);
                loop.RunFrame();
                Assert.False(popup.Active);
                var firstClick = Clock.RealNow;
                RunUntil(loop, () => Clock.RealNow - firstClick >= PersonsDoubleClickSeconds);
                _screen.Send("click", 1);
                loop.RunFrame();
                loop.RunFrame();

                Assert.False(ui.shopPopup.Active);
                CloseWindow(loop);
            }
        );
        Assert.Empty(game.Errors);
    }
}
