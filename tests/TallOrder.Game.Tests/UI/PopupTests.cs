using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.UI;

namespace TallOrder.Game.Tests.UI;

public sealed class PopupTests
{
    // The boost floors' offers are sheets, not popups: the player walks off the floor to refuse them.
    [Theory]
    [InlineData(EPopupView.TICKETGUIDE)]
    [InlineData(EPopupView.SEGWAY)]
    public void A_popup_covers_the_stick_until_it_is_closed(EPopupView popup)
    {
        using var game = HeadlessGame.Start();
        var popups = Singletons.uiManager.PopupView;
        popups.Open(popup);
        game.Run(1);
        Assert.False(game.PushStick(new Vector2(0, 1)));

        popups.Close(popup);
        game.Run(3);
        Assert.True(game.PushStick(new Vector2(0, 1)));
        game.Release();
    }
}
