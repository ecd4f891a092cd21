/*
 * Puts together the shop where the player picks a skin. It has two halves: a studio in the 3D
 * world with a chef, a camera and a light, and a page on the canvas that displays the camera's
 * picture. Build joins them by giving the SkinView the chef's skin and animator along with the
 * page's controls. Cards are not made here in advance; the view gets a factory that adds a card to
 * the strip at each call. The studio is returned because it is no child of the canvas and the
 * caller must put it into the scene.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Prefabs;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>
/// The skin shop: the chef on a stage of its own, lit and filmed apart from the restaurant, over a strip of cards.
/// It lies outside the HUD and the popups, which fade while it is shown.
/// </summary>
public static class SkinShopScreen
{
    private const float CardWidth = 208;
    private const float CardHeight = 312;
    /// <summary>
    /// Leaves 14 units above and below a 312-unit card, enough for the selection frame, which
    /// reaches 6 beyond the card; the strip's mask would cut off anything larger.
    /// </summary>
    private const float StripHeight = 340;

    /// <summary>Far below the restaurants, where the main camera never looks.</summary>
    private static readonly Vector3 StudioPosition = new(0, -400, 0);

    /// <summary>
    /// Belongs to the studio's camera, so the skins look the same whatever light the restaurant
    /// has.
    /// </summary>
    private static readonly Lighting StudioLight = new()
    {
        SunDirection = new Vector3(-0.4f, -1, 0.7f).Normalized(),
        Sun = Color.Hex(0xFFF1D6),
        Sky = Color.Hex(0xD3E6FF),
        Ground = Color.Hex(0xF6D7B6),
        HasShadows = false,
    };

    /// <summary>Builds the shop and returns its studio, which goes into the scene beside the canvas.</summary>
    public static SceneObject Build(GameScreens screens, PopupView popups)
    {
        var (studio, camera, chef) = Studio();
        var shop = screens.Root.AddRect("Skin shop", Place.Fill());
        // Hidden until the UI opens it. The background below reaches 24 past the edges of the
        // view, which keeps its rounded corners out of sight.
        shop.Active = false;
        // It hides the restaurant, not the stick behind it: a press anywhere on the shop must not walk the chef.
        shop.AddImage(Surfaces.Rounded, Place.Fill(-24, -24, -24, -24))
            .Tinted(Palette.Sky.Lighter(0.55f))
            .BlocksPointer = true;
        shop.AddImage(Surfaces.Rays, Place.Top(0, 120, 900, 900)).Tinted(Palette.White).Alpha = 0.35f;
        // Lies at the chef's feet as a floor. It is added before the model, so the chef is drawn
        // over it.
        shop.AddImage(Surfaces.Pill, Place.Top(0, 496, 300, 44)).Tinted(Palette.Sky.Lighter(0.2f));
        shop.AddOutlinedText(Place.AcrossTop(32, 72), 52).Says("Skins");
        var close = shop.AddCloseButton(Place.TopRight(24, 24, 88, 88));

        var model = shop.AddRect("Model", Place.Top(0, 112, 480, 448));
        model.Add(new ModelView(camera));
        // Takes the drags over the picture that turn the chef; the view gets it as _trgRotate.
        var turn = model.Add(new PointerArea());

        var name = shop.AddOutlinedText(Place.AcrossTop(560, 60), 44);
        // Three notes of 56 with two gaps of 8 fill the 184 units exactly, matching the three that
        // the view is given below.
        var notes = shop.AddColumn(Place.AcrossTop(628, 184, sides: 120), spacing: 8).Object;
        // Covers the same area as the model but comes later, so the sparkles appear in front of
        // the chef.
        var sparkles = shop.AddSparkles(Place.Top(0, 112, 480, 448), Palette.Cheese);

        // Starts above the banner's clearance so that the banner does not cover the cards.
        var viewport = shop.AddRect("Strip", Place.AcrossBottom(GameScreens.BannerClearance, StripHeight));
        viewport.Add(new Mask());
        var content = viewport.AddRow(Place.Fill(), spacing: 24);
        // The row grows with its cards; at a fixed width there would be nothing beyond the
        // viewport to scroll to.
        content.FitsContent = true;
        var strip = viewport.Add(new SkinScrollRect { Content = content.Rect, Axis = Axis.Horizontal });

        popups._skinView = shop.Add(
            new SkinView
            {
                _prefabSkinForm = () => Card(content.Object),
                _scrSkin = strip,
                _lytSkinContent = content,
                _spriteSkinThumbs = Icons.Portraits,
                _formModel = chef.Skin,
                _aniModel = chef.Person.Animator,
                _trgRotate = turn,
                _txtSkinName = name,
                _objNote = notes,
                _notes = [Note(notes), Note(notes), Note(notes)],
                _assetLabelPink = Palette.Berry,
                _assetLabelGreen = Palette.Money,
                _assetLabelBlue = Palette.Sky,
                _ptcUnlock = sparkles,
                _btnClose = close,
            }
        );
        return studio;
    }

    /// <summary>
    /// The camera and the chef are children of the studio, so their positions count from it and the
    /// group can be moved as one.
    /// </summary>
    private static (SceneObject Studio, Camera Camera, (Person Person, PlayerSkin Skin) Chef) Studio()
    {
        var studio = new SceneObject("Skin studio") { Position = StudioPosition };
        var chef = CharacterPrefabs.Chef();
        studio.AddChild(chef.Person.Root);
        // Half a turn makes the chef face the camera, which stands at z = -10.
        chef.Person.Root.LocalRotation = Rotations.FromYaw(180);
        // Centred at 1.3 with a half height of 1.6, the picture shows heights from -0.3 to 2.9, so
        // the whole chef fits with some room. The clear background lets the page's rays show
        // behind.
        var camera = studio
            .AddChild("Camera", new Vector3(0, 1.3f, -10))
            .Add(
                new Camera
                {
                    IsOffscreen = true,
                    HalfHeight = 1.6f,
                    Background = Color.Clear,
                    Lighting = StudioLight,
                }
            );
        return (studio, camera, chef);
    }

    /// <summary>
    /// Makes one line for an ability, its name at the left and its value at the right. The pill is
    /// handed over too, so that the view can colour it.
    /// </summary>
    private static SkinNote Note(SceneObject notes)
    {
        var row = notes.AddRect("Ability", Place.Sized(480, 56));
        var label = row.AddImage(Surfaces.Pill, Place.Fill());
        var text = row.AddOutlinedText(Place.Left(24, 0, 300, 48), 30, align: Align.Left);
        var value = row.AddOutlinedText(Place.Right(24, 0, 120, 48), 34, align: Align.Right);
        return new SkinNote(row, label, text, value);
    }

    /// <summary>
    /// Creates a card with the parts for every state a skin can be in. The condition, the tick and
    /// the three buttons share the bottom of the card, and none is hidden here, so whoever fills
    /// the card must switch off what does not apply.
    /// </summary>
    private static SkinForm Card(SceneObject strip)
    {
        var card = strip.AddCard(Place.Sized(CardWidth, CardHeight));
        var frame = card.AddImage(Surfaces.Frame, Place.Fill(-6, -6, -6, -6)).Tinted(Palette.Cheese).Object;
        // On the card itself, so a press anywhere outside the smaller buttons selects the skin.
        var select = card.Add(new Button());
        var thumb = card.AddImage(null, Place.Top(0, 12, 176, 176));
        var vip = card.AddImage(Icons.Star, Place.TopLeft(4, 4, 56, 56)).Object;
        var locked = card.AddImage(Icons.Lock, Place.TopRight(8, 8, 56, 56)).Object;
        var condition = card.AddWell(Place.AcrossBottom(16, 104, sides: 12));
        var conditionText = condition.AddText(Place.Fill(8, 4, 8, 4), 24);
        conditionText.Wraps = true;
        var picked = card.AddRect("Picked", Place.AcrossBottom(16, 104, sides: 12));
        var check = picked.AddImage(Icons.Tick, Place.Sized(80, 80)).Object;

        var shop = card.AddButton(Place.Bottom(0, 16, 184, 80), Role.Plain, textSize: 28);
        // The face and the coin are handed over separately: the face can change between the
        // buyable and unbuyable looks, and the coin can be hidden without the price.
        var cost = card.AddButton(Place.Bottom(0, 16, 184, 72), Role.Buy, icon: Icons.Coin, textSize: 30);
        var video = card.AddButton(Place.Bottom(0, 16, 184, 72), Role.Video, icon: Icons.Video, textSize: 30);
        var form = card.Add(
            new SkinForm
            {
                _imgThumb = thumb,
                _objSelectFrame = frame,
                _objVip = vip,
                _objLock = locked,
                _objCond = condition,
                _txtCond = conditionText,
                _btnSelect = select,
                _objSelect = picked,
                _objCheck = check,
                _btnShop = shop.Button,
                _txtShop = shop.Label,
                _btnCost = cost.Button,
                _imgCost = cost.Face,
                _txtCost = cost.Label,
                _objMoeny = cost.Icon.Object,
                _btnRv = video.Button,
                _txtRv = video.Label,
                _assetBuyable = Surfaces.Button(Role.Buy),
                _assetUnbuyable = Surfaces.Button(Role.Unavailable),
            }
        );
        return form;
    }
}
