/*
 * Lets the autoplayer work through the guide until the shop button appears, and checks the
 * progress step it appears at for both values of AB_SPRINT2, then that a restart keeps it.
 */
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Shop;

public sealed class ShopButtonTests
{
    private const double Minute = 60;

    private static GameManager Manager => Singletons.gameManager;
    private static UIManager UI => Singletons.uiManager;

    [Theory]
    [InlineData("0", 7)]
    [InlineData("1", 9)]
    public void The_shop_button_stays_hidden_through_the_first_guide_steps_and_comes_with_the_tickets(
        string variant,
        int ticketStep
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = variant } });
        var player = new Autoplayer(game);
        Assert.False(UI.shopButton.Active);

        // Play stops once the button is active, so progressIndex still holds the step that brought
        // it.
        Assert.True(player.PlayUntil(() => UI.shopButton.Active, 20 * Minute));
        Assert.Equal(ticketStep, Manager.CurInstanceData.progressIndex);

        game.Restart();
        Assert.True(UI.shopButton.Active);
    }
}
