/*
 * Answers picture and colour lookups from dictionaries built out of the two arrays on first use,
 * so the arrays must be filled by then and hold each id once. A missing picture gives null, a
 * missing colour black.
 */
using TallOrder.Engine.UI;

namespace TallOrder.Framework;

/// <summary>Pictures and colours by id.</summary>
public sealed class SpriteStorage
{
    public SpriteSrc[] spriteSrcs = [];
    public ColorSrc[] colorSrcs = [];

    private Dictionary<SpriteId, Sprite> Sprites => field ??= spriteSrcs.ToDictionary(s => s.Id, s => s.SpriteFile);

    private Dictionary<ColorId, Color> Colors => field ??= colorSrcs.ToDictionary(s => s.Id, s => s.ColorFile);

    public Sprite? Get(SpriteId id) => Sprites.GetValueOrDefault(id);

    public Color Get(ColorId id) => Colors.GetValueOrDefault(id, Color.Black);
}

public readonly record struct SpriteSrc(Sprite SpriteFile, SpriteId Id);

public readonly record struct ColorSrc(Color ColorFile, ColorId Id);
