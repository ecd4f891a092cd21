/*
 * Turns the canvases into triangles once a frame and draws them in three batches. Prepare paints
 * all the batches; DrawWorld then draws the one that the scene can hide and the one that lies over
 * it, and DrawScreens the one fixed to the view. The batches share one shader and one vertex
 * buffer, which Draw refills each time.
 */
using Silk.NET.OpenGL;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop;

/// <summary>Draws the canvases, with one draw call for each run of triangles that shares a texture.</summary>
internal sealed unsafe class CanvasRenderer
{
    /// <summary>
    /// Colours are multiplied by their alpha here, to suit the blending that Draw sets.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        uniform mat4 toView;
        out vec2 uv;
        out vec4 color;
        void main() {
            gl_Position = toView * vec4(position, 1);
            uv = cornerUv;
            color = vec4(cornerColor.rgb * cornerColor.a, cornerColor.a);
        }
        """;

    private const string FragmentSource = """
        in vec2 uv;
        in vec4 color;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texture(picture, uv) * color; }
        """;

    /// <summary>
    /// Position, uv and colour, in the order of the shader's locations. They start at bytes 0, 12
    /// and 20 of a CanvasVertex, so its fields must keep this layout.
    /// </summary>
    private static readonly int[] FloatsOfAttribute = [3, 2, 4];

    private readonly GL _gl;
    private readonly FrameCounts _counts;
    private readonly CanvasArt _art;
    private readonly CanvasPainter _painter;
    private readonly ShaderProgram _shader;
    private readonly int _toView;
    private readonly uint _layout;
    private readonly uint _vertices;

    public CanvasRenderer(GL gl, CameraTextures cameras, FrameCounts counts)
    {
        (_gl, _counts) = (gl, counts);
        _art = new CanvasArt(gl, cameras);
        _painter = new CanvasPainter(_art);
        _shader = new ShaderProgram(gl, VertexSource, FragmentSource);
        _toView = _shader.Uniform("toView");

        (_layout, _vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        var offset = 0;
        foreach (var (location, floats) in FloatsOfAttribute.Index())
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer(
                (uint)location,
                floats,
                GLEnum.Float,
                false,
                (uint)sizeof(CanvasVertex),
                (void*)offset
            );
            offset += floats * sizeof(float);
        }
    }

    /// <summary>Comes before the frame's own drawing, because a model in a screen is drawn into another framebuffer.</summary>
    public void Prepare()
    {
        TextShaping.Shaper = FontShaper.Shared;
        // Comes before painting: clearing the atlas afterwards would delete textures that the new
        // batches use.
        _art.BeginFrame();
        _painter.Paint(Camera.Main);
    }

    /// <summary>Draws into the scene, while its depths are still there.</summary>
    public void DrawWorld(Matrix4x4 toView)
    {
        Draw(_painter.InWorld, toView);
        // Stays off when this returns, even if the second batch is empty.
        _gl.Disable(EnableCap.DepthTest);
        Draw(_painter.OverWorld, toView);
    }

    /// <summary>
    /// Maps the view's pixels, counted from the bottom left, to the range -1 to 1: in a view 1080
    /// wide, x = 540 lands at 0. Depth is flattened to 0.
    /// </summary>
    public void DrawScreens(Vector2 viewSize) =>
        Draw(
            _painter.OnScreen,
            Matrix4x4.CreateScale(2 / viewSize.X, 2 / viewSize.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0)
        );

    private void Draw(CanvasBatch batch, Matrix4x4 toView)
    {
        if (batch.Runs.IsEmpty)
            return;
        // A canvas's quads turn either way, and the scene may have left culling on.
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        // The source factor is One because the shader has already multiplied the colour by its
        // alpha; SrcAlpha would darken soft edges.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _shader.Use();
        _shader.Set(_toView, toView);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        _gl.BufferData(GLEnum.ArrayBuffer, batch.Vertices, GLEnum.StreamDraw);
        foreach (var run in batch.Runs)
        {
            _gl.BindTexture(GLEnum.Texture2D, run.Texture);
            _gl.DrawArrays(GLEnum.Triangles, run.First, (uint)run.Count);
            // Three vertices make a triangle, so a run of 12 counts as 4.
            _counts.AddDrawCall(run.Count / 3);
        }
    }
}
