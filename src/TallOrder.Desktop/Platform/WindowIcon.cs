using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace TallOrder.Desktop;

/// <summary>The window's icon: a slice of pizza on a blue tile.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void ApplyTo(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);

        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        const uint sky = 0xFF47B5F5,
            ink = 0xFF43281C,
            cheese = 0xFFFFC53D,
            crust = 0xFFC98B52,
            tomato = 0xFFF0513C;
        const string slice = "M30 38 Q64 18 98 38 L64 108 Z";
        const string rim = "M29 37 Q64 17 99 37";

        canvas.Clear();
        Paint("M30 30 H98 V98 H30 Z", sky, width: 56);
        canvas.RotateDegrees(18, Size / 2, Size / 2);
        Paint(slice, ink, width: 16);
        Paint(rim, ink, width: 26);
        Paint(slice, cheese, width: 6);
        Paint(rim, crust, width: 16);
        Paint("M52 52 h0.1 M77 57 h0.1 M62 79 h0.1", tomato, width: 17);

        void Paint(string outline, uint color, float width)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint
            {
                Color = color,
                IsAntialias = true,
                Style = outline.EndsWith('Z') ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(path, paint);
        }
    }
}
