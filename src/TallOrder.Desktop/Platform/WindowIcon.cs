/*
 * Draws the logo at a fixed size, converts it to plain RGBA and hands it to SDL as the window's
 * icon.
 */
using SDL;
using SkiaSharp;
using TallOrder.Content.Sprites;
using static SDL.SDL3;

namespace TallOrder.Desktop;

/// <summary>Gives a window the game's icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void ApplyTo(SDL_Window* window)
    {
        using var drawn = Rasteriser.Draw(Logos.AppIcon, Size / Logos.AppIcon.Size.X);
        using var icon = new SKBitmap(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        drawn.PeekPixels().ReadPixels(icon.PeekPixels());

        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap must
        // outlive it.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
