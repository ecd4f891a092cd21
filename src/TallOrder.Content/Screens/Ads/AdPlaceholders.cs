using Ombrisk.Localize;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Services;

namespace TallOrder.Content.Screens;

/// <summary>The card and the strips that stand where real ads would.</summary>
public sealed class AdPlaceholders : IAdPlaceholders
{
    /// <summary>Every screen leaves this much free at the bottom.</summary>
    public const float BannerHeight = 88;

    // Over everything of the game's own, as an ad from outside would be.
    private const int StripOrder = 200;
    /// <summary>
    /// Higher than the strips, so a card covers a strip that is still up.
    /// </summary>
    private const int CardOrder = 210;

    private static Shown Run => PerRun<Shown>.Value;

    public void ShowCard(AdFormat format, Action? skip)
    {
        var screen = Run.Card = NewScreen("Ad card", CardOrder);
        screen.AddBackdrop(0.9f);
        // The bar ends at 568 + 56 = 624, which fits a height of 672. The skip button is 96 high
        // and 40 from the bottom, so with it the panel grows to 792 and the button starts at 656,
        // 32 below the bar.
        var panel = screen.AddPanel(Place.Sized(600, skip is null ? 672 : 792));
        LocaleHelper.Localize(
            panel.AddRibbon(Role.Video),
            skip is null ? "AD_PLACEHOLDER_BREAK" : "AD_PLACEHOLDER_VIDEO"
        );
        var picture = panel.AddWell(Place.AcrossTop(104, 320, sides: 40));
        picture.AddRays(Place.Sized(304, 304), Palette.Cheese);
        picture.AddImage(Icons.Video, Place.Sized(200, 200));
        LocaleHelper.Localize(panel.AddText(Place.AcrossTop(440, 112, sides: 40)), "AD_PLACEHOLDER_NOTE");
        Run.Progress = panel.AddBar(Place.AcrossTop(568, 56, sides: 40), Role.Video);
        if (skip is not null)
        {
            var button = panel.AddButton(Place.Bottom(0, 40, 440, 96), Role.Plain, textSize: 30);
            LocaleHelper.Localize(button.Label, "AD_PLACEHOLDER_SKIP");
            button.Button.Clicked.Add(skip);
        }
        Scene.Add(screen);
    }

    public void SetCardProgress(float played, float secondsLeft)
    {
        // Progress that arrives when no card is up is ignored.
        if (Run.Progress is not { } bar)
            return;
        bar.Slider.Value = played;
        // Rounded up, so 4.2 seconds reads as 5 and the last fraction of a second still reads as
        // 1.
        bar.Label.SetNumber((int)MathF.Ceiling(secondsLeft));
    }

    /// <summary>
    /// Does nothing visible without a card. Both references are cleared together, so later progress
    /// finds no bar of a destroyed card.
    /// </summary>
    public void HideCard()
    {
        Run.Card?.Destroy();
        (Run.Card, Run.Progress) = (null, null);
    }

    public void ShowStrip(AdFormat format, AdViewPosition position, Color background)
    {
        // Removes an earlier strip of the same format first; otherwise the assignment below would
        // drop the reference to it and leave it on screen.
        HideStrip(format);
        var size =
            format == AdFormat.Banner ? new Vector2(Canvas.ReferenceSize.X, BannerHeight) : new Vector2(600, 500);
        // Positions other than TopCenter end up at the bottom.
        var place =
            position == AdViewPosition.TopCenter ? Place.Top(0, 0, size.X, size.Y) : Place.Bottom(0, 0, size.X, size.Y);
        var screen = Run.Strips[format] = NewScreen("Ad strip", StripOrder);
        // Alpha is forced to 1, so a transparent background colour still gives an opaque strip.
        var strip = screen.AddImage(null, place).Tinted(background.Mixed(Palette.Ink, 0.8f).WithAlpha(1));
        strip.BlocksPointer = true;
        var caption = strip
            .Object.AddWell(Place.Fill(8))
            .AddIconText(Place.Fill(16, 4, 16, 4), Icons.Video, 28, outlined: false);
        LocaleHelper.Localize(caption.Label.Tinted(Kit.SoftInk), "AD_PLACEHOLDER_BANNER");
        Scene.Add(screen);
    }

    public void HideStrip(AdFormat format)
    {
        if (Run.Strips.Remove(format, out var strip))
            strip.Destroy();
    }

    private static SceneObject NewScreen(string name, int order)
    {
        var screen = Canvas.New(name, order);
        screen.Persistent = true;
        return screen;
    }

    private sealed class Shown
    {
        public readonly Dictionary<AdFormat, SceneObject> Strips = [];
        public SceneObject? Card;
        public Bar? Progress;
    }
}
