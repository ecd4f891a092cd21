/*
 * Draws vector art into new bitmaps, which the caller must dispose. Sprites are scaled to whole
 * pixels and draw themselves through SkiaDrawing; glyphs are filled from their outline and, if
 * spread, stroked as well. Both start from NewBitmap, as ModelPhotographer does.
 */
using SkiaSharp;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop;

/// <summary>Gives sprites and glyphs their pixels: premultiplied RGBA, top row first.</summary>
public static class Rasteriser
{
    private const int LargestSide = 4096;

    public static SKBitmap Draw(Sprite sprite, float pixelsPerUnit)
    {
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * pixelsPerUnit), Vector2.One, new Vector2(LargestSide));
        var bitmap = NewBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        // Scales by the rounded size, so the sprite fills its bitmap to the edge: 10.3 units at 2
        // pixels each become 21 pixels, scaled by 21 / 10.3.
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        using var drawing = new SkiaDrawing(canvas);
        sprite.Draw(drawing);
        return bitmap;
    }

    /// <summary>A white glyph, and where it goes from the pen, y up.</summary>
    internal static SKBitmap Draw(GlyphId glyph, float size, float spread, out Rect place)
    {
        var face = FontShaper.Shared.Typefaces[glyph.Face];
        using var outline = face.Outline(glyph.Index);
        outline.Transform(SKMatrix.CreateScale(size / Typeface.Em, size / Typeface.Em));
        spread += face.Thickening * size;
        // The extra pixel leaves room for smoothed edges.
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, spread + 1, spread + 1), outwards: true);
        // Skia's y runs down: a box from -10 to 2 is placed from -2, 12 high.
        place = new Rect(box.Left, -box.Bottom, box.Width, box.Height);

        var bitmap = NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        // Half of a stroke falls inside the outline, hence twice the spread.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * spread,
        };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        paint.IsStroke = true;
        if (spread > 0)
            canvas.DrawPath(outline, paint);
        return bitmap;
    }

    internal static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
