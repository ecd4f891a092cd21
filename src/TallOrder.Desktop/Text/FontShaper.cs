/*
 * Turns a run of text into glyphs whose advances and offsets are shares of the font size. Shape
 * cuts the run into stretches that one typeface can show, has HarfBuzz shape each, and Collect
 * appends the result to the caller's list. The face ids in the glyphs are those of Typefaces,
 * which picks the face for each code point. The calls share one buffer and the caches without a
 * lock.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using HarfBuzzSharp;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop;

/// <summary>Shapes text with the system's fonts. It needs no window, and stays on one thread.</summary>
[SuppressMessage("Design", "CA1001", Justification = "There is one, for as long as the process runs.")]
public sealed class FontShaper : ITextShaper
{
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly Dictionary<string, HarfBuzzSharp.Language> _languages = [];

    private FontShaper() { }

    /// <summary>Set it as <see cref="TextShaping.Shaper"/> to measure text as it is drawn.</summary>
    public static FontShaper Shared { get; } = new();

    internal Typefaces Typefaces { get; } = new();

    public void Shape(ReadOnlySpan<char> run, bool isRightToLeft, Engine.UI.Font font, List<ShapedGlyph> glyphs)
    {
        if (!_languages.TryGetValue(font.Language, out var language))
            _languages[font.Language] = language = new HarfBuzzSharp.Language(font.Language);

        for (int start = 0, end; start < run.Length; start = end)
        {
            var face = FaceAt(run, start, font, out end);
            // FaceAt is called before the joiner test, so next is set either way. A joiner stays
            // with the stretch before it even if another face would be chosen for it, so that it
            // does not cut a sequence in two.
            while (end < run.Length && (FaceAt(run, end, font, out var next) == face || IsJoiner(run[end])))
                end = next;

            _buffer.ClearContents();
            // The whole run is passed with a range, so the shaper sees the neighbouring characters
            // as context and clusters count from the start of the run, not of the stretch.
            _buffer.AddUtf16(run, start, end - start);
            _buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            _buffer.Language = language;
            // This fills in only what is still unset, here the script, so direction and language
            // have to be set first.
            _buffer.GuessSegmentProperties();
            face.Shaper.Shape(_buffer);
            Collect(face, isRightToLeft, glyphs);
        }
    }

    private static bool IsJoiner(char c) => c is >= '\u200B' and <= '\u200F';

    private Typeface FaceAt(ReadOnlySpan<char> run, int index, Engine.UI.Font font, out int next)
    {
        // A surrogate pair moves on by 2. A lone surrogate decodes to the replacement character
        // and moves on by 1, so the caller's loop always advances.
        Rune.DecodeFromUtf16(run[index..], out var rune, out var length);
        next = index + length;
        return Typefaces.For(rune.Value, font.Language);
    }

    private void Collect(Typeface face, bool isRightToLeft, List<ShapedGlyph> glyphs)
    {
        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (var n = 0; n < infos.Length; n++)
        {
            // HarfBuzz gives right-to-left glyphs from left to right as seen. Reading them
            // backwards puts them in reading order, like the stretches themselves.
            var i = isRightToLeft ? infos.Length - 1 - n : n;
            var advance = (float)positions[i].XAdvance / Typeface.Em;
            // Glyphs without an advance, such as combining marks, get no extra width. For others
            // half of it goes before the glyph: with a thickening of 0.02, an advance of 0.5
            // becomes 0.52 and the glyph shifts by 0.01.
            var extra = advance > 0 ? face.Thickening : 0;
            var offset =
                new Vector2(positions[i].XOffset, positions[i].YOffset) / Typeface.Em + new Vector2(extra / 2, 0);
            glyphs.Add(
                new ShapedGlyph(
                    new GlyphId(face.Id, (int)infos[i].Codepoint),
                    (int)infos[i].Cluster,
                    advance + extra,
                    offset
                )
            );
        }
    }
}
