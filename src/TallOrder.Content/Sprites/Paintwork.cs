using TallOrder.Engine.UI;
using static TallOrder.Content.Models.Palette;
using static TallOrder.Engine.UI.Shape;

namespace TallOrder.Content.Sprites;

/// <summary>The one finish that all sprites share: an ink outline, a lit top edge and a shaded foot.</summary>
public static class Paintwork
{
    /// <summary>The width of the outline in an icon of 128 units.</summary>
    public const float InkWidth = 5;

    extension(IDrawing d)
    {
        /// <summary>An outlined, glossy piece.</summary>
        public void Solid(Shape shape, Color color, float ink = InkWidth, float foot = 6)
        {
            d.Outline(shape, ink);
            d.Glossy(shape, color, foot);
        }

        /// <summary>An outlined piece too small for gloss.</summary>
        public void Flat(Shape shape, Brush brush, float ink = 3.5f)
        {
            d.Outline(shape, ink);
            d.Fill(shape, brush);
        }

        public void Outline(Shape shape, float width = InkWidth) => d.Fill(shape.Grown(width), Ink);

        public void Glossy(Shape shape, Color color, float foot = 6)
        {
            d.Fill(shape, color.Darker(0.2f));
            d.Inside(
                shape,
                () =>
                    d.Inside(
                        shape.Moved(0, -foot),
                        () =>
                        {
                            d.Fill(shape, color.Lighter(0.55f));
                            d.Fill(shape.Moved(0, 3), Brush.Down(color.Lighter(0.22f), color));
                        }
                    )
            );
        }

        /// <summary>A drawn line, in ink unless another colour is given.</summary>
        public void Pen(string path, float width = 4, Color? color = null) => d.Fill(Line(path, width), color ?? Ink);

        /// <summary>A streak of reflected light.</summary>
        public void Glint(string path, float width = 5) => d.Fill(Line(path, width), White.WithAlpha(0.7f));

        /// <summary>Equal dots, at pairs of x and y.</summary>
        public void Dots(Color color, float radius, params ReadOnlySpan<float> points)
        {
            for (var i = 0; i < points.Length; i += 2)
                d.Fill(Circle(points[i], points[i + 1], radius), color);
        }

        public void Twinkle(float x, float y, float radius) =>
            d.Flat(Star(x, y, radius, radius * 0.36f, 4), White, 2.5f);

        /// <summary>Chunky lettering with an outline that drops below it.</summary>
        public void Letters(string text, float x, float y, float size, Brush brush, float ink = 4) =>
            d.Letters(Text(text, x, y, size), size * 0.035f, brush, ink);

        /// <summary>The same for lettering made elsewhere, thickened on every side by the weight.</summary>
        public void Letters(Shape letters, float weight, Brush brush, float ink = 4)
        {
            d.Outline(letters.Moved(0, ink * 0.6f), weight + ink);
            d.Outline(letters, weight + ink);
            d.Fill(letters.Grown(weight), brush);
        }
    }
}
