namespace Ombrisk.Util;

/// <summary>Renders a camera into a texture, and copies parts of one texture into another.</summary>
public static class TextureExtension
{
    /// <summary>
    /// Renders the camera once into the render texture at its size. A switched-off camera is switched on for it.
    /// False without a renderer.
    /// </summary>
    public static bool Capture(this PixelTexture renderTexture, Camera camera)
    {
        if (Device.Current.RenderCamera is not { } render)
            return false;
        var wasEnabled = camera.Enabled;
        camera.Enabled = true;
        try
        {
            var rgba = render(camera, renderTexture.Width, renderTexture.Height);
            renderTexture.SetPixels(
                PixelTexture.FromTopRowFirst(rgba, renderTexture.Width, renderTexture.Height).Pixels
            );
        }
        finally
        {
            camera.Enabled = wasEnabled;
        }
        return true;
    }

    /// <summary>Copies the whole render texture into the texture at the target position.</summary>
    public static void Picture(
        this PixelTexture renderTexture,
        PixelTexture texture,
        int targetX = 0,
        int targetY = 0
    ) => renderTexture.Picture(texture, new Rect(0, 0, renderTexture.Width, renderTexture.Height), targetX, targetY);

    /// <summary>
    /// Copies the source rectangle, in pixels from the bottom left, into the texture at the target position; what
    /// falls outside either texture is left out.
    /// </summary>
    public static void Picture(
        this PixelTexture renderTexture,
        PixelTexture texture,
        Rect source,
        int targetX = 0,
        int targetY = 0
    )
    {
        var (left, bottom, width, height) = (
            (int)source.Min.X,
            (int)source.Min.Y,
            (int)source.Width,
            (int)source.Height
        );
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (fromX, fromY, toX, toY) = (left + x, bottom + y, targetX + x, targetY + y);
            if (Inside(renderTexture, fromX, fromY) && Inside(texture, toX, toY))
                texture[toX, toY] = renderTexture[fromX, fromY];
        }
    }

    private static bool Inside(PixelTexture texture, int x, int y) =>
        x >= 0 && y >= 0 && x < texture.Width && y < texture.Height;
}
