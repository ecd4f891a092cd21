using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>A pill with an icon overlapping its left end and a number. About 208 x 56 suits it.</summary>
        public IconText AddCounter(Place place, Sprite icon, float textSize = 34)
        {
            var pill = parent.AddImage(Surfaces.Plate, place).Object;
            var side = pill.Rect.Bounds.Height * 1.4f;
            var image = pill.AddImage(icon, Place.Left(-side * 0.3f, 1, side, side));
            var label = pill.AddText(Place.Fill(side * 0.72f, 6, 18, 2), textSize, "0");
            label.Wraps = false;
            return new IconText(pill, image, label);
        }

        /// <summary>A progress bar, which the pointer cannot move.</summary>
        public Bar AddBar(Place place, Color color)
        {
            const float rim = 5;
            var track = parent.AddImage(Surfaces.Track, place).Object;
            var fill = track.AddRect("Groove", Place.Fill(rim)).AddGlossyPill(Place.Fill(), color);
            var label = track.AddOutlinedText(
                Place.Fill(16, 2, 16, 0),
                MathF.Max(SmallestText, track.Rect.Bounds.Height * 0.6f)
            );
            return new Bar(track.Add(new Slider { Fill = fill.Rect, Interactable = false }), fill, label);
        }

        /// <summary>A round gauge around an icon. Returns the ring, whose fill amount is the gauge; its parent is the whole.</summary>
        public Image AddRingGauge(Place place, Color color, Sprite? icon = null)
        {
            var dial = parent.AddImage(Surfaces.Disc, place).Tinted(Palette.Ink).Object;
            var side = dial.Rect.Bounds.Width;
            dial.AddImage(Surfaces.Ring, Place.Fill(side * 0.04f)).Tinted(Palette.Ink.Lighter(0.2f));
            var ring = dial.AddImage(Surfaces.Ring, Place.Fill(side * 0.04f)).Tinted(color);
            ring.FillMode = FillMode.Clockwise;
            dial.AddImage(Surfaces.Disc, Place.Fill(side * 0.17f)).Tinted(Palette.Cream);
            if (icon is not null)
                dial.AddImage(icon, Place.Fill(side * 0.22f));
            return ring;
        }

        /// <summary>A small coloured tag with a word or a level on it. Returns the text; its parent is the whole.</summary>
        public Label AddBadge(Place place, Color color, string text = "")
        {
            var tag = parent.AddImage(Surfaces.Track, place).Object;
            tag.AddGlossyPill(Place.Fill(4), color);
            return tag.AddOutlinedText(
                Place.Fill(10, 2, 10, 0),
                MathF.Max(SmallestText, tag.Rect.Bounds.Height * 0.58f),
                text
            );
        }

        /// <summary>The red mark on the top right corner of something that wants attention.</summary>
        public SceneObject AddAlertDot() => parent.AddImage(Icons.Alert, Place.TopRight(-12, -12, 42, 42)).Object;

        /// <summary>The coloured part of a bar. Its colour can be changed later.</summary>
        public Image AddGlossyPill(Place place, Color color)
        {
            var pill = parent.AddImage(Surfaces.Pill, place).Tinted(color);
            pill.Object.AddImage(Surfaces.Gloss, Place.Fill());
            return pill;
        }
    }
}
