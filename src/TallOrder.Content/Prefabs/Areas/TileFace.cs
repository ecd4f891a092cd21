using TallOrder.Areas;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Prefabs;

/// <summary>The picture of a square tile on the floor: a dark pad, corner brackets and whatever is put on it.</summary>
internal sealed class TileFace
{
    /// <summary>The face is laid out at this size, and scaled to the tile's.</summary>
    private const float Side = 200;
    private const float Lift = 0.03f;

    /// <summary>The pad reaches past the white rim, which would be lost on a light floor.</summary>
    private const float PadMargin = 10;

    /// <summary>The side of the gauge's picture at scale 1, for which the tiles place and scale their gauges.</summary>
    private const float GaugeUnit = 0.64f;

    private static readonly Color PadColor = Color.Hex(0x2E2038, 0.6f);
    private static readonly TextStyle PriceStyle = new(Palette.Ink);

    private readonly SceneObject _canvas;

    /// <param name="size">The tile's side in the world.</param>
    public TileFace(SceneObject tile, float size, Color? pad = null)
    {
        Display = tile.AddChild("Display");
        var upright = Display.AddChild("Upright").Add(new TurnedToView(step: 90)).Object;
        upright.LocalScale = new Vector3(size * WorldCanvas.UnitsPerMetre / Side);
        _canvas = WorldCanvas.Under(upright, WorldCanvasKind.Floor, Side, Side, Vector3.Up * Lift);
        Picture(_canvas, TileSprites.Pad, Place.Fill(-PadMargin)).Color = pad ?? PadColor;
    }

    /// <summary>The pad as it is drawn in the world, for a tile of the given side: its side and its corners' radius.</summary>
    public static (float Side, float Corner) DrawnPad(float size)
    {
        var perUnit = size * (Side + 2 * PadMargin) / Side / TileSprites.Pad.Size.X;
        return ((TileSprites.Pad.Size.X - 2 * TileSprites.PadInset) * perUnit, TileSprites.PadCorner * perUnit);
    }

    /// <summary>All that is seen of the tile. It swells under the player.</summary>
    public SceneObject Display { get; }

    public static Image Picture(SceneObject layer, Sprite? sprite, Place place) =>
        layer.AddRect("Picture", place).Add(new Image(sprite));

    /// <summary>A full-size layer over all earlier ones.</summary>
    public SceneObject Layer(string name) => _canvas.AddRect(name, Place.Fill());

    public SceneObject Rim(Sprite rim) => Picture(_canvas, rim, Place.Fill()).Object;

    /// <summary>A fill that covers the pad at a y scale of <see cref="GaugeLayout.Short"/>.</summary>
    public SceneObject Gauge(Color color, float xScale = GaugeLayout.Short)
    {
        var span = _canvas.AddChild("Gauge");
        span.LocalScale = new Vector3(Side / GaugeUnit / xScale, Side / GaugeUnit / GaugeLayout.Short, 1);
        var slide = span.AddChild("Slide", GaugeLayout.Upward.Start);
        slide.LocalScale = new Vector3(xScale, 0, 1);
        var fill = Picture(slide, TileSprites.Pad, Place.Center(0, GaugeUnit / 2, Side, Side));
        fill.Object.LocalScale = new Vector3(GaugeUnit / Side);
        fill.Color = color;
        return slide;
    }

    /// <summary>What an offer takes: a ticket if the player has one, else a video.</summary>
    public static void OfferSign(SceneObject layer, Place icon, Place caption) =>
        layer.Add(
            new ADIconInGameView
            {
                _spriteStorage = GameSprites.Storage,
                _iconImage = Picture(layer, null, icon),
                _text = layer
                    .AddRect("Caption", caption)
                    .Add(
                        new Label
                        {
                            FontSize = 46,
                            MinFontSize = 24,
                            Style = PriceStyle,
                        }
                    ),
            }
        );

    /// <summary>The price across the near half, after a picture of the stage's currency.</summary>
    public static Label Price(SceneObject layer)
    {
        var currency = Picture(layer, null, Place.Center(-58, -52, 58, 58));
        currency.Object.Add(new CurrenySpriteChagner { _storage = GameSprites.Storage, _image = currency });
        return layer
            .AddRect("Price", Place.Center(26, -50, 112, 84))
            .Add(
                new Label
                {
                    FontSize = 72,
                    MinFontSize = 34,
                    Style = PriceStyle,
                }
            );
    }
}
