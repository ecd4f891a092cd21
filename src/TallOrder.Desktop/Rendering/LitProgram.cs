/*
 * Wraps the shader for lit materials, built with or without soft shadows. The constructor looks up
 * the uniforms once, and Prepare fills them from the camera, its lighting and the shadow map.
 * SceneRenderer keeps one of each kind and prepares both for a view, since uniform values belong
 * to a single program.
 */
using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>The shader of everything that takes light, and what it has to be told for each picture.</summary>
internal sealed class LitProgram
{
    /// <summary>Puts every point in front of the shadow map, where nothing can shade it.</summary>
    private static readonly Matrix4x4 NeverShaded = new() { M43 = -1, M44 = 1 };

    private readonly GL _gl;
    private readonly int _toView;
    private readonly int _toSun;
    private readonly int _towardsSun;
    private readonly int _towardsEye;
    private readonly int _sunColor;
    private readonly int _skyColor;
    private readonly int _groundColor;
    private readonly int _shadowTexelSize;
    private readonly int _sunMapTexel;

    public LitProgram(GL gl, bool softShadows)
    {
        _gl = gl;
        Shader = new ShaderProgram(gl, SceneShaders.LitVertex, SceneShaders.LitFragment(softShadows));
        _toView = Shader.Uniform("toView");
        _toSun = Shader.Uniform("toSun");
        _towardsSun = Shader.Uniform("towardsSun");
        _towardsEye = Shader.Uniform("towardsEye");
        _sunColor = Shader.Uniform("sunColor");
        _skyColor = Shader.Uniform("skyColor");
        _groundColor = Shader.Uniform("groundColor");
        _shadowTexelSize = Shader.Uniform("shadowTexelSize");
        _sunMapTexel = Shader.Uniform("sunMapTexel");
    }

    public ShaderProgram Shader { get; }

    public void Prepare(Camera camera, in Matrix4x4 toView, ShadowMap shadows, Matrix4x4? toSun)
    {
        var lighting = camera.Lighting;
        // The uniform calls below act on the program in use, so this comes first.
        Shader.Use();
        Shader.Set(_toView, toView);
        // Without a sun matrix, NeverShaded sends any point to (0, 0, -1), whatever its position.
        Shader.Set(_toSun, toSun ?? NeverShaded);
        _gl.Uniform3(_towardsSun, -lighting.SunDirection.Normalized());
        _gl.Uniform3(_towardsEye, -camera.Object.Forward);
        _gl.Uniform3(_sunColor, Linear(lighting.Sun));
        _gl.Uniform3(_skyColor, Linear(lighting.Sky));
        _gl.Uniform3(_groundColor, Linear(lighting.Ground));
        _gl.Uniform1(_shadowTexelSize, shadows.TexelSize);
        _gl.Uniform2(_sunMapTexel, Vector2.One / shadows.Size);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(GLEnum.Texture2D, shadows.Texture);
    }

    private static Vector3 Linear(Color color) => new(Linear(color.R), Linear(color.G), Linear(color.B));

    /// <summary>
    /// Decodes an sRGB channel from 0 to 1 into linear light: 0.5 gives about 0.214, and dark
    /// values below the threshold take the straight part of the curve.
    /// </summary>
    private static float Linear(float srgb) =>
        srgb < 0.04045f ? srgb / 12.92f : MathF.Pow((srgb + 0.055f) / 1.055f, 2.4f);
}
