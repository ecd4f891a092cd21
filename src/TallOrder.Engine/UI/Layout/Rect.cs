namespace TallOrder.Engine.UI;

/// <summary>A rectangle along the axes.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The point at these shares of the width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Inset(Insets by) => new(Min + by.AtMin, Size - by.Total);

    /// <summary>The largest rectangle of the given proportions that fits in the middle of this one.</summary>
    public Rect Fitting(Vector2 shape) => Around(Center, shape * MathF.Min(Width / shape.X, Height / shape.Y));
}
