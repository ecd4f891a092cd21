namespace TallOrder.Engine.UI;

/// <summary>A glyph or an inline sprite of a label. Its advance and offset are at a font size of 1.</summary>
internal record struct TextGlyph(ShapedGlyph Shape, CharStyle Style, char Character, byte Level)
{
    /// <summary>Where its baseline starts, once it is laid out.</summary>
    public Vector2 Pen;

    public readonly float Advance => Shape.Advance * Style.Scale;

    public readonly bool IsSprite => Style.Sprite >= 0;

    public readonly bool IsBlank => Character == '\n' || LineBreaks.IsSpace(Character);
}
