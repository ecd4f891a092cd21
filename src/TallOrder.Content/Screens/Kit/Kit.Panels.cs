using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

public static partial class Kit
{
    /// <summary>How much of a panel's top its ribbon covers; contents start below.</summary>
    public const float RibbonDepth = 72;

    private const float RibbonHeight = 112;

    extension(SceneObject parent)
    {
        public Image AddImage(Sprite? sprite, Place place) =>
            parent.AddRect(sprite?.Name ?? "Image", place).Add(new Image(sprite));

        /// <summary>Dims all of its parent and keeps the pointer from what is behind.</summary>
        public Image AddBackdrop(float strength = 0.62f) =>
            parent
                .AddRect("Backdrop", Place.Fill())
                .Add(new Image { Color = Palette.Ink.Darker(0.5f).WithAlpha(strength), BlocksPointer = true });

        /// <summary>A cream panel with a soft shadow. It blocks the pointer.</summary>
        public SceneObject AddPanel(Place place)
        {
            var panel = parent.AddRect("Panel", place);
            panel.AddImage(Surfaces.Shadow, Place.Fill(-Surfaces.ShadowReach));
            panel.AddImage(Surfaces.Panel, Place.Fill()).BlocksPointer = true;
            return panel;
        }

        /// <summary>A title ribbon across the top edge of a panel, narrow enough to leave room for the close button.</summary>
        public Label AddRibbon(Color color, float? width = null)
        {
            var place = Place.Top(0, RibbonDepth - RibbonHeight, width ?? parent.Rect.Bounds.Width - 136, RibbonHeight);
            var ribbon = parent.AddImage(Surfaces.Ribbon(color), place);
            // It stands out over the panel's edge, and a press on it must stay with the popup.
            ribbon.BlocksPointer = true;
            var title = ribbon.Object.AddOutlinedText(Place.Fill(56, 36, 56, 10), 44);
            title.Wraps = true;
            return title;
        }

        /// <summary>A modal popup, inactive: a backdrop, and in the middle a panel with a ribbon and a close button.</summary>
        public Dialog AddDialog(string name, float width, float height, Color ribbon)
        {
            var root = parent.AddRect(name, Place.Fill());
            root.Active = false;
            root.AddBackdrop();
            var panel = root.AddPanel(Place.Sized(width, height));
            return new Dialog(root, panel, panel.AddRibbon(ribbon), panel.AddCloseButton());
        }

        /// <summary>A raised white card on a panel: a row of upgrades, a product, a quest.</summary>
        public SceneObject AddCard(Place place) => parent.AddImage(Surfaces.Card, place).Object;

        /// <summary>A sunken area on a panel.</summary>
        public SceneObject AddWell(Place place) => parent.AddImage(Surfaces.Well, place).Object;

        /// <summary>An icon on a rounded square of a soft colour. Returns the icon.</summary>
        public Image AddIconTile(Sprite? icon, Place place, Color color)
        {
            var tile = parent.AddImage(Surfaces.Rounded, place).Tinted(color.Lighter(0.55f)).Object;
            tile.AddImage(Surfaces.Glow, Place.Fill()).Alpha = 0.8f;
            return tile.AddImage(icon, Place.Fill(8));
        }

        /// <summary>A speech balloon with its tail under the middle.</summary>
        public SceneObject AddBalloon(Place place)
        {
            var balloon = parent.AddImage(Surfaces.Balloon, place).Object;
            balloon.AddImage(Surfaces.BalloonTail, Place.Bottom(0, -27, 56, 40));
            return balloon;
        }

        public StackLayout AddRow(Place place, float spacing = 16) =>
            parent.AddRect("Row", place).Add(new StackLayout(Axis.Horizontal) { Spacing = spacing });

        /// <summary>Its children gather at the top.</summary>
        public StackLayout AddColumn(Place place, float spacing = 16) =>
            parent
                .AddRect("Column", place)
                .Add(new StackLayout(Axis.Vertical) { Spacing = spacing, Alignment = Align.Top });

        /// <summary>A list that scrolls up and down. Rows go on its <c>Content.Object</c>.</summary>
        public ScrollView AddScrollList(Place place, float spacing = 16, float padding = 8)
        {
            var viewport = parent.AddRect("List", place);
            viewport.Add(new Mask());
            var content = viewport.AddColumn(Place.AcrossTop(0, 0).PivotAt(Align.Top), spacing);
            (content.FitsContent, content.Padding) = (true, padding);
            return viewport.Add(new ScrollView { Content = content.Rect });
        }
    }
}
