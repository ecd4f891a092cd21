namespace TallOrder.Engine.UI;

/// <summary>An outline in a drawing. Shapes combine with +, - and &amp;.</summary>
public abstract record Shape
{
    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        new RoundedBox(new Rect(x, y, width, height), new Vector2(radius));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        new RoundedBox(new Rect(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY), new Vector2(radiusX, radiusY));

    /// <summary>From SVG path data, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public static Shape Path(string data) => new SvgPath(data);

    /// <summary>A path drawn with a round pen.</summary>
    public static Shape Line(string data, float width) => Path(data).Stroked(width);

    /// <summary>A star with its first point upwards.</summary>
    public static Shape Star(float x, float y, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = Enumerable
            .Range(0, 2 * points)
            .Select(i => (Turn: (float)i / points, Radius: i % 2 == 0 ? outerRadius : innerRadius))
            .Select(c => $"{x + c.Radius * float.SinPi(c.Turn):F3} {y - c.Radius * float.CosPi(c.Turn):F3}");
        return Path($"M{string.Join('L', corners)}Z");
    }

    /// <summary>One line, from left to right, centred on the point. Words that are translated belong in labels.</summary>
    public static Shape Text(string text, float x, float y, float size, Font? font = null) =>
        new Lettering(text, new Vector2(x, y), size, font ?? Font.Default);

    public static Shape operator +(Shape a, Shape b) => new Union(a, b);

    public static Shape operator -(Shape a, Shape b) => new Difference(a, b);

    public static Shape operator &(Shape a, Shape b) => new Overlap(a, b);

    public Shape Stroked(float width) => new Stroke(this, width);

    /// <summary>Larger on every side, which rounds its corners; smaller for a negative amount.</summary>
    public Shape Grown(float amount) => amount > 0 ? this + Stroked(2 * amount) : this - Stroked(-2 * amount);

    public Shape Moved(float x, float y) => new Mapped(this, Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) =>
        new Mapped(this, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)));

    public sealed record RoundedBox(Rect Bounds, Vector2 Radii) : Shape;

    public sealed record SvgPath(string Data) : Shape;

    public sealed record Lettering(string Letters, Vector2 Center, float Size, Font Font) : Shape;

    public sealed record Stroke(Shape Along, float Width) : Shape;

    public sealed record Mapped(Shape Original, Matrix3x2 Transform) : Shape;

    public sealed record Union(Shape A, Shape B) : Shape;

    public sealed record Difference(Shape A, Shape B) : Shape;

    public sealed record Overlap(Shape A, Shape B) : Shape;
}
