namespace TallOrder.Engine.UI;

/// <summary>A picture in one of the renderer's textures. The first corner of <c>Uv</c> is its bottom left.</summary>
public readonly record struct TextureRegion(uint Texture, Rect Uv)
{
    public TextureRegion Part(Rect share) => this with { Uv = new Rect(Uv.At(share.Min), Uv.Size * share.Size) };
}

/// <summary>A white picture of a glyph, and its place in pixels from the pen, y up.</summary>
public readonly record struct GlyphPicture(TextureRegion Region, Rect Bounds);

/// <summary>Turns what a canvas shows into pixels on first use. The renderer implements it.</summary>
public interface ICanvasArt
{
    TextureRegion White { get; }

    TextureRegion Locate(Sprite sprite, float pixelsPerUnit);

    /// <summary>A glyph at a size in pixels, grown on every side by the spread, also in pixels.</summary>
    GlyphPicture Locate(GlyphId glyph, float size, float spread);

    TextureRegion Photograph(Camera camera, Vector2 pixels);
}
