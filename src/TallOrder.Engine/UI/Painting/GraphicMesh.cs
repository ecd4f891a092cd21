using System.Runtime.InteropServices;

namespace TallOrder.Engine.UI;

/// <summary>Collects the quads of one graphic.</summary>
public sealed class GraphicMesh(ICanvasArt art)
{
    /// <summary>Sprites are drawn at this many sizes for each doubling, so that one that grows is not redrawn all the time.</summary>
    private const float SizesPerOctave = 8;

    private readonly List<CanvasVertex> _vertices = [];

    public ICanvasArt Art => art;

    /// <summary>Pixels for each canvas unit, leaving out the scale of objects, which is mostly passing animation.</summary>
    public float Density { get; internal set; }

    internal Span<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    internal List<uint> Textures { get; } = [];

    /// <summary>If there are any, the quads are drawn once for each, between its two cuts.</summary>
    internal List<(Cut First, Cut Second)> Wedges { get; } = [];

    /// <summary>The sprite, or plain white, with enough pixels for the given size.</summary>
    public TextureRegion Locate(Sprite? sprite, Vector2 size)
    {
        if (sprite is null)
            return art.White;
        var scale = MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        var step = MathF.Ceiling(MathF.Log2(MathF.Max(scale, 0.01f)) * SizesPerOctave - 1e-3f);
        return art.Locate(sprite, float.Exp2(step / SizesPerOctave) * Density);
    }

    /// <summary>Adds a quad, turned anticlockwise about its centre by the angle in degrees.</summary>
    public void Add(Rect place, TextureRegion region, Color color, float angle = 0)
    {
        var turn =
            angle == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(angle), place.Center);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)[Align.TopLeft, Align.TopRight, Align.BottomRight, Align.BottomLeft]
        )
            _vertices.Add(
                new CanvasVertex(new Vector3(Vector2.Transform(place.At(corner), turn), 0), region.Uv.At(corner), color)
            );
        Textures.Add(region.Texture);
    }

    internal void Clear()
    {
        _vertices.Clear();
        Textures.Clear();
        Wedges.Clear();
    }
}
