/*
 * Checks the panel for trying out ads, which F3 opens while a development build loads. Both tests
 * hold the key down from before the first frame; one taps the panel's buttons by name and reads
 * its log, the other finds no panel in a release build.
 */
using Ombrisk.Ads;
using Ombrisk.Core;
using TallOrder.Engine.UI;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Services;

public sealed class AdTestPanelTests
{
    [Fact]
    public void In_a_development_build_F3_on_the_loading_screen_opens_a_panel_over_it_that_stays_and_works()
    {
        // The constructor is used instead of HeadlessGame.Start so that the test can act while
        // loading still runs, as the check of Loader.IsDone confirms.
        using var game = new HeadlessGame(WithF3Held(isDev: true));
        game.RunUntil(() => Scene.Find<AdTestUI>() is not null);
        var panel = Assert.Single(Scene.FindAll<AdTestUI>());
        Assert.False(Loader.IsDone);
        Tap("Hide banner");
        game.FinishLoading();

        Tap("Rewarded video");
        game.Step(2);
        // While the video is up, no point of the Close button can be hit, so the panel cannot be
        // closed under it.
        Assert.Null(HitTest.PointOn(Button("Close").Object));
        game.Run(6);
        AdManager.Enable = false;
        Tap("Interstitial");
        Assert.Equal(
            "\nAdManager.HideBanner\nAdManager.ShowRewardedVideo\nAdManager.ShowRewardedVideo.onComplete : REWARED\nAdManager.ShowInterstitial\nAdManager is disabled",
            panel._log.Text
        );

        Tap("Close");
        Assert.True(panel.IsDestroyed);

        void Tap(string caption) => game.Tap(Button(caption));

        // Looks a button up by its object's name; Single fails if the panel has none or two of
        // that name.
        Button Button(string caption) =>
            panel.Object.GetAllInChildren<Button>().Single(button => button.Object.Name == caption);
    }

    [Fact]
    public void A_release_build_has_no_panel()
    {
        using var game = LoadWithF3Held(isDev: false);

        Assert.Null(Scene.Find<AdTestUI>());
    }

    private static HeadlessGame LoadWithF3Held(bool isDev) => HeadlessGame.Start(WithF3Held(isDev));

    private static HeadlessOptions WithF3Held(bool isDev) =>
        new()
        {
            IsDev = isDev,
            GameScene = () => [],
            BeforeFirstFrame = () => Input.SetKey(Key.F3, true),
        };
}
