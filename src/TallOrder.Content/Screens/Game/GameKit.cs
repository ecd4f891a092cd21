using Ombrisk.Localize;
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Framework;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The pieces of screens that know the running game: its texts, its money and its offers.</summary>
public static class GameKit
{
    private static readonly Emitter StarBurst = new()
    {
        Burst = 18,
        Lifetime = (0.5f, 0.9f),
        Radius = (16, 40),
        Direction = Vector3.Forward,
        Angle = 90,
        Speed = (260, 560),
        Drag = 4,
        Size = (26, 46),
        Spin = (-240, 240),
    };

    extension(SceneObject parent)
    {
        /// <summary>Switches the object off and returns it.</summary>
        public SceneObject Hidden()
        {
            parent.Active = false;
            return parent;
        }

        /// <summary>A panel at the bottom of the view, hidden, that leaves the restaurant and the stick free.</summary>
        public SceneObject AddSheet(string name, float width, float height)
        {
            var sheet = parent.AddPanel(Place.Bottom(0, GameScreens.BannerClearance, width, height)).Hidden();
            sheet.Name = name;
            return sheet.Add(new Entrance()).Object;
        }

        /// <summary>The button of a rewarded offer. It turns pink while the player has tickets.</summary>
        public FatButton AddOfferButton(
            Place place,
            Action take,
            string captionKey = LocaleKey.Free,
            float textSize = 34
        )
        {
            var button = parent.AddButton(place, Role.Video, icon: Icons.Video, textSize: textSize);
            button.Button.Calls(take);
            button.Object.Add(
                new ADButtonView
                {
                    _spriteStorage = GameSprites.Storage,
                    _buttonImage = button.Face,
                    _iconImage = button.Icon,
                    _text = button.Label,
                    _textLocalKey = captionKey,
                }
            );
            return button;
        }

        /// <summary>Stars that fly from the middle at every <see cref="CanvasParticles.Play"/>.</summary>
        public CanvasParticles AddStarBurst() =>
            parent
                .AddRect("Stars", Place.Fill())
                .Add(new CanvasParticles(Icons.Star, StarBurst) { PlaysOnEnable = false });

        /// <summary>Puts the window of a prize on a panel: turning rays, twinkles and room for a picture.</summary>
        public SceneObject AddShowcase(Place place, Color color)
        {
            var window = parent.AddImage(Surfaces.Rounded, place).Tinted(color.Lighter(0.3f)).Object;
            var (width, height) = (window.Rect.Bounds.Width, window.Rect.Bounds.Height);
            var inside = window.AddRect("Inside", Place.Fill(8)).Add(new Mask()).Object;
            var reach = 1.25f * MathF.Max(width, height);
            inside.AddRays(Place.Sized(reach, reach), Palette.White);
            window.AddSparkles(Place.Sized(0.8f * height, height), Palette.White);
            return window;
        }
    }

    /// <summary>Shows the key's text, in whatever language is chosen, and returns the label.</summary>
    public static Label Says(this Label label, string key)
    {
        LocaleHelper.Localize(label, key);
        return label;
    }

    /// <summary>Binds the button and returns its object.</summary>
    public static SceneObject Calls(this Button button, Action action)
    {
        button.Clicked.Add(action);
        return button.Object;
    }

    /// <summary>Makes the image show the stage's kind of money.</summary>
    public static CurrenySpriteChagner ShowsCurrency(
        this Image image,
        SpriteId bills = SpriteId.MoneyInGame,
        SpriteId coins = SpriteId.CoinInGame
    ) =>
        image.Object.Add(
            new CurrenySpriteChagner
            {
                _storage = GameSprites.Storage,
                _image = image,
                _currencySpriteId1 = bills,
                _currencySpriteId2 = coins,
            }
        );
}
