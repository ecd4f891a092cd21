using Ombrisk.Localize;
using TallOrder.Content.Models;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

/// <summary>
/// What all screens are built from. Each <c>Add</c> makes a child of the object in the given place and returns what a
/// view needs of it.
/// </summary>
public static partial class Kit
{
    /// <summary>No text shrinks below this.</summary>
    public const float SmallestText = 22;

    /// <summary>For remarks that should not compete with the main text on a panel.</summary>
    public static readonly Color SoftInk = Color.Hex(0x94694A);

    extension(SceneObject parent)
    {
        /// <summary>Ink text, for panels. It shrinks to fit, and wraps if the place is high enough for two lines.</summary>
        public Label AddText(Place place, float size = 30, string text = "", Vector2? align = null) =>
            parent.AddLabel(place, size, text, align, Palette.Ink, TextStyle.Plain);

        /// <summary>The same in white with an ink outline, for the world, buttons and ribbons.</summary>
        public Label AddOutlinedText(Place place, float size = 34, string text = "", Vector2? align = null) =>
            parent.AddLabel(place, size, text, align, Color.White, TextStyles.Outlined);

        /// <summary>An icon and a text side by side, centred together however long the text is: a price, say.</summary>
        public IconText AddIconText(Place place, Sprite? icon, float size = 34, string text = "", bool outlined = true)
        {
            const float spacing = 6;
            var row = parent.AddRow(place, spacing);
            var (room, side) = (row.Rect.Bounds.Size, size * 1.5f);
            var image = row.Object.AddImage(icon, Place.Sized(side, side));
            image.Object.Active = icon is not null;

            var widest = icon is null ? room.X : room.X - side - spacing;
            var textPlace = Place.Sized(widest, room.Y);
            var label = outlined
                ? row.Object.AddOutlinedText(textPlace, size, text)
                : row.Object.AddText(textPlace, size, text);
            label.FitsWidthUpTo = widest;
            return new IconText(row.Object, image, label);
        }

        private Label AddLabel(Place place, float size, string text, Vector2? align, Color color, TextStyle style)
        {
            var home = parent.AddRect("Text", place);
            var label = home.Add(
                new Label
                {
                    Text = text,
                    Color = color,
                    Style = style,
                    FontSize = size,
                    MinFontSize = MathF.Min(size, SmallestText),
                    Alignment = align ?? Align.Center,
                    Wraps = home.Rect.Bounds.Height >= MathF.Max(2.2f * SmallestText, 1.6f * size),
                }
            );
            home.Add(new FontChangeListener { _tmp = label });
            return label;
        }
    }

    /// <summary>Gives the graphic a colour and returns it.</summary>
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
