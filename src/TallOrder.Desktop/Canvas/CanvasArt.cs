/*
 * Draws each sprite and glyph once for each size asked for, puts it in the atlas and remembers its
 * region. BeginFrame has to run before a frame's lookups, since it may delete the textures that
 * earlier regions point to. Pictures from cameras bypass both the atlas and the dictionaries.
 */
using Silk.NET.OpenGL;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop;

/// <summary>The sprites and glyphs that have been given pixels so far.</summary>
internal sealed class CanvasArt(GL gl, CameraTextures cameras) : ICanvasArt
{
    /// <summary>Glyph sizes are rounded to this many steps for each pixel.</summary>
    private const float GlyphSteps = 4;

    private static readonly Sprite Plain = new("White", 4, 4, d => d.Fill(Shape.Box(0, 0, 4, 4), Color.White));

    private readonly Atlas _atlas = new(gl);
    private readonly Dictionary<(Sprite Sprite, float PixelsPerUnit), TextureRegion> _sprites = [];
    private readonly Dictionary<(GlyphId Glyph, float Size, float Spread), GlyphPicture> _glyphs = [];
    private float _scaleFactor;

    /// <summary>
    /// Looked up on each use, so that it is drawn again after the atlas is cleared.
    /// </summary>
    public TextureRegion White => Locate(Plain, 1);

    /// <summary>Starts afresh when the atlas has overflowed or the view has changed its size.</summary>
    public void BeginFrame()
    {
        if (!_atlas.IsOverfull && _scaleFactor == Canvas.ScaleFactor)
            return;
        _scaleFactor = Canvas.ScaleFactor;
        // The atlas and both dictionaries are emptied together, or a lookup would return a region
        // on a deleted texture.
        _atlas.Clear();
        _sprites.Clear();
        _glyphs.Clear();
    }

    public TextureRegion Locate(Sprite sprite, float pixelsPerUnit)
    {
        if (_sprites.TryGetValue((sprite, pixelsPerUnit), out var region))
            return region;
        using var picture = Rasteriser.Draw(sprite, pixelsPerUnit);
        return _sprites[(sprite, pixelsPerUnit)] = _atlas.Add(picture);
    }

    public GlyphPicture Locate(GlyphId glyph, float size, float spread)
    {
        (size, spread) = (MathF.Round(size * GlyphSteps) / GlyphSteps, MathF.Round(spread * GlyphSteps) / GlyphSteps);
        // The key holds rounded values: sizes 17.2 and 17.3 both find the glyph drawn at 17.25.
        if (_glyphs.TryGetValue((glyph, size, spread), out var known))
            return known;
        using var picture = Rasteriser.Draw(glyph, size, spread, out var place);
        return _glyphs[(glyph, size, spread)] = new GlyphPicture(_atlas.Add(picture), place);
    }

    public TextureRegion Photograph(Camera camera, Vector2 pixels) =>
        new(cameras.Render(camera, (int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y)), new Rect(0, 0, 1, 1));
}
