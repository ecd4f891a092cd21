using SkiaSharp;

namespace TallOrder.Desktop.Tests;

/// <summary>Pixels to ask questions of, counted from the top left.</summary>
public sealed class Picture(SKColor[] pixels, int width)
{
    public IReadOnlyList<SKColor> Pixels => pixels;

    public int Width => width;

    public int Height => pixels.Length / width;

    public SKColor this[int x, int y] => pixels[y * width + x];

    public static Picture FromPng(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        return new Picture(bitmap.Pixels, bitmap.Width);
    }

    /// <summary>The largest difference in any channel, from 0 to 255.</summary>
    public static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>The middle of all pixels that have about the given 0xRRGGBB colour, or null if none has.</summary>
    public Vector2? Find(uint color, int tolerance = 2)
    {
        var (sum, count) = (Vector2.Zero, 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (Difference(pixels[i], color) <= tolerance)
                (sum, count) = (sum + new Vector2(i % width, i / width), count + 1);
        }
        return count == 0 ? null : sum / count;
    }
}
