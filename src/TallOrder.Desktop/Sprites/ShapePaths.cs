/*
 * Builds Skia paths from a tree of shapes. The indexer looks a shape up and otherwise calls Build,
 * which comes back to the indexer for the parts of a compound shape, so a part used twice is built
 * once. The paths belong to this object until Dispose: callers must neither change nor dispose
 * them.
 */
using SkiaSharp;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop;

/// <summary>Turns shapes into paths, each only once for a drawing.</summary>
internal sealed class ShapePaths : IDisposable
{
    /// <summary>Curves are made fine enough to be enlarged this many times.</summary>
    private const float Fineness = 4;

    private const float HalfCapitalHeight = 0.35f;

    /// <summary>
    /// Keyed by identity, so equal shapes that are separate objects get a path each.
    /// </summary>
    private readonly Dictionary<Shape, SKPath> _paths = new(ReferenceEqualityComparer.Instance);

    public SKPath this[Shape shape] => _paths.TryGetValue(shape, out var path) ? path : _paths[shape] = Build(shape);

    /// <summary>
    /// Numerics keeps the shift in its third row, Skia in its third column, so the matrix is
    /// transposed.
    /// </summary>
    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public void Dispose()
    {
        foreach (var path in _paths.Values)
            path.Dispose();
    }

    /// <summary>
    /// Mapped works on a copy, because transforming happens in place and would move the cached
    /// original for its other users.
    /// </summary>
    private SKPath Build(Shape shape) =>
        shape switch
        {
            Shape.RoundedBox box => Box(box),
            Shape.SvgPath svg => SKPath.ParseSvgPathData(svg.Data)
                ?? throw new FormatException($"Not a path: {svg.Data}"),
            Shape.Lettering text => Letters(text),
            Shape.Stroke stroke => Stroke(this[stroke.Along], stroke.Width),
            Shape.Mapped mapped => Mapped(new SKPath(this[mapped.Original]), mapped.Transform),
            Shape.Union union => Combine(union.A, union.B, SKPathOp.Union),
            Shape.Difference difference => Combine(difference.A, difference.B, SKPathOp.Difference),
            Shape.Overlap overlap => Combine(overlap.A, overlap.B, SKPathOp.Intersect),
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };

    /// <summary>
    /// If Skia cannot combine the two, A stands alone, as a copy, so that no path is in the cache
    /// twice and disposed twice.
    /// </summary>
    private SKPath Combine(Shape a, Shape b, SKPathOp operation) =>
        this[a].Op(this[b], operation) ?? new SKPath(this[a]);

    private static SKPath Box(Shape.RoundedBox box)
    {
        var (min, max) = (box.Bounds.Min, box.Bounds.Max);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(
            new SKRect(min.X, min.Y, max.X, max.Y),
            box.Radii.X,
            box.Radii.Y,
            SKPathDirection.Clockwise
        );
        return builder.Detach();
    }

    private static SKPath Letters(Shape.Lettering text)
    {
        List<ShapedGlyph> glyphs = [];
        FontShaper.Shared.Shape(text.Letters, isRightToLeft: false, text.Font, glyphs);
        using var line = new SKPathBuilder();
        var pen = 0f;
        foreach (var glyph in glyphs)
        {
            using var outline = FontShaper.Shared.Typefaces[glyph.Id.Face].Outline(glyph.Id.Index);
            // Outlines are in units of Typeface.Em and offsets in shares of it, with y up, hence
            // the minus.
            line.AddPath(outline, (pen + glyph.Offset.X) * Typeface.Em, -glyph.Offset.Y * Typeface.Em);
            pen += glyph.Advance;
        }

        var path = line.Detach();
        // Centres the ink across, and sets the baseline 0.35 of the size below the centre, so
        // capitals sit in the middle: at size 20, 7 units down.
        return Mapped(
            path,
            Matrix3x2.CreateTranslation(-path.TightBounds.MidX, HalfCapitalHeight * Typeface.Em)
                * Matrix3x2.CreateScale(text.Size / Typeface.Em)
                * Matrix3x2.CreateTranslation(text.Center)
        );
    }

    /// <summary>
    /// Gives the stroke's outline as a path to fill, or an empty path where there is nothing to
    /// fill.
    /// </summary>
    private static SKPath Stroke(SKPath along, float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(along, Fineness) ?? new SKPath();
    }

    /// <summary>
    /// Changes the path it is given and hands it back, so the caller must own it.
    /// </summary>
    private static SKPath Mapped(SKPath path, Matrix3x2 transform)
    {
        path.Transform(ToSkia(transform));
        return path;
    }
}
