namespace TallOrder.Content.Models;

/// <summary>The arrow that points down at what to do next.</summary>
public static class GuideModels
{
    /// <summary>With its tip on the origin, in the plane of x and y.</summary>
    public static readonly MeshFamily<Color> Arrow = new(
        (m, color) =>
        {
            Vector2[] corners =
            [
                new(0, 0),
                new(0.78f, 0.95f),
                new(0.33f, 0.95f),
                new(0.33f, 1.75f),
                new(-0.33f, 1.75f),
                new(-0.33f, 0.95f),
                new(-0.78f, 0.95f),
            ];
            m.Cutout(Outline.Polygon(corners, rounding: 0.16f), 0.2f, color.Darker(0.55f), 0.05f).Glowing(0.8f);
            Vector2[] inner =
            [
                new(0, 0.17f),
                new(0.55f, 0.85f),
                new(0.23f, 0.85f),
                new(0.23f, 1.65f),
                new(-0.23f, 1.65f),
                new(-0.23f, 0.85f),
                new(-0.55f, 0.85f),
            ];
            m.Cutout(Outline.Polygon(inner, rounding: 0.1f), 0.32f, color, 0.05f)
                .Painted(at => color.Lighter(at.Y * 0.22f))
                .Glowing(0.7f);
        }
    );
}
