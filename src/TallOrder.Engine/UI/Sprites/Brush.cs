namespace TallOrder.Engine.UI;

/// <summary>A colour, or a gradient laid over the box around whatever shape it fills.</summary>
public readonly record struct Brush(Color From, Color To, BrushKind Kind)
{
    public static implicit operator Brush(Color color) => new(color, color, BrushKind.Plain);

    public static Brush Down(Color top, Color bottom) => new(top, bottom, BrushKind.Down);

    public static Brush Radial(Color center, Color rim) => new(center, rim, BrushKind.Radial);
}

/// <summary>The way in which a brush's colour changes.</summary>
public enum BrushKind
{
    Plain,
    Down,
    Radial,
}
