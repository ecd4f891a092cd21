namespace TallOrder.Content.Stages;

/// <summary>What a room is for, which decides its floor.</summary>
public enum RoomKind
{
    Dining,
    Kitchen,
    Office,

    /// <summary>Under the open sky, with a fence in place of walls.</summary>
    Terrace,
}

/// <summary>
/// A rectangle of floor. Rooms that touch are open to each other, and walls run round the lot. A room that is in the
/// build order is locked until its step.
/// </summary>
public sealed class Room(RoomKind kind, (double From, double To) x, (double From, double To) z) : Offer
{
    public RoomKind Kind => kind;

    public Vector2 Min { get; } = new((float)x.From, (float)z.From);

    public Vector2 Max { get; } = new((float)x.To, (float)z.To);

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public Footprint Footprint => new(Center, Size);

    public bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Max);
}
