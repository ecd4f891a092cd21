using Ombrisk.Util;
using Ombrisk.Util.STM;
using TallOrder.Content.Models;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

/// <summary>The toast and the loading overlay, which lie over every scene.</summary>
public static class Overlays
{
    private const int LoadingOrder = 800;
    private const int ToastOrder = 850;

    private static readonly Sprite Plate = new("Toast", 72, 72, d => d.Fill(Shape.Box(0, 0, 72, 72, 32), Color.White))
    {
        Border = 34,
    };

    private static readonly Sprite Spinner = new(
        "Spinner",
        96,
        96,
        d => d.Fill(Shape.Line("M48 12 A36 36 0 1 0 84 48", 14), Palette.Cream)
    );

    public static SimpleToastMessageSettings ToastSettings() =>
        new() { BgSprite = Plate, BgColor = Palette.Ink.WithAlpha(0.92f) };

    public static SimpleLoadingSettings LoadingSettings() =>
        new()
        {
            FullOfScreenInfo = new() { DimdColor = Palette.Cream },
            PartsOfScreenInfo = new() { DimdColor = Palette.Ink.WithAlpha(0.4f), LoadingIcon = Spinner },
        };

    public static SimpleToastMessageView Toast()
    {
        var root = Canvas.New("Toast", ToastOrder);
        var align = root.AddRect("Align", Place.Bottom(0, 280, 624, 112));
        var item = align.AddRect("Item", Place.Sized(624, 112));
        var view = new SimpleToastMessageItemView
        {
            _canvasGroup = item.Add(new Group { Alpha = 0, BlocksPointer = false }),
            _imageBg = item.Add(new Image()),
            _tmpMessage = item.AddRect("Message", Place.Fill(new Insets(32, 12)))
                .Add(
                    new Label
                    {
                        FontSize = 30,
                        MinFontSize = 22,
                        Wraps = true,
                    }
                ),
        };
        return root.Add(new SimpleToastMessageView { _rtfAlign = align.Rect, _itemView = item.Add(view) });
    }

    public static SimpleLoadingView Loading()
    {
        var root = Canvas.New("Loading", LoadingOrder);
        return root.Add(
            new SimpleLoadingView { _fullOfScreen = Form(root, "Cover", 320), _partsOfScreen = Form(root, "Busy", 96) }
        );
    }

    private static SimpleLoadingView.ScreenInfo Form(SceneObject root, string name, float pictureSize)
    {
        var form = root.AddRect(name, Place.Fill());
        var picture = form.AddRect("Picture", Place.Sized(pictureSize, pictureSize)).Add(new Image());
        return new(form, form.Add(new Group()), form.Add(new Image { BlocksPointer = true }), picture);
    }
}
