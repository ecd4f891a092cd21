/*
 * Builds the ad test panel: a masked log above a grid of six buttons that call the AdTestUI on the
 * root. The panel hangs on a canvas below that root, so it can change canvas while the root and
 * its component stay. If the game is still loading, it starts on a canvas above the loading screen
 * and moves to the normal order when loading completes.
 */
using Ombrisk.Ads;
using Ombrisk.Core;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

/// <summary>The development panel for trying ads. It is not modal: the game goes on around it.</summary>
public static class AdTestPanel
{
    /// <summary>Over the game, under the ads that it shows.</summary>
    private const int Order = 190;

    /// <summary>Over the loading screen, where it opens, until the game has loaded.</summary>
    private const int WhileLoadingOrder = 950;

    public static AdTestUI Build()
    {
        var root = new SceneObject(nameof(AdTestUI));
        var screen = root.AddChild(Canvas.New("Ad test", Loader.IsDone ? Order : WhileLoadingOrder));
        var panel = screen.AddPanel(Place.Bottom(0, AdPlaceholders.BannerHeight + 24, 656, 680));
        panel.AddRibbon(Role.Video).Text = "Ad test";
        var well = panel.AddWell(Place.AcrossTop(88, 272, sides: 32)).AddRect("Log", Place.Fill(16, 8, 16, 8));
        well.Add(new Mask());
        var test = root.Add(
            new AdTestUI { _log = well.AddText(Place.Fill(), Kit.SmallestText, align: Align.BottomLeft) }
        );
        // The panel may have been closed before loading ends, so the callback checks for that. It
        // moves the panel to the new canvas before destroying the old one, which would otherwise
        // take the panel with it.
        if (!Loader.IsDone)
            Loader.OnLoadComplete.Add(() =>
            {
                if (test.IsDestroyed)
                    return;
                panel.SetParent(root.AddChild(Canvas.New("Ad test", Order)), keepWorldPose: false);
                screen.Destroy();
            });

        AddButton(0, 0, "Show banner", test.ShowBanner);
        AddButton(1, 0, "Hide banner", test.HideBanner);
        AddButton(0, 1, "Interstitial", test.ShowInterstitial);
        AddButton(1, 1, "Rewarded video", test.ShowRewardedVideo);
        AddButton(0, 2, "Clear log", test.ClearLog, Role.Plain);
        AddButton(1, 2, "Close", test.Close, Role.Close);
        return test;

        void AddButton(int column, int row, string caption, Action action, Color? color = null)
        {
            // Two columns, 304 apart, and rows 96 apart. Column 1 runs from 336 to 624 and row 2
            // from 568 to 648, which leaves a margin of 32 in the panel of 656 by 680.
            var place = Place.TopLeft(32 + column * 304, 376 + row * 96, 288, 80);
            var button = panel.AddButton(place, color ?? Role.Video, caption, textSize: 28).Button;
            button.Object.Name = caption;
            button.Clicked.Add(action);
        }
    }
}
