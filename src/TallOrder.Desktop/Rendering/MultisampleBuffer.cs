/*
 * Holds the multisampled framebuffer that scenes are drawn into. Bind makes it the place to draw
 * and gives it storage when the size changes; ResolveInto then copies its colour, not its depth,
 * into a target.
 */
using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>Colour and depth with four samples to a pixel: a scene is drawn here, then resolved into a target.</summary>
internal sealed class MultisampleBuffer(GL gl) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private int _width;
    private int _height;

    public void Bind(int width, int height)
    {
        // Bound before the size check, as Attach works on the bound framebuffer. An unchanged size
        // keeps the samples; a new one leaves their contents undefined.
        gl.DrawInto(_framebuffer, width, height);
        if ((width, height) == (_width, _height))
            return;

        (_width, _height) = (width, height);
        Attach(_color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(_depth, GLEnum.DepthComponent32f, GLEnum.DepthAttachment);
    }

    /// <summary>
    /// The target must already have this buffer's size. It is left bound for drawing only, while
    /// reads still come from the samples.
    /// </summary>
    public void ResolveInto(RenderTarget target) => gl.Copy(_framebuffer, _width, _height, target.Framebuffer, 0, 0);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Attach(uint buffer, GLEnum format, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
