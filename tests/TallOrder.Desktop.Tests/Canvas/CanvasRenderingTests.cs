/*
 * Draws canvases, sprites, models and text offscreen and checks colours, positions, draw calls,
 * allocations and shaped glyphs. The constructor gives each test the same start: a view of half
 * the reference size, fonts, a camera and an empty canvas. Picture tests add their content and
 * capture it; others use the font shaper or the rasteriser directly. Places are in canvas units,
 * so a checked pixel lies at half those numbers.
 */
using TallOrder.Content.Assets;
using TallOrder.Content.Screens;
using TallOrder.Content.Sprites;
using TallOrder.Engine.Tests;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop.Tests;

public sealed class CanvasRenderingTests : WorldTest
{
    private const uint Red = 0xFF0000;
    private const uint Blue = 0x0000FF;

    private readonly SceneObject _canvas;

    public CanvasRenderingTests()
    {
        Device.Current.ViewSize = Canvas.ReferenceSize / 2;
        Fonts.Offer();
        Props.AddCamera(pitch: 48, yaw: 45);
        _canvas = Scene.Add(Canvas.New("Canvas"));
    }

    /// <summary>
    /// The pattern reads top left, top right, then bottom left, bottom right, with # for covered.
    /// Clockwise filling starts at the top: 0.25 covers the top right quarter, and 0.75 leaves only
    /// the top left one bare.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.5f, "#. #.")]
    [InlineData(FillMode.FromRight, 0.5f, ".# .#")]
    [InlineData(FillMode.FromBottom, 0.5f, ".. ##")]
    [InlineData(FillMode.FromTop, 0.5f, "## ..")]
    [InlineData(FillMode.Clockwise, 0.25f, ".# ..")]
    [InlineData(FillMode.Clockwise, 0.75f, ".# ##")]
    public void A_partly_filled_image_covers_the_right_quarters(FillMode mode, float amount, string quarters)
    {
        _canvas
            .AddRect("Image", Place.Fill())
            .Add(
                new Image
                {
                    Color = Color.Black,
                    FillMode = mode,
                    FillAmount = amount,
                }
            );

        var picture = Capture();

        // The image is black, so a pixel with no red is covered. The four points below are the
        // middles of the quarters of a 360 by 640 picture.
        char At(int x, int y) => picture[x, y].Red == 0 ? '#' : '.';
        Assert.Equal(quarters, $"{At(90, 160)}{At(270, 160)} {At(90, 480)}{At(270, 480)}");
    }

    [Fact]
    public void Masks_cut_and_groups_fade_only_what_is_below_them_and_sprites_stand_upright()
    {
        // Only the top left quarter is painted, so a sprite drawn upside down would put its blue
        // elsewhere.
        var flag = new Sprite("Flag", 10, 10, d => d.Fill(Shape.Box(0, 0, 5, 5), Color.Hex(Blue)));
        var window = _canvas.AddRect("Window", Place.TopLeft(0, 0, 200, 200));
        window.Add(new Mask());
        window.Add(new Group { Alpha = 0.5f });
        window.AddImage(null, Place.Sized(2000, 2000)).Tinted(Color.Hex(Red));
        _canvas.AddImage(flag, Place.TopLeft(400, 400, 200, 200));

        var picture = Capture();

        // Half-transparent red over white gives FF8080. The mask cuts the oversized image to
        // pixels 0 to 99 each way, whose middle is 49.5.
        Assert.Equal(new Vector2(49.5f), picture.Find(0xFF8080));
        // The flag is outside the window, so its blue is not faded. The blue quarter covers pixels
        // 200 to 249, with its middle at 224.5; upside down, its Y would be 274.5.
        Assert.Equal(new Vector2(224.5f), picture.Find(Blue));
    }

    [Fact]
    public void Things_hide_floor_canvases_but_not_balloons_and_dozens_cost_two_draw_calls()
    {
        Props.AddCube(-Vector3.Up, 0x888888).LocalScale = new Vector3(3);
        for (var i = 0; i < 20; i++)
        {
            var spot = Scene.Add(new SceneObject("Spot"));
            WorldCanvas.Under(spot, WorldCanvasKind.Floor, 50, 50).Add(new Image { Color = Color.Hex(Red) });
            var balloon = WorldCanvas.Under(spot, WorldCanvasKind.Balloon, 20, 20, Vector3.Up);
            balloon.Add(new Image { Color = Color.Hex(Blue) });
            // Each balloon gets a different text, so the draw call count below also covers
            // canvases whose content differs.
            balloon.AddIconText(Place.Center(0, 200, 200, 50), Icons.Pizza, text: $"{i}");
        }
        using var renderer = new OffscreenRenderer();

        var picture = Picture.FromPng(renderer.CapturePng());

        Assert.Null(picture.Find(Red));
        Assert.NotNull(picture.Find(Blue));
        // One call for the cube and two for all forty canvases.
        Assert.Equal(1 + 2, renderer.Counts.DrawCalls);
    }

    [Fact]
    public void A_model_shows_inside_a_screen_both_live_and_as_a_sprite()
    {
        var camera = Props.AddStudio(Blue);
        _canvas.AddRect("Live", Place.TopLeft(0, 0, 200, 200)).Add(new ModelView(camera));
        // Covers pixels 200 to 299 across and 0 to 99 down, so the check at (250, 50) reads its
        // middle. That check uses limits, not an exact red, which leaves room for shading.
        _canvas.AddImage(Icons.Of("Cube", ModelShot.Of(Props.Cube, Color.Hex(Red))), Place.TopLeft(400, 0, 200, 200));

        var picture = Capture();

        Assert.InRange(picture.Find(Blue)!.Value.DistanceTo(new Vector2(49.5f)), 0, 1);
        Assert.True(picture[250, 50] is { Red: > 150, Green: < 60 }, $"{picture[250, 50]} is not red.");
    }

    [Fact]
    public void A_steady_screen_with_a_running_counter_allocates_nothing()
    {
        var dialog = _canvas.AddDialog("Dialog", 600, 600, Role.Plain);
        dialog.Object.Active = true;
        dialog.Panel.AddRingGauge(Place.Sized(100, 100), Role.Buy).FillAmount = 0.7f;
        var price = dialog
            .Panel.AddScrollList(Place.Fill())
            .Content.Object.AddButton(Place.Sized(200, 88), Role.Buy, icon: Icons.Bills)
            .Label;
        WorldCanvas
            .Under(Scene.Add(new SceneObject("Spot")), WorldCanvasKind.Balloon, 90, 90)
            .AddText(Place.Fill(), text: "3");
        Camera.Main!.Lighting = new Lighting { HasShadows = false };
        using var renderer = new OffscreenRenderer();

        // Counts what this thread allocates over twelve frames. The numbers 0 to 11 change the
        // label in each frame and take it from one digit to two.
        long BytesOfCounting()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var number = 0; number < 12; number++)
            {
                price.SetNumber(number, "<size=24>+</size>");
                Step();
                renderer.Render();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass may allocate while code is compiled and caches fill. The second repeats
        // the same numbers, so it should need nothing new.
        BytesOfCounting();
        Assert.Equal(0, BytesOfCounting());
    }

    /// <summary>
    /// The last row pairs a covered letter with U+0378, which Unicode leaves unassigned, so only
    /// that character is reported.
    /// </summary>
    [Theory]
    [InlineData("en", "Tall Order İğüñ ×2 €", "")]
    [InlineData("ko", "피자 12개", "")]
    [InlineData("ja", "ピザを置く。", "")]
    [InlineData("th", "วางพิซซ่า", "")]
    [InlineData("ar", "ضع 12 بيتزا!", "")]
    [InlineData("en", "a\u0378", "\u0378")]
    public void The_fonts_cover_every_script_and_a_label_names_what_they_lack(
        string language,
        string text,
        string missing
    )
    {
        TextShaping.Shaper = FontShaper.Shared;

        Assert.Equal(missing, new Label { Text = text, Font = new Font(language) }.MissingGlyphs);
    }

    [Fact]
    public void Characters_that_Chinese_Japanese_and_Korean_share_take_each_language_s_own_forms()
    {
        // Unicode gives each of these characters one code point for all four languages, so only
        // the font's language can change the glyphs.
        string[] languages = ["zh-Hans", "zh-Hant", "ja", "ko"];
        var forms = languages
            .Select(language =>
            {
                List<ShapedGlyph> glyphs = [];
                FontShaper.Shared.Shape("直骨角次", isRightToLeft: false, new Font(language), glyphs);
                return string.Join(" ", glyphs.Select(glyph => glyph.Id.Index));
            })
            .ToList();

        // Two languages with the same glyph numbers would bring the count below 4. One differing
        // character is enough to tell them apart.
        Assert.Equal(languages.Length, forms.Distinct().Count());
    }

    [Fact]
    public void Arabic_letters_take_their_joined_forms_and_Thai_marks_sit_on_their_letter()
    {
        static List<ShapedGlyph> Shaped(string text, string language, bool isRightToLeft = false)
        {
            List<ShapedGlyph> glyphs = [];
            FontShaper.Shared.Shape(text, isRightToLeft, new Font(language), glyphs);
            return glyphs;
        }

        var word = Shaped("بيت", "ar", isRightToLeft: true);
        // One glyph for each letter, in reading order even though the text runs right to left.
        Assert.Equal([0, 1, 2], word.Select(glyph => glyph.Cluster));
        var alone = "بيت".Select(letter => Shaped($"{letter}", "ar", isRightToLeft: true)[0].Id);
        // Except drops any glyph that a letter also has when shaped alone, so 3 means that every
        // letter took a joined form.
        Assert.Equal(3, word.Select(glyph => glyph.Id).Except(alone).Count());

        // A consonant, a vowel mark above it and a tone mark. Only the consonant may move the text
        // forward.
        var thai = Shaped("กั่", "th");
        Assert.Equal(3, thai.Count);
        Assert.True(thai[0].Advance > 0);
        Assert.All(thai.Skip(1), mark => Assert.Equal(0, mark.Advance));
        // The same tone mark without the vowel. Above a vowel it must be another glyph or sit
        // higher, and the font may do either.
        var toneAlone = Shaped("ก่", "th")[1];
        Assert.True(
            thai[2].Id != toneAlone.Id || thai[2].Offset.Y > toneAlone.Offset.Y,
            "the tone mark stays where it sits without a vowel above"
        );
    }

    [Fact]
    public void Every_sprite_of_the_game_draws_something()
    {
        // Reads the public static properties of every type in the icons' namespace, so a sprite
        // added there is checked without a change here. OfType drops nulls and values of other
        // types.
        var sprites = typeof(Icons)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Icons).Namespace)
            .SelectMany(type => type.GetProperties().Where(property => property.GetMethod!.IsStatic))
            .Select(property => property.GetValue(null))
            .OfType<Sprite>()
            .Concat(GameSprites.Storage.spriteSrcs.Select(source => source.SpriteFile));

        Assert.All(
            sprites,
            sprite =>
            {
                using var picture = Rasteriser.Draw(sprite, 0.25f);
                Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 0);
            }
        );
    }

    /// <summary>
    /// Draws the scene as it stands, without stepping a frame first.
    /// </summary>
    private static Picture Capture()
    {
        using var renderer = new OffscreenRenderer();
        return Picture.FromPng(renderer.CapturePng());
    }
}
