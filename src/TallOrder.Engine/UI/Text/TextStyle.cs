namespace TallOrder.Engine.UI;

/// <summary>The outline of a text. Its width, and how far it drops below the letters, are shares of the font size.</summary>
public sealed record TextStyle(Color Outline, float OutlineWidth = 0.11f, float Drop = 0.06f)
{
    public static readonly TextStyle Plain = new(Color.Clear, 0, 0);
}
