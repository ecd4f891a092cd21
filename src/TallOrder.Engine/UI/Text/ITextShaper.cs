namespace TallOrder.Engine.UI;

/// <summary>A glyph of one of the shaper's typefaces. Index 0 stands for a character that no typeface has.</summary>
public readonly record struct GlyphId(int Face, int Index);

/// <summary>A glyph, the place in the run of the first character that it shows, and its measures at a font size of 1.</summary>
public readonly record struct ShapedGlyph(GlyphId Id, int Cluster, float Advance, Vector2 Offset = default);

/// <summary>Turns characters into glyphs.</summary>
public interface ITextShaper
{
    /// <summary>Appends the glyphs of a run of one direction, in reading order.</summary>
    void Shape(ReadOnlySpan<char> run, bool isRightToLeft, Font font, List<ShapedGlyph> glyphs);
}
