/*
 * Starts the restaurant without a window, lays four outlined captions over it, and draws both
 * offscreen into a PNG file. The file is read back and its pixels are counted within each
 * caption's bounds, once for the letters and once for the outline. The labels themselves report
 * missing glyphs and overflow, and the renderer reports how much it drew.
 */
using TallOrder.Content.Screens;
using TallOrder.Engine.UI;
using TallOrder.Playtest;

namespace TallOrder.Desktop.Tests;

/// <summary>The real restaurant through the real renderer, with nothing but a caption added.</summary>
public sealed class GameSceneTests
{
    private const uint Ink = 0x43281C;
    private const int Tolerance = 8;

    /// <summary>Beside the build output, so that a person can look at what the renderer made.</summary>
    private static readonly string PicturePath = Path.Combine(
        AppContext.BaseDirectory,
        "../../../pictures/game-scene-with-captions.png"
    );

    private static readonly (string Language, string Text)[] Captions =
    [
        ("en", "Tall Order 1,250"),
        ("ko", "피자 12개 주문"),
        ("th", "วางพิซซ่าบนโต๊ะ"),
        ("ar", "ضع 12 بيتزا!"),
    ];

    [Fact]
    public void The_lit_restaurant_shows_under_outlined_captions_in_four_scripts()
    {
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                BeforeFirstFrame = () =>
                {
                    TextShaping.Shaper = FontShaper.Shared;
                    Device.Current.ViewSize = new Vector2(540, 960);
                },
            }
        );
        var canvas = Scene.Add(Canvas.New("Captions", order: 100));
        var labels = Captions
            .Select(
                (caption, row) =>
                {
                    // Rows are 110 apart and 90 high, which leaves 20 between them, so the pixels
                    // counted for one caption are not another's.
                    var label = canvas.AddOutlinedText(Place.Bottom(0, 140 + 110 * row, 640, 90), 60, caption.Text);
                    label.Font = new Font(caption.Language);
                    return label;
                }
            )
            .ToList();
        // A frame runs with the captions in the scene before they are drawn and measured.
        game.Step();
        using var renderer = new OffscreenRenderer();

        renderer.SavePng(PicturePath);

        // The picture is the file that the renderer saved.
#pragma warning disable RS0030
        var picture = Picture.FromPng(File.ReadAllBytes(PicturePath));
#pragma warning restore RS0030
        Assert.All(labels, label => Assert.Equal(("", false), (label.MissingGlyphs, label.Overflows)));
        foreach (var label in labels)
        {
            // Each caption's band holds both its white letters and their ink outline.
            var (white, ink, band) = (0, 0, label.Rect.ScreenBounds);
            // Screen bounds count upwards from the bottom, picture rows downwards from the top. In
            // a picture 960 high, a band from 100 to 200 is read from row 760 to row 859.
            for (var y = picture.Height - (int)band.Max.Y; y < picture.Height - (int)band.Min.Y; y++)
            for (var x = (int)band.Min.X; x < (int)band.Max.X; x++)
            {
                white += Picture.Difference(picture[x, y], 0xFFFFFF) <= Tolerance ? 1 : 0;
                ink += Picture.Difference(picture[x, y], Ink) <= Tolerance ? 1 : 0;
            }
            Assert.True(white > 200 && ink > 200, $"{label.Text}: {white} white and {ink} ink pixels.");
        }
        // The pixel counts look only at the captions; this asks for a scene behind them.
        Assert.True(renderer.Counts.Triangles > 1000, $"Only {renderer.Counts.Triangles} triangles were drawn.");
    }
}
