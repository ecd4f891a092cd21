/*
 * Draws filled shapes, clipped or transformed groups and outlined model pictures on a canvas that
 * it is handed and does not dispose. Shapes become Skia paths through one ShapePaths, which is let
 * go in Dispose. Inside and Transformed change the canvas, run the callback and then restore it,
 * so they nest, and whatever the callback draws on the same canvas is clipped or moved.
 */
using SkiaSharp;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop;

/// <summary>Carries out a sprite's drawing with Skia.</summary>
internal sealed class SkiaDrawing(SKCanvas canvas) : IDrawing, IDisposable
{
    private const int OutlineStamps = 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ShapePaths _paths = new();

    public void Fill(Shape shape, Brush brush, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = brush.Kind != BrushKind.Plain };
        using var gradient = brush.Kind == BrushKind.Plain ? null : Gradient(brush, _paths[shape].TightBounds);
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.Shader, paint.MaskFilter) = (gradient, softening);
        if (gradient is null)
            paint.Color = ToSkia(brush.From);
        // Overlapping pieces are only invisible when opaque and sharp. At alpha 0.5 an overlap
        // would be covered to 0.75 and show as a darker patch, and blurred edges would add up too,
        // so those cases need the path of the whole shape.
        if (brush is { Kind: BrushKind.Plain, From.A: >= 1 } && blur == 0)
            FillPieces(shape, paint);
        else
            canvas.DrawPath(_paths[shape], paint);
    }

    public void Inside(Shape shape, Action draw)
    {
        // Disposing this brings back the earlier clip even if the callback throws.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(_paths[shape], antialias: true);
        draw();
    }

    public void Transformed(Matrix3x2 transform, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(ShapePaths.ToSkia(transform));
        draw();
    }

    public void Model(ModelShot shot, Rect frame)
    {
        // The stamps below reach out by the outline's width, so the picture shrinks by that much
        // to keep them inside the frame.
        frame = frame.Inset(shot.OutlineWidth);
        // The picture is shot at the canvas's present scale to stay sharp: a frame 50 units wide
        // under a scale of 2 gets 100 pixels.
        var pixels = frame.Size * canvas.TotalMatrix.MapRadius(1);
        using var picture = ModelPhotographer.Shoot(shot, (int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        var place = SKRect.Create(frame.Min.X, frame.Min.Y, frame.Width, frame.Height);

        // SrcIn keeps the picture's alpha and replaces its colours with the outline's.
        using var silhouette = SKColorFilter.CreateBlendMode(ToSkia(shot.Outline), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        for (var i = 0; shot.OutlineWidth > 0 && i < OutlineStamps; i++)
        {
            // SinCosPi counts in half turns and gives the sine first. Stamp 5 of 20 is at 0.5, so
            // it is shifted by the full width along y and not at all along x.
            var (y, x) = float.SinCosPi(2f * i / OutlineStamps);
            canvas.DrawImage(
                picture,
                SKRect.Create(place.Location + new SKPoint(x * shot.OutlineWidth, y * shot.OutlineWidth), place.Size),
                Smooth,
                ink
            );
        }
        // Drawn last, it covers the middle of the stamps and leaves only their rim.
        canvas.DrawImage(picture, place, Smooth);
    }

    public void Dispose() => _paths.Dispose();

    /// <summary>In an opaque colour the pieces of a union can simply overlap, which saves working out its outline.</summary>
    private void FillPieces(Shape shape, SKPaint paint)
    {
        if (shape is Shape.Union union)
        {
            FillPieces(union.A, paint);
            FillPieces(union.B, paint);
        }
        else
            canvas.DrawPath(_paths[shape], paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKShader Gradient(Brush brush, SKRect box)
    {
        SKColor[] colors = [ToSkia(brush.From), ToSkia(brush.To)];
        if (brush.Kind == BrushKind.Radial)
        {
            // Stretches a unit circle at the origin into an ellipse that touches the box's sides:
            // a 40 by 20 box gives radii of 20 and 10. Beyond it, clamping keeps the second
            // colour.
            var toBox = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
            return SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp, toBox);
        }
        var bottom = new SKPoint(box.Left, box.Bottom);
        return SKShader.CreateLinearGradient(box.Location, bottom, colors, SKShaderTileMode.Clamp);
    }
}
