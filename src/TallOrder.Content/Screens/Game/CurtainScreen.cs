/*
 * Builds the canvas for scene transitions and the TransitionManager that is given its parts. There
 * are two curtains, one in the pizzeria's style and one in the beach's, plus a full-screen fade
 * and an input blocker. Each curtain is two striped panels and two badge halves, a plate from the
 * left and the food from the right. The parts are created inactive and off to their side; nothing
 * here moves them.
 */
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;

namespace TallOrder.Content.Screens;

/// <summary>The curtain between two scenes: a pair of striped shop awnings that close behind a plate of food.</summary>
public static class CurtainScreen
{
    /// <summary>Above the HUD and its popups, below the ads.</summary>
    private const int CanvasOrder = 100;

    private const float PanelWidth = 480;
    private const int Stripes = 8;
    private const float BadgeSize = 320;

    public static TransitionManager Create()
    {
        var root = Canvas.New("Curtain", CanvasOrder);
        var blocker = root.AddRect("Blocker", Place.Fill()).Add(new PointerArea()).Object;
        blocker.Active = false;
        // The initializers run as written, so the fade joins the canvas after both curtains. Its
        // image blocks the pointer, but its group starts with alpha 0 and blocking off, so it
        // neither shows nor catches input at first.
        return root.Add(
            new TransitionManager
            {
                inputBlocker = blocker,
                mainCurtain = AddCurtain(root, StageStyle.Pizzeria, Icons.Pizza),
                eventCurtain = AddCurtain(root, StageStyle.Beach, Icons.IceCream),
                fadeCanvasGroup = root.AddRect("Fade", Place.Fill())
                    .Add(new Image { Color = Palette.Ink, BlocksPointer = true })
                    .Object.Add(new Group { Alpha = 0, BlocksPointer = false }),
            }
        );
    }

    private static Curtain AddCurtain(SceneObject root, StageStyle style, Sprite food)
    {
        var left = AddPanel(root, style, side: -1);
        var right = AddPanel(root, style, side: 1);

        var plate = AddPart(root, side: -1, BadgeSize, BadgeSize);
        // Three discs, largest first, make the rim: 336 across in ink, 320 in the accent colour
        // and 276 in white.
        plate.AddImage(Surfaces.Disc, Place.Fill(-8)).Tinted(Palette.Ink);
        plate.AddImage(Surfaces.Disc, Place.Fill()).Tinted(style.Accent);
        plate.AddImage(Surfaces.Disc, Place.Fill(22)).Tinted(Palette.White);

        // Same size as the plate but from the other side. The margin of 56 leaves the food 208
        // across, inside the white disc.
        var dish = AddPart(root, side: 1, BadgeSize, BadgeSize);
        var deco = dish.AddImage(food, Place.Fill(56)).Object;
        return new Curtain
        {
            left = left.Rect,
            right = right.Rect,
            leftIcon = plate.Rect,
            rightIcon = dish.Rect,
            rightDeco = deco,
        };
    }

    private static SceneObject AddPanel(SceneObject root, StageStyle style, int side)
    {
        // 480 / 8 = 60 units for each stripe.
        const float stripe = PanelWidth / Stripes;
        var panel = AddPart(root, side, PanelWidth, Canvas.ReferenceSize.Y);
        for (var i = 0; i < Stripes; i++)
        {
            // Multiplying by side mirrors the panels. Stripe 0 is at +210 in the left panel and at
            // -210 in the right one, so both have a stripe of the lead colour on the edge where
            // they meet. The extra unit of width makes neighbours overlap, so no seam shows
            // between them.
            var place = Place.Center(
                side * ((i + 0.5f) * stripe - PanelWidth / 2),
                0,
                stripe + 1,
                Canvas.ReferenceSize.Y
            );
            panel.AddRect("Stripe", place).Add(new Image { Color = int.IsEvenInteger(i) ? style.Lead : style.Light });
        }
        return panel;
    }

    /// <summary>A part that waits off its side of the screen, with its pivot on the edge that leads the slide.</summary>
    private static SceneObject AddPart(SceneObject root, int side, float width, float height)
    {
        // The sign of side puts the parts equally far from the centre. The offset applies to the
        // pivot on the inner edge, so it does not depend on the part's width.
        var place = Place.Center(side * Curtain.OpenOffset, 0, width, height) with
        {
            Pivot = new Vector2(side < 0 ? 1 : 0, 0.5f),
        };
        var part = root.AddRect(side < 0 ? "Left" : "Right", place);
        part.Active = false;
        return part;
    }
}
