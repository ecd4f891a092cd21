using TallOrder.Engine.UI;

namespace TallOrder.Playtest.Checks;

/// <summary>
/// Finds the texts that a picture laid beside them, and drawn after them, covers: a label that fits its own frame may
/// still be half hidden under a button that a sibling lays over it. Only siblings that the screen shows together count,
/// and not those that a layout arranges, which sets them apart when it runs.
/// </summary>
public static class CoveredText
{
    /// <summary>In units of the view; a picture's soft edge may touch a text's ink.</summary>
    private const float Tolerance = 2;

    /// <summary>From the middle of a line up to its ascent and down to its descent, at a font size of 1.</summary>
    private const float InkHalfHeight = 0.5f;

    private const float LineHeight = 1.2f;

    public static IEnumerable<(Label Label, SceneObject Cover)> In(IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            if (
                label.Text.Length == 0
                || label.Object.Parent is not { } parent
                || parent.Get<Layout>() is not null
                || Ink(label) is not { } ink
            )
                continue;
            var siblings = parent.Children;
            for (var i = IndexOf(siblings, label.Object) + 1; i < siblings.Count; i++)
            {
                var sibling = siblings[i];
                if (
                    sibling.Get<Image>() is { Enabled: true, Alpha: > 0 } picture
                    && Overlap(ink, picture.Rect.ScreenBounds) is { X: > Tolerance, Y: > Tolerance }
                )
                    yield return (label, sibling);
            }
        }
    }

    private static int IndexOf(IReadOnlyList<SceneObject> siblings, SceneObject one)
    {
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] == one)
                return i;
        }
        return -1;
    }

    /// <summary>The box in the view that the label's lines take, from the ascent of the first to the descent of the last.</summary>
    private static Rect? Ink(Label label)
    {
        var screen = label.Rect.ScreenBounds;
        var frame = label.Rect.Bounds;
        if (frame.Width <= 0 || frame.Height <= 0)
            return null;
        var size = label.TextSize;
        var lineGap = label.FontSize * (LineHeight - 2 * InkHalfHeight);
        var ink = new Vector2(MathF.Min(size.X, frame.Width), MathF.Max(0, MathF.Min(size.Y, frame.Height) - lineGap));
        var min = frame.Min + (frame.Size - ink) * label.Alignment;
        var scale = screen.Size / frame.Size;
        return new Rect(screen.Min + (min - frame.Min) * scale, ink * scale);
    }

    private static Vector2 Overlap(Rect a, Rect b) =>
        Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min));
}
