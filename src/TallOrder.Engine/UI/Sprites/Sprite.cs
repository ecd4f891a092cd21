namespace TallOrder.Engine.UI;

/// <summary>A picture described as a drawing, which gets its pixels when it is first shown, at the size it is shown.</summary>
public sealed class Sprite(string name, float width, float height, Action<IDrawing> draw)
{
    public string Name => name;

    /// <summary>The size of the drawing in its own units, which is also its natural size on a canvas.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The rim that keeps its size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    public bool IsSliced => Border != default;

    public void Draw(IDrawing drawing) => draw(drawing);

    public override string ToString() => name;
}
