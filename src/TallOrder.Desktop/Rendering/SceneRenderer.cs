using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>Draws the meshes that a camera sees: the shadow map, then solid things, then transparent ones.</summary>
internal sealed class SceneRenderer
{
    private readonly GL _gl;
    private readonly FrameCounts _counts;
    private readonly BatchList _list;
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

    /// <summary>
    /// Leaves the buffer bound, with premultiplied blending and the depth test on, and depth writing and face culling
    /// off, so that more can be drawn into the scene before it is resolved.
    /// </summary>
    /// <returns>From the world to the picture's cube from -1 to 1.</returns>
    public Matrix4x4 Render(Camera camera, MultisampleBuffer buffer, int width, int height)
    {
        var aspect = (float)width / height;
        var toView = camera.View * camera.Projection(aspect);
        var toSun = _shadows.Fit(camera, aspect);
        _list.Collect(toView, toSun);
        if (toSun is { } sun && LeavesOutUnseenShadows)
        {
            var (lowest, highest) = _list.SeenHeights;
            _outline.Fit(camera, aspect, sun, _shadows.Size, lowest, highest);
            _list.KeepCastersOver(_outline);
        }

        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        if (toSun is not null)
            _counts.AddShadowCasters(
                _shadows.Render(_list.Batches, toSun.Value, camera.Lighting.SunDirection, JoinsStackedShadows)
            );

        buffer.Bind(width, height);
        _gl.ClearTo(camera.Background);
        _lit.Prepare(camera, toView, _shadows, toSun);
        _litSmall.Prepare(camera, toView, _shadows, toSun);
        _unlit.Use();
        _unlit.Set(_unlitToView, toView);
        foreach (var batch in _list.Batches)
            Draw(batch, camera, transparent: false);

        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (var i = _list.Batches.Count - 1; i >= 0; i--)
            Draw(_list.Batches[i], camera, transparent: true);

        _gl.Disable(EnableCap.CullFace);
        return toView;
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
