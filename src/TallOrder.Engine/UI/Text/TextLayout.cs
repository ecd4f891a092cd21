/*
 * Sets shaped glyphs into a rectangle by breaking them into lines at one font size, measuring the
 * result, and trying again smaller while it does not fit. Arrange runs that loop through
 * BreakLines and EndOfLine, which leave the lines, the size and the split-word flag behind for it.
 * PlaceLines then uses the lines of the last attempt, so it must get the same glyphs at the same
 * FontSize.
 */
using System.Runtime.InteropServices;

namespace TallOrder.Engine.UI;

/// <summary>The room that a text has and the rules by which it is set there.</summary>
internal readonly record struct TextFrame(
    Rect Bounds,
    Vector2 Alignment,
    float FontSize,
    float MinFontSize,
    bool Wraps
);

/// <summary>Breaks shaped text into lines, shrinks it until it fits, and places its glyphs.</summary>
internal sealed class TextLayout
{
    /// <summary>From the middle of a line down to its baseline, at a font size of 1: half the height of a capital.</summary>
    public const float BaselineDrop = 0.35f;

    private const float LineHeight = 1.2f;
    private const float Tolerance = 0.5f;

    private readonly List<Line> _lines = [];
    private readonly List<TextGlyph> _placed = [];
    private bool _splitsAWord;

    public ReadOnlySpan<TextGlyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public void Arrange(ReadOnlySpan<TextGlyph> glyphs, TextFrame frame)
    {
        // Steps down by one and ends exactly on the minimum: from 20 with a minimum of 17.5 it
        // tries 20, 19, 18 and 17.5. At the minimum the text is placed even if it still overflows.
        for (FontSize = frame.FontSize; ; FontSize = MathF.Max(frame.MinFontSize, FontSize - 1))
        {
            // Advances are at a font size of 1, so the room is divided by the font size: a width
            // of 100 at size 20 leaves 100.5 / 20 = 5.025.
            BreakLines(glyphs, frame.Wraps ? (frame.Bounds.Width + Tolerance) / FontSize : float.MaxValue);

            // The space above the first line and below the last may stick out.
            var excess = Size - new Vector2(0, (LineHeight - 1) * FontSize) - frame.Bounds.Size;
            Overflows = _splitsAWord || excess.X > Tolerance || excess.Y > Tolerance;
            if (!Overflows || FontSize <= frame.MinFontSize)
                break;
        }
        PlaceLines(glyphs, frame);
    }

    private void BreakLines(ReadOnlySpan<TextGlyph> glyphs, float room)
    {
        _lines.Clear();
        (Size, _splitsAWord) = (Vector2.Zero, false);
        for (int start = 0, next; start < glyphs.Length; start = next)
        {
            // Trailing blanks are cut from the line but not from next, so they neither widen it
            // nor open the following one. A line of blanks alone keeps the height of its first
            // glyph.
            var end = next = EndOfLine(glyphs, start, room);
            while (end > start && glyphs[end - 1].IsBlank)
                end--;

            var (width, scale) = (0f, glyphs[start].Style.Scale);
            foreach (var glyph in glyphs[start..end])
                (width, scale) = (
                    width + glyph.Advance,
                    MathF.Max(scale, glyph.Style.Scale * (glyph.IsSprite ? ShapedText.SpriteSize / LineHeight : 1))
                );
            _lines.Add(new Line(start..end, width * FontSize, scale * FontSize));
            Size = new Vector2(MathF.Max(Size.X, width * FontSize), Size.Y + scale * FontSize * LineHeight);
        }
    }

    /// <summary>
    /// Returns the index where the next line starts, which is past start in every case, so
    /// BreakLines always advances. With glyphs of 0.5 and a room of 2.2, "ab cd" overflows at d and
    /// returns 3, the index of c.
    /// </summary>
    private int EndOfLine(ReadOnlySpan<TextGlyph> glyphs, int start, float room)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n')
                return i + 1;
            // Marks without an advance, and further glyphs of one cluster, stay with the glyph
            // before them.
            var startsCluster =
                i > start && glyphs[i].Advance > 0 && glyphs[i].Shape.Cluster != glyphs[i - 1].Shape.Cluster;
            if (startsCluster && LineBreaks.Allowed(glyphs[i - 1].Character, glyphs[i].Character))
                lastBreak = i;

            width += glyphs[i].Advance;
            if (width > room && startsCluster && !glyphs[i].IsBlank)
            {
                // No allowed break was found on this line, so the word is cut here, and Arrange
                // counts that as not fitting.
                _splitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }
        return glyphs.Length;
    }

    private void PlaceLines(ReadOnlySpan<TextGlyph> glyphs, TextFrame frame)
    {
        _placed.Clear();
        var bounds = frame.Bounds;
        // Y grows upwards: an alignment of 1 puts the text at the top of the bounds and 0 at the
        // bottom.
        var top = bounds.Max.Y - (bounds.Height - Size.Y) * (1 - frame.Alignment.Y);
        foreach (var line in _lines)
        {
            var first = _placed.Count;
            _placed.AddRange(glyphs[line.Glyphs]);
            var placed = CollectionsMarshal.AsSpan(_placed)[first..];
            // Lines are broken in reading order and only then reordered for display, on the copy
            // in _placed, so the caller's glyphs keep their order.
            Bidi.Reorder(placed);

            var pen = new Vector2(
                bounds.Min.X + (bounds.Width - line.Width) * frame.Alignment.X,
                top - line.FontSize * (LineHeight / 2 + BaselineDrop)
            );
            foreach (ref var glyph in placed)
            {
                glyph.Pen = pen + glyph.Shape.Offset * glyph.Style.Scale * FontSize;
                pen.X += glyph.Advance * FontSize;
            }
            top -= line.FontSize * LineHeight;
        }
    }

    private readonly record struct Line(Range Glyphs, float Width, float FontSize);
}
