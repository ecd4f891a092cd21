using Silk.NET.OpenGL;

namespace TallOrder.Desktop;

/// <summary>The pictures of offscreen cameras, by which a screen shows a 3D model.</summary>
internal sealed class CameraTextures(GL gl, SceneRenderer scene)
{
    private readonly Dictionary<Camera, (MultisampleBuffer Samples, RenderTarget Picture)> _pictures = [];

    /// <summary>Draws what the camera sees. This changes the bound framebuffer, so it comes before the frame's own.</summary>
    /// <returns>A premultiplied texture whose first row is the bottom one.</returns>
    public uint Render(Camera camera, int width, int height)
    {
        if (!_pictures.TryGetValue(camera, out var entry))
            _pictures[camera] = entry = (new MultisampleBuffer(gl), new RenderTarget(gl));

        entry.Picture.Resize(Math.Max(1, width), Math.Max(1, height));
        scene.Render(camera, entry.Samples, entry.Picture.Width, entry.Picture.Height);
        entry.Samples.ResolveInto(entry.Picture);
        return entry.Picture.Texture;
    }

    public void ReleaseUnused()
    {
        foreach (var (camera, (samples, picture)) in _pictures)
        {
            if (camera.IsActiveAndEnabled && !camera.IsDestroyed)
                continue;
            samples.Dispose();
            picture.Dispose();
            _pictures.Remove(camera);
        }
    }
}
