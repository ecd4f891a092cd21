/*
 * Reads a render target back from the graphics card and encodes it as a PNG, with its alpha taken
 * as opaque.
 */
using SkiaSharp;

namespace TallOrder.Desktop;

/// <summary>Encodes pictures.</summary>
internal static class Png
{
    public static byte[] Encode(RenderTarget picture)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, picture.ReadPixels());
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
