/*
 * Checks how popups share the screen with the joystick while they open, stay and close, and that
 * the ticket gift can be shown again after its closing animation. Each test starts its own
 * headless game and runs it for a stretch of game time, since opening and closing take many
 * frames. The checks depend on those stretches: some must outlast an animation and others must end
 * in the middle of one.
 */
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Framework;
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

    [Fact]
    public void A_popup_that_scales_out_stays_in_the_way_of_presses_but_deaf_to_them_until_it_is_gone()
    {
        using var game = HeadlessGame.Start();
        var ui = Singletons.uiManager;
        // A popup made by hand that fills its parent, so the middle of its panel is sure to lie on
        // the button.
        var root = ui.PopupView.Object.AddRect("Popup", Place.Fill());
        var group = root.Add(new Group());
        var panel = root.AddRect("Panel", Place.Fill());
        var clicks = 0;
        panel.Add(new Button()).Clicked.Add(() => clicks++);
        ui.OpenPopup(group, panel);
        game.Run(0.3);
        var middle = panel.Rect.ScreenBounds.Center;

        ui.ClosePopup(group, panel);
        game.Press(middle);
        Assert.False(Joystick.Instance!.IsHeld);
        game.Release();
        // Read after the release, so that a whole click would have been counted. The popup stays
        // active and counted as open until its animation ends.
        Assert.Equal((0, true, 1), (clicks, root.Active, ui.OpenPopupCount));

        game.Run(0.2);
        Assert.Equal((false, 0), (root.Active, ui.OpenPopupCount));
    }

    // Closing tears the card apart and slides its sheets off the screen; a second gift must show the whole card again.
    [Fact]
    public void The_ticket_gift_shows_all_of_its_card_each_time_it_opens()
    {
        using var game = HeadlessGame.Start();
        var popups = Singletons.uiManager.PopupView;
        var guide = popups._ticketGuide;
        SceneObject[] parts = [guide.RTF_top, guide.RTF_middle, guide.RTF_bottom, guide.TR_bottom_pivot];

        // Taken before the first opening, as the measure for each later one. The comparison is
        // exact, so the parts must return to these very values.
        var whole = parts.Select(part => (part.LocalPosition, part.LocalEuler)).ToArray();
        popups.Open(EPopupView.TICKETGUIDE);
        game.Run(1);
        Assert.Equal(whole, parts.Select(part => (part.LocalPosition, part.LocalEuler)));

        popups.Close(EPopupView.TICKETGUIDE);
        game.Run(3);
        Assert.False(guide.Object.Active);

        popups.Open(EPopupView.TICKETGUIDE);
        game.Run(1);
        Assert.True(guide.Object.ActiveInHierarchy);
        Assert.All(parts, part => Assert.True(part.ActiveInHierarchy));
        Assert.Equal(whole, parts.Select(part => (part.LocalPosition, part.LocalEuler)));

        // A gift offered again while the last one is still flying apart is not hidden by that one's end.
        popups.Close(EPopupView.TICKETGUIDE);
        // Half a second stops midway through the closing. The three seconds after reopening then
        // outlast what was left of it, so a late hide would show.
        game.Run(0.5f);
        popups.Open(EPopupView.TICKETGUIDE);
        game.Run(3);
        Assert.True(guide.Object.Active);
        Assert.Equal(whole, parts.Select(part => (part.LocalPosition, part.LocalEuler)));
    }
}
