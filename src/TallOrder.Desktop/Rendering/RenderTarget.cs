/*
 * Pairs a texture with the framebuffer that draws into it. Resize must come first, as it gives the
 * texture its storage and attaches it; after that the picture can be bound, resolved into or read
 * back.
 */
using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>A picture to draw into: an sRGB-encoded, premultiplied texture whose first row is the bottom one.</summary>
internal sealed class RenderTarget(GL gl) : IDisposable
{
    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public uint Texture { get; } = gl.GenTexture();

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        // New storage has undefined contents, and the viewport keeps its old size until Bind is
        // called.
        gl.SetUpRgba(Texture, width, height);
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
    }

    public void Bind() => gl.DrawInto(Framebuffer, Width, Height);

    /// <summary>The RGBA bytes of the picture, top row first.</summary>
    public byte[] ReadPixels()
    {
        var stride = Width * 4;
        var pixels = new byte[stride * Height];
        // Binds for reading as well, since a resolve leaves the multisampled framebuffer as the
        // one read from.
        Bind();
        // OpenGL counts rows from the bottom, so they are fetched singly in reverse: with a height
        // of 3, row 0 comes from y = 2.
        for (var row = 0; row < Height; row++)
            gl.ReadPixels(
                0,
                Height - 1 - row,
                (uint)Width,
                1,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                out pixels[row * stride]
            );
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
