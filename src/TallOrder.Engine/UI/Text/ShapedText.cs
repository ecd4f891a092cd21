/*
 * Turns tagged text into one list of glyphs by parsing the tags, resolving text direction for each
 * paragraph, and shaping stretches of equal level and style. Shape drives these steps in that
 * order, because runs can only be cut once levels and styles are known. The buffers are reused, so
 * the next Shape overwrites what Glyphs showed.
 */
using System.Runtime.InteropServices;

namespace TallOrder.Engine.UI;

/// <summary>A tagged text as glyphs in reading order, not yet broken into lines.</summary>
internal sealed class ShapedText
{
    public const float SpriteSize = 1.35f;

    private readonly Markup _markup = new();
    private readonly List<byte> _levels = [];
    private readonly List<ShapedGlyph> _run = [];
    private readonly List<TextGlyph> _glyphs = [];

    public ReadOnlySpan<TextGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public void Shape(ReadOnlySpan<char> tagged, Font font, float fontSize)
    {
        _markup.Parse(tagged, fontSize);
        var text = _markup.Characters;
        CollectionsMarshal.SetCount(_levels, text.Length);
        foreach (var paragraph in text.Split('\n'))
            Bidi.Resolve(text[paragraph], CollectionsMarshal.AsSpan(_levels)[paragraph]);

        _glyphs.Clear();
        for (int start = 0, end; start < text.Length; start = end)
        {
            for (end = start + 1; end < text.Length && SharesRun(start, end); )
                end++;
            ShapeRun(start, end, font);
        }
    }

    /// <summary>
    /// Equal style across a run is what lets ShapeRun give all its glyphs the style and level of
    /// the first character.
    /// </summary>
    private bool SharesRun(int first, int other) =>
        !StandsAlone(first)
        && !StandsAlone(other)
        && _levels[first] == _levels[other]
        && _markup.Styles[first] == _markup.Styles[other];

    private bool StandsAlone(int index) => _markup.Characters[index] is '\n' or Markup.SpriteMark;

    private void ShapeRun(int start, int end, Font font)
    {
        var text = _markup.Characters;
        _run.Clear();
        if (StandsAlone(start))
            _run.Add(new ShapedGlyph(default, 0, text[start] == '\n' ? 0 : SpriteSize));
        else
            TextShaping.Shaper.Shape(text[start..end], _levels[start] % 2 == 1, font, _run);

        foreach (var glyph in _run)
        {
            // The shaper counts clusters from the start of the run; in a run starting at 5,
            // cluster 2 is character 7 of the whole text.
            var at = start + glyph.Cluster;
            _glyphs.Add(new TextGlyph(glyph with { Cluster = at }, _markup.Styles[start], text[at], _levels[start]));
        }
    }
}
