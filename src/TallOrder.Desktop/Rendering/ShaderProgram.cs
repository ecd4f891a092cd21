using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>A linked vertex and fragment shader. The sources leave out the version line.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Where a uniform is. Look it up once and keep it.</summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    /// <summary>Sets a matrix of the program in use, which the shader applies as <c>matrix * vector</c>.</summary>
    public void Set(int uniform, Matrix4x4 value) => _gl.UniformMatrix4(uniform, 1, false, (float*)&value);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }

    private static StartupException Rejected(string log) =>
        new($"The graphics driver rejected a shader: {log.ReplaceLineEndings(" ").Trim()}");
}
