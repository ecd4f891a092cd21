using SDL;
using static SDL.SDL3;

namespace TallOrder.Desktop;

/// <summary>The window that the player sees: a portrait view, with plain bars where the window is another shape.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tall Order";

    /// <summary>The rest of the display's height is left for the title bar.</summary>
    private const float ShareOfDisplay = 0.9f;

    private const int SmallestHeight = 320;

    /// <summary>The usual time that a desktop gives a double click.</summary>
    private const double DoubleClickSeconds = 0.5;

    /// <summary>
    /// How far the second press of a double click lands from the first, in the mouse's units (pixels where the display
    /// is not scaled): a mouse moves a pixel or two between them, a fingertip a few millimetres.
    /// </summary>
    private const float DoubleClickReach = 4,
        DoubleTapReach = 20;

    private readonly GlWindow _window = new(Title, offscreen: false, FittingSize);
    private readonly Action _show;
    private (int Width, int Height) _pixels;

    public GameWindow()
    {
        Renderer = new FrameRenderer(_window.Gl);
        // See FrameRenderer.DrawOverlapped.
        Device.Current.FramesShownLate = 1;
        Device.Current.DoubleClickSeconds = DoubleClickSeconds;
        _show = Show;
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * ViewArea.Aspect), SmallestHeight);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        WindowIcon.ApplyTo(Handle);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(Handle);
        Measure();
    }

    public FrameRenderer Renderer { get; }

    public ViewArea View { get; private set; }

    private SDL_Window* Handle => _window.Handle;

    /// <summary>Catches up with the window's size, and tells the game.</summary>
    public void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        _pixels = (width, height);
        View = ViewArea.Within(width, height);
        if (!View.IsEmpty)
            Device.Current.ViewSize = View.Size;
        var density = SDL_GetWindowPixelDensity(Handle);
        Device.Current.DoubleClickReach = DoubleClickReach * density;
        Device.Current.DoubleTapReach = DoubleTapReach * density;
    }

    /// <summary>From a mouse position, which is not in pixels on a scaled display, to a pixel of the view.</summary>
    public Vector2 ToView(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density - View.X, _pixels.Height - y * density - View.Y);
    }

    /// <summary>Draws a frame, and shows the one before it (see <see cref="FrameRenderer.DrawOverlapped"/>).</summary>
    public void Draw()
    {
        if (View.IsEmpty)
            return;
        Renderer.DrawOverlapped(_show);
        NativeHeap.TrimAfterFullCollection();
    }

    /// <summary>Puts the finished picture into the window, with the bars beside it.</summary>
    private void Show()
    {
        var gl = _window.Gl;
        if ((View.Width, View.Height) != _pixels)
        {
            gl.DrawInto(0, _pixels.Width, _pixels.Height);
            gl.ClearTo(FrameRenderer.Backdrop);
        }
        gl.Copy(Renderer.Picture.Framebuffer, View.Width, View.Height, 0, View.X, View.Y);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose() => _window.Dispose();

    /// <summary>The height is a multiple of 16, so that the width is a whole number too.</summary>
    private static (int Width, int Height) FittingSize()
    {
        SDL_Rect display = default;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var height = Math.Max(SmallestHeight, (int)(display.h * ShareOfDisplay) / 16 * 16);
        return ((int)(height * ViewArea.Aspect), height);
    }
}
