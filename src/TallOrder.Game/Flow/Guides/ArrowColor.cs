namespace TallOrder.Flow;

/// <summary>The looks of a guide arrow, in the order of its models.</summary>
public enum ArrowColor
{
    Pink,
    Green,
    Red,
}
