namespace TallOrder.Engine.UI;

/// <summary>A direction on the canvas. Its value is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
