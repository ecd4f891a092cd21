namespace Ombrisk.Util;

/// <summary>A picture in memory, 8 bits a channel with alpha, whose first row is the bottom one.</summary>
public sealed class PixelTexture(int width, int height)
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public Color[] Pixels { get; private set; } = new Color[width * height];

    public Color this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    /// <summary>From RGBA bytes whose first row is the top one, as a renderer reads them.</summary>
    public static PixelTexture FromTopRowFirst(byte[] rgba, int width, int height)
    {
        var texture = new PixelTexture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = ((height - 1 - y) * width + x) * 4;
            texture[x, y] = new Color(rgba[at] / 255f, rgba[at + 1] / 255f, rgba[at + 2] / 255f, rgba[at + 3] / 255f);
        }
        return texture;
    }

    /// <summary>Drops the pixels.</summary>
    public void Resize(int width, int height) => (Width, Height, Pixels) = (width, height, new Color[width * height]);

    public void SetPixels(Color[] pixels)
    {
        if (pixels.Length != Width * Height)
            throw new ArgumentException("The pixels do not fit the texture.", nameof(pixels));
        Pixels = pixels;
    }

    public byte[] EncodeToPNG() => PngWriter.Encode(this);
}
