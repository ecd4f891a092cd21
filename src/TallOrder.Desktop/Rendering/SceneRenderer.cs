using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>Draws the meshes that a camera sees: the shadow map, then solid things, then transparent ones.</summary>
internal sealed class SceneRenderer
{
    private readonly GL _gl;
    private readonly FrameCounts _counts;
    private readonly BatchList _list;
    private readonly BatchList _screenList;
    private readonly ShadowMap _shadows;
    private readonly ShadowOutline _outline = new();
    private readonly LitProgram _lit;
    private readonly LitProgram _litSmall;
    private readonly ShaderProgram _unlit;
    private readonly int _unlitToView;

    public SceneRenderer(GL gl, FrameCounts counts)
    {
        (_gl, _counts) = (gl, counts);
        _list = new BatchList(gl);
        _screenList = new BatchList(gl);
        _shadows = new ShadowMap(gl);
        _lit = new LitProgram(gl, softShadows: true);
        _litSmall = new LitProgram(gl, softShadows: false);
        _unlit = new ShaderProgram(gl, SceneShaders.UnlitVertex, SceneShaders.UnlitFragment);
        _unlitToView = _unlit.Uniform("toView");
    }

    /// <summary>Whether casters whose shadows fall out of view are left out of the shadow map; only tests turn it off.</summary>
    internal bool LeavesOutUnseenShadows { get; set; } = true;

    /// <summary>Whether copies that stand in columns go into the shadow map as one; only tests turn it off.</summary>
    internal bool JoinsStackedShadows { get; set; } = true;

    /// <summary>The batches kept for cameras that draw into screens' pictures; only tests ask.</summary>
    internal int ScreenBatchCount => _screenList.KeptCount;

    /// <summary>
    /// Prepares the view and draws it: see <see cref="Prepare"/> and
    /// <see cref="Draw(in PreparedView, MultisampleBuffer)"/>.
    /// </summary>
    /// <returns>From the world to the picture's cube from -1 to 1.</returns>
    public Matrix4x4 Render(Camera camera, MultisampleBuffer buffer, int width, int height) =>
        Draw(Prepare(camera, width, height), buffer);

    /// <summary>
    /// Sorts what the camera sees into batches and draws the shadow map. This touches no picture, so a rasteriser may
    /// still be filling the one before.
    /// </summary>
    /// <remarks>
    /// A camera that draws into a screen's picture sorts into batches of its own, and has no shadows, so that it can
    /// be drawn between the preparing and the drawing of the main camera's view.
    /// </remarks>
    public PreparedView Prepare(Camera camera, int width, int height)
    {
        var list = camera.IsOffscreen ? _screenList : _list;
        if (!camera.IsOffscreen)
            _screenList.Age();
        var aspect = (float)width / height;
        var toView = camera.View * camera.Projection(aspect);
        var toSun = _shadows.Fit(camera, aspect);
        list.Collect(toView, toSun);
        if (toSun is { } sun && LeavesOutUnseenShadows)
        {
            var (lowest, highest) = list.SeenHeights;
            _outline.Fit(camera, aspect, sun, _shadows.Size, lowest, highest);
            list.KeepCastersOver(_outline);
        }

        DrawSolidly();
        list.BeginPass();
        if (toSun is not null)
            _counts.AddShadowCasters(
                _shadows.Render(list.Batches, toSun.Value, camera.Lighting.SunDirection, JoinsStackedShadows)
            );
        return new PreparedView(camera, width, height, toView, toSun, list);
    }

    /// <summary>
    /// Draws the solid things of a prepared view, then the transparent ones, into the buffer. Leaves the buffer bound,
    /// with premultiplied blending and the depth test on, and depth writing and face culling off, so that more can be
    /// drawn into the scene before it is resolved.
    /// </summary>
    /// <returns>From the world to the picture's cube from -1 to 1.</returns>
    public Matrix4x4 Draw(in PreparedView view, MultisampleBuffer buffer)
    {
        var (camera, toView, toSun, batches) = (view.Camera, view.ToView, view.ToSun, view.List.Batches);
        buffer.Bind(view.Width, view.Height);
        DrawSolidly();
        view.List.BeginPass();
        _gl.ClearTo(camera.Background);
        _lit.Prepare(camera, toView, _shadows, toSun);
        _litSmall.Prepare(camera, toView, _shadows, toSun);
        _unlit.Use();
        _unlit.Set(_unlitToView, toView);
        foreach (var batch in batches)
            Draw(batch, camera, transparent: false);

        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (var i = batches.Count - 1; i >= 0; i--)
            Draw(batches[i], camera, transparent: true);

        _gl.Disable(EnableCap.CullFace);
        return toView;
    }

    /// <summary>Depth tested and written, back faces culled, nothing blended.</summary>
    private void DrawSolidly()
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
    }

    private void Draw(Batch batch, Camera camera, bool transparent)
    {
        if (batch.Material.IsTransparent != transparent || batch.Seen.Count == 0)
            return;

        var lit = batch.IsSmall ? _litSmall : _lit;
        (batch.Material.IsUnlit ? _unlit : lit.Shader).Use();
        var (handedOver, drawCalls) = batch.Draw(batch.Seen, camera.Object.Forward, camera.IsMirrored);
        _counts.Add(batch.Mesh.TriangleCount * batch.Seen.Count, handedOver, drawCalls);
    }
}

/// <summary>A view sorted into batches, with its shadow map drawn, ready to be drawn until its camera's list is sorted again.</summary>
internal readonly record struct PreparedView(
    Camera Camera,
    int Width,
    int Height,
    Matrix4x4 ToView,
    Matrix4x4? ToSun,
    BatchList List
);
