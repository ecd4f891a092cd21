using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>Draws the whole game view, the main camera's scene with the screens on top, into one picture.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Its GL objects go with the window's context.")]
internal sealed class FrameRenderer
{
    /// <summary>What shows where the game does not: beside the view, and behind the screens of a scene with no camera.</summary>
    public static readonly Color Backdrop = Color.Hex(0x43281C);

    private readonly GL _gl;
    private readonly SceneRenderer _scene;
    private readonly CameraTextures _cameraTextures;
    private readonly CanvasRenderer _canvases;
    private readonly MultisampleBuffer _samples;

    /// <summary>The frame drawn last by <see cref="DrawOverlapped"/>, not yet shown.</summary>
    private DrawnScene? _waiting;

    /// <summary>The size of the frame drawn last if it was shown at once, so that the display is up to date.</summary>
    private Vector2? _shownWhole;

    /// <summary>The main camera's view of the frame being drawn, between its beginning and its scene.</summary>
    private PreparedView? _prepared;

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

    /// <inheritdoc cref="SceneRenderer.ScreenBatchCount"/>
    internal int ScreenBatchCount => _scene.ScreenBatchCount;

    public byte[] CapturePng()
    {
        Render();
        return Png.Encode(Picture);
    }

    /// <summary>One camera's view of the world, without the screens, as RGBA bytes with the top row first.</summary>
    public byte[] RenderCamera(Camera camera, int width, int height)
    {
        // The samples hold the frame that waits to be shown, and are about to be drawn over.
        Forget();
        using var picture = new RenderTarget(_gl);
        picture.Resize(width, height);
        _canvases.Prepare();
        _canvases.DrawWorld(_scene.Render(camera, _samples, width, height));
        _samples.ResolveInto(picture);
        return picture.ReadPixels();
    }

    /// <summary>Draws the world as it stands, with the screens, into <see cref="Picture"/>.</summary>
    public void Render()
    {
        Forget();
        var size = Device.Current.ViewSize;
        Begin(size);
        Finish(DrawScene(size));
    }

    /// <summary>
    /// Draws the world as it stands, and shows the frame drawn before it. A frame is drawn and shown whole when the
    /// display holds nothing of its size that is up to date, and the frame after that is the first to wait.
    /// </summary>
    /// <remarks>
    /// On a software rasteriser, the thread that draws sets up the triangles and the rasteriser's threads fill them in
    /// afterwards, so in a frame drawn and shown in one go each waits for the other. Here this frame's shadow map is
    /// set up while the rasteriser still fills the scene before it; only then is that scene resolved and shown, and
    /// this frame's scene is left in the samples for the rasteriser to fill while the game updates the next. A frame
    /// is thus shown one frame after it was drawn, with the screens painted with it.
    /// </remarks>
    /// <param name="show">Hands <see cref="Picture"/>, complete, to the display.</param>
    public void DrawOverlapped(Action show)
    {
        var size = Device.Current.ViewSize;
        Begin(size);
        if (_waiting is { } before && before.Size == size)
        {
            Finish(before);
            show();
        }
        else if (_shownWhole != size)
        {
            // The display is out of date, or of another size: nothing waits, or what waits is of no use.
            Finish(DrawScene(size));
            show();
            (_waiting, _shownWhole) = (null, size);
            return;
        }
        (_waiting, _shownWhole) = (DrawScene(size), null);
    }

    /// <summary>
    /// Lets go of the frame waiting to be shown, which is out of date once frames are no longer drawn, or about to be
    /// drawn over; the next frame is drawn and shown whole.
    /// </summary>
    public void Forget() => (_waiting, _shownWhole) = (null, null);

    /// <summary>
    /// What comes first in a frame and touches nothing that the frame before still shows: the sorting and the main
    /// camera's shadow map.
    /// </summary>
    private void Begin(Vector2 size)
    {
        Counts.Reset();
        _prepared = Camera.Main is { } camera ? _scene.Prepare(camera, (int)size.X, (int)size.Y) : null;
    }

    /// <summary>Paints the canvases and draws the main camera's scene into the samples, if there is a camera.</summary>
    private DrawnScene DrawScene(Vector2 size)
    {
        // Only now, as the screens shown last may have held the pictures of cameras that have since gone.
        _cameraTextures.ReleaseUnused();
        _canvases.Prepare();
        if (_prepared is { } view)
            _canvases.DrawWorld(_scene.Draw(view, _samples));
        return new DrawnScene(size, _prepared is not null);
    }

    /// <summary>Resolves a drawn scene into the picture and draws the screens over it.</summary>
    private void Finish(DrawnScene scene)
    {
        Picture.Resize((int)scene.Size.X, (int)scene.Size.Y);
        if (scene.HasCamera)
        {
            _samples.ResolveInto(Picture);
            Picture.Bind();
        }
        else
        {
            Picture.Bind();
            _gl.ClearTo(Backdrop);
        }
        _gl.Disable(EnableCap.DepthTest);
        _canvases.DrawScreens(scene.Size);
    }

    /// <summary>A frame whose scene, if it has a camera, is in the samples, and whose screens are painted.</summary>
    private readonly record struct DrawnScene(Vector2 Size, bool HasCamera);
}
