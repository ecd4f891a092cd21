/*
 * Builds the toast and the loading overlay, each on a canvas of its own, along with the settings
 * that give them their look. Toast and Loading make the objects and return a view holding
 * references to them; colours and pictures come separately, from ToastSettings and
 * LoadingSettings. The loading view has two forms, one covering the screen and one dimming it,
 * both made by Form.
 */
using Ombrisk.Util;
using Ombrisk.Util.STM;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

/// <summary>The toast and the loading overlay, which lie over every scene.</summary>
public static class Overlays
{
    private const int LoadingOrder = 800;
    /// <summary>
    /// Higher than the loading overlay, so a toast can still be read while something loads.
    /// </summary>
    private const int ToastOrder = 850;

    public static SimpleToastMessageSettings ToastSettings() =>
        new() { BgSprite = Surfaces.Balloon, BgColor = Color.White };

    public static SimpleLoadingSettings LoadingSettings() =>
        new()
        {
            FullOfScreenInfo = new() { DimdColor = Palette.Sky, Thumbnail = Logos.Game },
            PartsOfScreenInfo = new() { DimdColor = Palette.Ink.WithAlpha(0.4f), LoadingIcon = Surfaces.Spinner },
        };

    public static SimpleToastMessageView Toast()
    {
        var root = Canvas.New("Toast", ToastOrder);
        var align = root.AddRect("Align", Place.Bottom(0, 280, 624, 112));
        var item = align.AddRect("Item", Place.Sized(624, 112));
        // Starts transparent, and its group lets the pointer through, so a toast does not get in
        // the way of play.
        var view = new SimpleToastMessageItemView
        {
            _canvasGroup = item.Add(new Group { Alpha = 0, BlocksPointer = false }),
            _imageBg = item.Add(new Image()),
            _tmpMessage = item.AddText(Place.Fill(32, 20, 32, 12)),
        };
        return root.Add(new SimpleToastMessageView { _rtfAlign = align.Rect, _itemView = item.Add(view) });
    }

    public static SimpleLoadingView Loading()
    {
        var root = Canvas.New("Loading", LoadingOrder);
        return root.Add(
            new SimpleLoadingView { _fullOfScreen = Form(root, "Cover", 560), _partsOfScreen = Form(root, "Busy", 120) }
        );
    }

    /// <summary>
    /// The image on the form itself fills the screen and blocks the pointer, while the picture is a
    /// separate child, so each can have its own colour and sprite.
    /// </summary>
    private static SimpleLoadingView.ScreenInfo Form(SceneObject root, string name, float pictureSize)
    {
        var form = root.AddRect(name, Place.Fill());
        var picture = form.AddRect("Picture", Place.Sized(pictureSize, pictureSize)).Add(new Image());
        return new(form, form.Add(new Group()), form.Add(new Image { BlocksPointer = true }), picture);
    }
}
