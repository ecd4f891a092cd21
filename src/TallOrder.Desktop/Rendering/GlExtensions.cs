using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>OpenGL calls that always come together.</summary>
internal static class GlExtensions
{
    public static void DrawInto(this GL gl, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Clears the bound framebuffer to a colour, and its depth if it has one.</summary>
    public static void ClearTo(this GL gl, Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies all of one framebuffer to a place in another, pixel for pixel.</summary>
    public static void Copy(this GL gl, uint source, int width, int height, uint destination, int x, int y)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, source);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }

    /// <summary>
    /// Gives a texture room for an RGBA picture of so many pixels, of undefined contents, that filters linearly and
    /// ends at its edges. The texture stays bound.
    /// </summary>
    public static unsafe void SetUpRgba(this GL gl, uint texture, int width, int height)
    {
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            (int)GLEnum.Rgba8,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        gl.SampleSmoothly();
    }

    /// <summary>Makes the bound texture filter linearly and end at its edges.</summary>
    public static void SampleSmoothly(this GL gl)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
