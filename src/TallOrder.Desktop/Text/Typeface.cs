using System.Diagnostics.CodeAnalysis;
using HarfBuzzSharp;
using SkiaSharp;

namespace TallOrder.Desktop;

/// <summary>One of the system's fonts, ready for shaping and for drawing.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A font once loaded stays for as long as the process runs.")]
internal sealed class Typeface
{
    /// <summary>The font size at which outlines and measures are given.</summary>
    public const int Em = 1024;

    private readonly SKFont _outlines;

    public Typeface(SKTypeface source, int id, float thickening)
    {
        (Id, Thickening) = (id, thickening);
        _outlines = new SKFont(source, Em) { Hinting = SKFontHinting.None };

        // Tables are read one by one, so that a large font's outlines are not loaded a second time.
        // The font holds the face for as long as it lives.
#pragma warning disable CA2000
        Shaper = new Font(new Face((_, tag) => ReadTable(source, tag)) { UnitsPerEm = source.UnitsPerEm });
#pragma warning restore CA2000
        Shaper.SetScale(Em, Em);
    }

    public int Id { get; }

    /// <summary>How much bolder than its design it is drawn, as a share of the font size on each side of a stroke.</summary>
    public float Thickening { get; }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    public SKPath Outline(int glyph) => _outlines.GetGlyphPath((ushort)glyph) ?? new SKPath();

    private static Blob? ReadTable(SKTypeface source, Tag tag)
    {
        var size = source.GetTableSize(tag);
        if (size <= 0)
            return null;
        // The blob disposes the table when the shaper lets go of it.
#pragma warning disable CA2000
        var table = SKData.Create(size);
#pragma warning restore CA2000
        source.TryGetTableData(tag, 0, size, table.Data);
        return new Blob(table.Data, size, MemoryMode.ReadOnly, table.Dispose);
    }
}
