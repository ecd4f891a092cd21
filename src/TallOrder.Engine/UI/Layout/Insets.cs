namespace TallOrder.Engine.UI;

/// <summary>Distances inwards from the four sides of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 AtMin => new(Left, Bottom);

    public Vector2 AtMax => new(Right, Top);

    public Vector2 Total => AtMin + AtMax;

    public static implicit operator Insets(float all) => new(all, all);
}
