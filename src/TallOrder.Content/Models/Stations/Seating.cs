namespace TallOrder.Content.Models;

/// <summary>What a dining table's guests sit on.</summary>
public enum Seating
{
    Chairs,
    Booth,
    Stools,
    Cushions,
}
