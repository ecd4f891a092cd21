namespace TallOrder.Desktop;

/// <summary>The game's real renderer with no display, for pictures and measurements. It stays on one thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow _window = new("", offscreen: true, () => (1, 1));
    private readonly FrameRenderer _renderer;

    /// <summary>As a window's swap does on a software rasteriser, waits for the picture, and so for all drawn before it.</summary>
    private readonly Action _show;

    /// <exception cref="StartupException">This computer has no OpenGL 3.3.</exception>
    public OffscreenRenderer()
    {
        _renderer = new FrameRenderer(_window.Gl);
        _show = _window.Gl.Finish;
    }

    public FrameCounts Counts => _renderer.Counts;

    /// <inheritdoc cref="SceneRenderer.LeavesOutUnseenShadows"/>
    internal bool LeavesOutUnseenShadows
    {
        set => _renderer.LeavesOutUnseenShadows = value;
    }

    /// <inheritdoc cref="SceneRenderer.JoinsStackedShadows"/>
    internal bool JoinsStackedShadows
    {
        set => _renderer.JoinsStackedShadows = value;
    }

    /// <summary>Draws the world as it stands, at <see cref="Device.ViewSize"/>, and waits until it is finished.</summary>
    public void Render()
    {
        _renderer.Render();
        _window.Gl.Finish();
        NativeHeap.TrimAfterFullCollection();
    }

    /// <summary>
    /// Draws a frame as the window does, and waits where the window would wait to show the frame before it; the
    /// frame drawn is left for the rasteriser to finish while the caller goes on (see
    /// <see cref="FrameRenderer.DrawOverlapped"/>).
    /// </summary>
    public void DrawAsWindow()
    {
        _renderer.DrawOverlapped(_show);
        NativeHeap.TrimAfterFullCollection();
    }

    /// <inheritdoc cref="FrameRenderer.RenderCamera"/>
    public byte[] RenderCamera(Camera camera, int width, int height) => _renderer.RenderCamera(camera, width, height);

    /// <summary>Draws the world as it stands into the bytes of a PNG file.</summary>
    public byte[] CapturePng() => _renderer.CapturePng();

    public void SavePng(string path)
    {
        // A picture goes where the caller points, outside the profile.
#pragma warning disable RS0030
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, CapturePng());
#pragma warning restore RS0030
    }

    public void Dispose() => _window.Dispose();
}
