using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>Draws the whole game view, the main camera's scene with the screens on top, into one picture.</summary>
internal sealed class FrameRenderer
{
    /// <summary>What shows where the game does not: beside the view, and behind the screens of a scene with no camera.</summary>
    public static readonly Color Backdrop = Color.Hex(0x43281C);

    private readonly GL _gl;
    private readonly SceneRenderer _scene;
    private readonly CameraTextures _cameraTextures;
    private readonly CanvasRenderer _canvases;
    private readonly MultisampleBuffer _samples;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _scene = new SceneRenderer(gl, Counts);
        _cameraTextures = new CameraTextures(gl, _scene);
        _canvases = new CanvasRenderer(gl, _cameraTextures, Counts);
        _samples = new MultisampleBuffer(gl);
        Picture = new RenderTarget(gl);
    }

    public RenderTarget Picture { get; }

    public FrameCounts Counts { get; } = new();

    /// <inheritdoc cref="SceneRenderer.LeavesOutUnseenShadows"/>
    internal bool LeavesOutUnseenShadows
    {
        set => _scene.LeavesOutUnseenShadows = value;
    }

    /// <inheritdoc cref="SceneRenderer.JoinsStackedShadows"/>
    internal bool JoinsStackedShadows
    {
        set => _scene.JoinsStackedShadows = value;
    }

    public byte[] CapturePng()
    {
        Render();
        return Png.Encode(Picture);
    }

    /// <summary>One camera's view of the world, without the screens, as RGBA bytes with the top row first.</summary>
    public byte[] RenderCamera(Camera camera, int width, int height)
    {
        using var picture = new RenderTarget(_gl);
        picture.Resize(width, height);
        _canvases.Prepare();
        _canvases.DrawWorld(_scene.Render(camera, _samples, width, height));
        _samples.ResolveInto(picture);
        return picture.ReadPixels();
    }

    /// <summary>Draws the world as it stands, at the device's view size.</summary>
    public void Render()
    {
        var size = Device.Current.ViewSize;
        var (width, height) = ((int)size.X, (int)size.Y);
        Picture.Resize(width, height);
        Counts.Reset();
        _cameraTextures.ReleaseUnused();
        _canvases.Prepare();

        if (Camera.Main is { } camera)
        {
            _canvases.DrawWorld(_scene.Render(camera, _samples, width, height));
            _samples.ResolveInto(Picture);
            Picture.Bind();
        }
        else
        {
            Picture.Bind();
            _gl.ClearTo(Backdrop);
        }
        _gl.Disable(EnableCap.DepthTest);
        _canvases.DrawScreens(size);
    }
}
