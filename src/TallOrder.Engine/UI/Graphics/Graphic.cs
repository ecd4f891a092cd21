namespace TallOrder.Engine.UI;

/// <summary>Something that is drawn in a rectangle on a canvas.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>True keeps the pointer from what is behind. Controls do so by themselves.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Adds the graphic's quads, in its object's own space.</summary>
    protected internal abstract void Build(GraphicMesh mesh);
}
