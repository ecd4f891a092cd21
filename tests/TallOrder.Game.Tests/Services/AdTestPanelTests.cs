using Ombrisk.Ads;
using TallOrder.Engine.UI;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Services;

public sealed class AdTestPanelTests
{
    [Fact]
    public void In_a_development_build_F3_on_the_loading_screen_opens_a_panel_that_stays_and_works()
    {
        using var game = LoadWithF3Held(isDev: true);
        var panel = Assert.Single(Scene.FindAll<AdTestUI>());

        Tap("Rewarded video");
        game.Run(6);
        AdManager.Enable = false;
        Tap("Interstitial");
        Assert.Equal(
            "\nAdManager.ShowRewardedVideo\nAdManager.ShowRewardedVideo.onComplete : REWARED\nAdManager.ShowInterstitial\nAdManager is disabled",
            panel._log.Text
        );

        Tap("Close");
        Assert.True(panel.IsDestroyed);

        void Tap(string caption) =>
            game.Tap(panel.Object.GetAllInChildren<Button>().Single(button => button.Object.Name == caption));
    }

    [Fact]
    public void A_release_build_has_no_panel()
    {
        using var game = LoadWithF3Held(isDev: false);

        Assert.Null(Scene.Find<AdTestUI>());
    }

    private static HeadlessGame LoadWithF3Held(bool isDev) =>
        HeadlessGame.Start(
            new()
            {
                IsDev = isDev,
                GameScene = () => [],
                BeforeFirstFrame = () => Input.SetKey(Key.F3, true),
            }
        );
}
