namespace TallOrder.Content.Stages;

/// <summary>A straight stretch of wall along x or z, centred on the line between its ends.</summary>
/// <param name="Outward">Away from the room; zero for a partition.</param>
/// <param name="Room">The room that it bounds; null for a partition.</param>
/// <param name="IsFar">Whether the camera sees its inner side, so that it can be tall and hide nobody.</param>
public sealed record Wall(Vector2 From, Vector2 To, Vector2 Outward, Room? Room, bool IsFar)
{
    public const float Thickness = 0.4f;

    public Vector2 Center => (From + To) / 2;

    public float Length => From.DistanceTo(To);

    public Footprint Footprint => Footprint.Between(From, To).Grown(Thickness / 2);

    /// <summary>What is left of the wall once the stretch that lies in the box, or on its edge, is taken out.</summary>
    public IEnumerable<Wall> Without(Footprint box)
    {
        var (min, max) = (box.Center - box.Size / 2, box.Center + box.Size / 2);
        var (start, end) = (Vector2.Max(From, min), Vector2.Min(To, max));
        var overlap = end - start;
        if (MathF.Min(overlap.X, overlap.Y) < -Site.Tolerance || overlap.Length() < Site.Tolerance)
            return [this];
        Wall[] ends =
        [
            this with
            {
                To = Vector2.Clamp(start, From, To),
            },
            this with
            {
                From = Vector2.Clamp(end, From, To),
            },
        ];
        return ends.Where(part => part.Length > Site.Tolerance);
    }
}
