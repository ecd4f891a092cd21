using Ombrisk.Core;
using TallOrder.Content.Models;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

/// <summary>The maker's logo, and then the game's own over a gauge.</summary>
public static class LoadingScreen
{
    private const int CanvasOrder = 900;

    private static readonly Sprite MakersLogo = Lettering("Ombrisk", 320, 72, Palette.Ink);
    private static readonly Sprite Title = Lettering("Tall Order", 640, 112, Palette.Tomato);

    private static readonly AnimatorGraph LogoPop = new()
    {
        States =
        [
            new("Waiting", Clip: (bones, _) => bones[0].Scale = Vector3.Zero),
            new(Loader.LogoState, 0.5f, (bones, t) => bones[0].Scale = new Vector3(Ease.OutBack.At(MathF.Min(t, 1)))),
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
        bar.AddRect("Title", Place.Center(0, 160, 640, 168)).Add(new Image(Title));
        var frame = bar.AddRect("Frame", Place.Bottom(0, 240, 528, 48));
        frame.Add(new Image { Color = Palette.Ink });

        return root.Add(
            new Loader
            {
                _logoOmbriskOnly = new(alone, Logo(alone, 0, MakersLogo)),
                _logoWithParnter = new(paired, Logo(paired, -168, MakersLogo), Logo(paired, 168, null)),
                _bar = bar,
                _loadingGauge = frame
                    .AddRect("Gauge", Place.Left(8, 0, 512, 32))
                    .Add(new Image { Color = Palette.Money })
                    .Rect,
                _loadingMessage = bar.AddRect("Message", Place.Bottom(0, 168, 640, 48)).Add(new Image()),
                _loadingMessageSprites = Messages(
                    "Warming up the oven…",
                    "Setting the tables…",
                    "Folding the napkins…"
                ),
                _loadingMessageSprites_kr = Messages("오븐을 데우는 중…", "테이블을 차리는 중…", "냅킨을 접는 중…"),
                _loadingMessageSprites_jp = Messages("オーブンを予熱中…", "テーブルを準備中…", "ナプキンをたたみ中…"),
            }
        );
    }

    private static Loader.LogoInfo Logo(Group group, float x, Sprite? picture)
    {
        var holder = group.Object.AddRect("Logo", Place.Center(x, 0, 320, 108));
        var image = holder.AddRect("Picture", Place.Sized(320, 108)).Add(new Image(picture));
        return new Loader.LogoInfo(holder.Add(new Animator(LogoPop, image.Object)), image, []);
    }

    private static Sprite[] Messages(params string[] texts) =>
        [.. texts.Select(text => Lettering(text, 640, 32, Palette.Ink))];

    private static Sprite Lettering(string text, float width, float size, Color color) =>
        new(text, width, size * 1.5f, drawing => drawing.Fill(Shape.Text(text, width / 2, size * 0.75f, size), color));
}
