using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>The depth of the scene as the sun sees it, over just the ground that the camera sees.</summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>The map is coarser than the view, which is cheap and is also what makes the shadows soft.</summary>
    private const float TexelsPerViewHeight = 640;

    private const float HighestReceiver = 3;
    private const float DepthReach = 60;
    private const int SizeStep = 64;
    private const int LargestSize = 2048;

    /// <summary>A camera that looks down less steeply than this sees more ground than a map can cover.</summary>
    private const float ShallowestView = -0.1f;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly ShaderProgram _program;
    private readonly int _toSunUniform;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, SceneShaders.ShadowVertex, "void main() {}");
        _toSunUniform = _program.Uniform("toSun");

        Texture = gl.GenTexture();
        Resize(new Vector2(SizeStep));
        gl.SampleSmoothly();
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public uint Texture { get; }

    /// <summary>In texels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Fits the map to a view.</summary>
    /// <returns>From the world to a cube from -1 to 1 that the map covers, or null if the view has no shadows.</returns>
    public Matrix4x4? Fit(Camera camera, float aspect)
    {
        if (!camera.Lighting.HasShadows || camera.IsOffscreen || camera.Object.Forward.Y > ShallowestView)
            return null;

        // Turned to lie along the view, the map wastes the fewest texels.
        var sunView = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            camera.Lighting.SunDirection,
            camera.Object.Up.WithY(0)
        );
        var seen = SeenGround(camera, aspect, sunView);
        TexelSize = 2 * camera.HalfHeight / TexelsPerViewHeight;
        var needed = Vector2.Round(seen.Size.AsVector2() / TexelSize / SizeStep + Vector2.One) * SizeStep;
        needed = Vector2.Min(needed, new Vector2(LargestSize));
        if (Vector2.GreaterThanAny(needed, Size) || Vector2.GreaterThanAny(Size, needed + new Vector2(SizeStep)))
            Resize(needed);

        // Moving only by whole texels keeps the shadows' edges from crawling as the camera moves.
        var center = Vector3.Round(seen.Center / TexelSize) * TexelSize;
        var reach = new Vector3(Size * TexelSize / 2, DepthReach);
        return sunView * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(Vector3.One / reach);
    }

    /// <returns>The copies drawn into it.</returns>
    /// <param name="joinsColumns">Whether copies that stand in columns are drawn as one (see <see cref="StackedColumns"/>).</param>
    public int Render(List<Batch> batches, in Matrix4x4 toSun, Vector3 sunDirection, bool joinsColumns)
    {
        var copies = 0;
        _gl.DrawInto(_framebuffer, (int)Size.X, (int)Size.Y);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _program.Use();
        _program.Set(_toSunUniform, toSun);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1.6f, 4);
        foreach (var batch in batches)
        {
            if (batch.Casting.Count == 0)
                continue;
            var casters = batch.CastersToDraw(joinsColumns);
            batch.Draw(casters, sunDirection);
            copies += casters.Count;
        }
        _gl.Disable(EnableCap.PolygonOffsetFill);
        return copies;
    }

    /// <summary>The box, in the sun's space, around all that the camera sees of the ground and what stands on it.</summary>
    private static Bounds SeenGround(Camera camera, float aspect, in Matrix4x4 sunView)
    {
        Bounds? seen = null;
        // Each corner of the view, on the ground and as high as a receiver goes. Counted out rather than listed, since
        // a list of values known only now would be allocated in every frame.
        for (var index = 0; index < 8; index++)
        {
            var point = Vector3.Transform(SeenAt(camera, aspect, index % 4, index < 4 ? 0 : HighestReceiver), sunView);
            seen = seen?.Including(point) ?? new Bounds(point, point);
        }
        return seen!.Value;
    }

    /// <summary>Where a corner of the view, from 0 to 3, looks through the given height.</summary>
    public static Vector3 SeenAt(Camera camera, float aspect, int corner, float height)
    {
        var eye = camera.Object;
        var (x, y) = ((corner & 1) == 0 ? -aspect : aspect, (corner & 2) == 0 ? -1 : 1);
        var onView = eye.Position + (eye.Right * x + eye.Up * y) * camera.HalfHeight;
        return onView + eye.Forward * (height - onView.Y) / eye.Forward.Y;
    }

    private void Resize(Vector2 size)
    {
        Size = size;
        _gl.BindTexture(GLEnum.Texture2D, Texture);
        _gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            (int)GLEnum.DepthComponent32f,
            (uint)size.X,
            (uint)size.Y,
            0,
            GLEnum.DepthComponent,
            GLEnum.Float,
            null
        );
    }
}
