/*
 * Turns the laid-out text into textured quads in canvas units. Build fetches the layout, which is
 * redone only when its inputs have changed, and adds outlines, then letters and sprites. AddGlyph
 * reckons in pixels and divides by the mesh's density at the end, so that each picture keeps its
 * own pixel size.
 */
namespace TallOrder.Engine.UI;

public sealed partial class Label
{
    protected internal override void Build(GraphicMesh mesh)
    {
        var layout = LaidOut();

        // All outlines go first, so that none covers the letter before it.
        if (Style.OutlineWidth > 0)
        {
            foreach (var glyph in layout.Glyphs)
                AddOutline(mesh, glyph, layout.FontSize * glyph.Style.Scale);
        }
        foreach (var glyph in layout.Glyphs)
        {
            var size = layout.FontSize * glyph.Style.Scale;
            if (glyph.IsSprite)
                AddSprite(mesh, glyph, size);
            else
                AddGlyph(
                    mesh,
                    glyph,
                    size,
                    glyph.Style.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color
                );
        }
    }

    private void AddOutline(GraphicMesh mesh, TextGlyph glyph, float size)
    {
        var color = Style.Outline.WithAlpha(Style.Outline.A * Alpha);
        AddGlyph(mesh, glyph, size, color, Style.OutlineWidth);
        if (Style.Drop > 0)
            AddGlyph(mesh, glyph, size, color, Style.OutlineWidth, Style.Drop);
    }

    private static void AddGlyph(
        GraphicMesh mesh,
        TextGlyph glyph,
        float size,
        Color color,
        float spread = 0,
        float drop = 0
    )
    {
        // AddOutline also passes sprite glyphs; they stop here, so they get no outline.
        if (glyph.IsBlank || glyph.IsSprite)
            return;
        var pixels = size * mesh.Density;
        var picture = mesh.Art.Locate(glyph.Shape.Id, pixels, spread * pixels);
        // The pen is rounded to whole pixels to keep glyphs sharp: at a density of 1.5, x = 10.5
        // becomes 15.75, then 16. The drop is rounded separately, so a lowered copy stays whole
        // pixels below the first.
        var pen = Vector2.Round(glyph.Pen * mesh.Density) - new Vector2(0, MathF.Round(drop * pixels));
        mesh.Add(
            new Rect((pen + picture.Bounds.Min) / mesh.Density, picture.Bounds.Size / mesh.Density),
            picture.Region,
            color
        );
    }

    private void AddSprite(GraphicMesh mesh, TextGlyph glyph, float size)
    {
        // A tag whose number has no sprite in the list, or a null one, draws nothing.
        if (glyph.Style.Sprite >= Sprites.Count || Sprites[glyph.Style.Sprite] is not { } sprite)
            return;
        var center = glyph.Pen + new Vector2(ShapedText.SpriteSize / 2, TextLayout.BaselineDrop) * size;
        var place = UI.Rect.Around(center, new Vector2(ShapedText.SpriteSize * size)).Fitting(sprite.Size);
        // White keeps the sprite's own colours; only the label's alpha applies, not its text
        // colour.
        mesh.Add(place, mesh.Locate(sprite, place.Size), Color.White.WithAlpha(Alpha));
    }
}
