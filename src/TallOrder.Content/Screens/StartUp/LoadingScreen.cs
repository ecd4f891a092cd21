/*
 * Builds the start-up canvas and returns the Loader that drives it. Three full-size layers lie
 * over a cream backdrop: one logo alone, two logos side by side, and the game's title scenery with
 * a gauge and a message. Only the first is visible at the start, as the second has zero alpha and
 * the third is inactive. Logo and AddScenery attach animators whose graphs scale the pictures, and
 * Messages draws the loading texts as sprites, one set per language.
 */
using Ombrisk.Core;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

/// <summary>The maker's logo, and then the game's own over a gauge.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Above the loading overlay at 800 and the toast at 850, so neither covers the start-up
    /// screen.
    /// </summary>
    private const int CanvasOrder = 900;
    private const float TitlePopSeconds = 0.35f;

    /// <summary>
    /// Waiting holds the picture at zero scale, so it cannot be seen until the state named by
    /// Loader.LogoState plays. That name must stay the Loader's own constant. The clamp keeps the
    /// logo at full size once t passes 1.
    /// </summary>
    private static readonly AnimatorGraph LogoPop = new()
    {
        States =
        [
            new("Waiting", Clip: (bones, _) => bones[0].Scale = Vector3.Zero),
            new(Loader.LogoState, 0.5f, (bones, t) => bones[0].Scale = new Vector3(Ease.OutBack.At(MathF.Min(t, 1)))),
        ],
    };

    /// <summary>Its bones are the title, which pops up and then floats, and the tower, which bounces.</summary>
    private static readonly AnimatorGraph TitleLife = new()
    {
        States =
        [
            new(
                "Showing",
                1,
                (bones, seconds) =>
                {
                    // The pop ends after 0.35 seconds, when the clamped ease reaches 1; from then
                    // on only the sine is left, moving the scale between 0.988 and 1.012 about
                    // every 1.6 seconds.
                    bones[0].Scale = new Vector3(
                        Ease.OutBack.At(MathF.Min(seconds / TitlePopSeconds, 1)) + 0.012f * MathF.Sin(seconds * 4)
                    );
                    // Stretches the height alone, so the tower seems to bounce.
                    bones[1].Scale = new Vector3(1, 1 + 0.012f * MathF.Sin(seconds * 6), 1);
                }
            ),
        ],
    };

    public static Loader Build()
    {
        var root = Canvas.New("Loader", CanvasOrder);
        root.AddRect("Backdrop", Place.Fill()).Add(new Image { Color = Palette.Cream, BlocksPointer = true });
        var alone = root.AddRect("Maker", Place.Fill()).Add(new Group());
        var paired = root.AddRect("Maker and partner", Place.Fill()).Add(new Group { Alpha = 0 });

        var bar = root.AddRect("Bar", Place.Fill());
        bar.Active = false;
        AddScenery(bar);
        var frame = bar.AddImage(Surfaces.Pill, Place.Bottom(0, 136, 560, 56)).Tinted(Palette.Ink).Object;
        // Leaves a rim of 6 all round: 560 - 12 = 548 wide and 56 - 12 = 44 high. The left pivot
        // keeps that end in place when the Loader resizes or scales the gauge.
        var gauge = frame.AddGlossyPill(Place.Left(6, 0, 548, 44).PivotAt(Align.Left), Palette.Money);

        return root.Add(
            new Loader
            {
                _logoOmbriskOnly = new(alone, Logo(alone, Place.Sized(480, 300), Logos.Maker)),
                _logoWithParnter = new(
                    paired,
                    Logo(paired, Place.Center(-168, 0, 336, 210), Logos.Maker),
                    Logo(paired, Place.Center(168, 0, 336, 210), null)
                ),
                _bar = bar,
                _loadingGauge = gauge.Rect,
                _loadingMessage = bar.AddImage(null, Place.Bottom(0, 56, 640, 64)),
                _loadingMessageSprites = Messages(
                    "en",
                    "Warming up the oven…",
                    "Setting the tables…",
                    "Folding the napkins…"
                ),
                _loadingMessageSprites_kr = Messages(
                    "ko",
                    "오븐을 데우는 중…",
                    "테이블을 차리는 중…",
                    "냅킨을 접는 중…"
                ),
                _loadingMessageSprites_jp = Messages(
                    "ja",
                    "オーブンを予熱中…",
                    "テーブルを準備中…",
                    "ナプキンをたたみ中…"
                ),
            }
        );
    }

    private static void AddScenery(SceneObject screen)
    {
        screen.AddImage(Logos.Scenery, Place.Fill());
        screen.AddRays(Place.Center(0, 380, 900, 900), Color.White.WithAlpha(0.5f));
        // Pivoted at its foot, so that the bounce moves the top while the base stays on the
        // ground.
        var tower = screen.AddImage(Logos.Tower, Place.Bottom(-8, 250, 400, 600).PivotAt(Align.Bottom));
        var title = screen.AddImage(Logos.Game, Place.Top(0, 64, 640, 360));
        // The order sets the bone numbers TitleLife relies on: title 0, tower 1, although the
        // tower is added first to lie behind the title.
        screen.Add(new Animator(TitleLife, title.Object, tower.Object));
    }

    /// <summary>
    /// The animator sits on the holder but scales the image inside it, so the holder keeps its size
    /// and place. A null picture still gives an image, without a sprite.
    /// </summary>
    private static Loader.LogoInfo Logo(Group group, Place place, Sprite? picture)
    {
        var holder = group.Object.AddRect("Logo", place);
        var image = holder.AddImage(picture, Place.Sized(place.Size.X, place.Size.Y));
        return new Loader.LogoInfo(holder.Add(new Animator(LogoPop, image.Object)), image, []);
    }

    /// <summary>
    /// Each text becomes a sprite of 640 x 64, the size of the message image in Build, so it shows
    /// unscaled. The x of 320 is half that width.
    /// </summary>
    private static Sprite[] Messages(string language, params string[] texts) =>
        [
            .. texts.Select(text => new Sprite(
                text,
                640,
                64,
                d => d.Letters(Shape.Text(text, 320, 30, 36, new Font(language)), 0.4f, Palette.White)
            )),
        ];
}
