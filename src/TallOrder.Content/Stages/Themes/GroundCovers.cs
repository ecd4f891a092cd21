using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>
/// The flat covers that a theme lays one over another on the ground, such as the land, the road, paths and bands of
/// water, each made only where neither the floors nor a cover above it hide it. A software rasteriser pays for every
/// sample that a face covers, hidden or not, and in the busiest picture the land under the floors, the road and the
/// paths took a quarter of all the samples drawn. The areas are taken as unturned, as the covers are laid.
/// </summary>
public sealed class GroundCovers(IEnumerable<Footprint> floors)
{
    /// <summary>
    /// How far a cover still reaches under the edge of what hides it. The cameras look down at 20° at the lowest, as the
    /// first door opens, so a cover 0.06 below the floor shows from up to 0.06 / tan 20° ≈ 0.17 under the floor's edge.
    /// </summary>
    public const float UnderEdge = 0.25f;

    /// <summary>
    /// How far the parts of a cover reach over each other and into what hides them, so that no sample falls between two
    /// parts where their corners are rounded to the rasteriser's grid. Flat and of one colour, they shade alike.
    /// </summary>
    private const float Overlap = 0.01f;

    private readonly Footprint[] _floors = [.. floors.Select(Unturned)];
    private readonly List<(Footprint Area, Color Color, float Height)> _covers = [];

    /// <summary>A cover over those of the same height added before it, as it would be drawn over them.</summary>
    public void Add(Footprint area, Color color, float height) => _covers.Add((Unturned(area), color, height));

    private static Footprint Unturned(Footprint area) =>
        area.Yaw == 0 ? area : throw new ArgumentException("Covers and floors are laid unturned.", nameof(area));

    /// <summary>Makes each cover, less what hides it.</summary>
    public void Lay(Modeller m)
    {
        for (var i = 0; i < _covers.Count; i++)
        {
            var (area, color, height) = _covers[i];
            var whole = Box.Of(area);
            var holes = _floors
                .Concat(_covers.Where((above, j) => IsOver(above.Height, j, height, i)).Select(above => above.Area))
                .Select(hider => Box.Of(hider.Grown(-UnderEdge)))
                .Where(hole => hole.Overlaps(whole))
                .ToList();
            if (holes.Count == 0)
            {
                m.Patch(area.Size.X, area.Size.Y, color).At(area.Center.AtHeight(height));
                continue;
            }
            foreach (var part in Uncovered(whole, holes))
            {
                // By its corners, so that a side on the edge of the whole lies exactly where the whole's would.
                var (low, high) = part.GrownInside(whole, Overlap);
                m.Patch(low, high, height, color);
            }
        }
    }

    private static bool IsOver(float height, int index, float otherHeight, int otherIndex) =>
        height > otherHeight || (height == otherHeight && index > otherIndex);

    /// <summary>
    /// What the holes leave of an area, in rectangles: the area is cut into columns at the holes' sides, and a run of
    /// columns with the same gaps makes one rectangle for each gap.
    /// </summary>
    private static List<Box> Uncovered(Box area, IReadOnlyList<Box> holes)
    {
        var cuts = holes
            .SelectMany(hole => new[] { hole.Low.X, hole.High.X })
            .Where(x => x > area.Low.X && x < area.High.X)
            .Append(area.Low.X)
            .Append(area.High.X)
            .Distinct()
            .Order()
            .ToArray();

        var parts = new List<Box>();
        var open = new List<(float FromX, float Low, float High)>();
        for (var c = 0; c + 1 < cuts.Length; c++)
        {
            var gaps = GapsAcross((cuts[c] + cuts[c + 1]) / 2, area.Low.Y, area.High.Y, holes);
            foreach (var run in open.Where(run => !gaps.Contains((run.Low, run.High))))
                parts.Add(new(new(run.FromX, run.Low), new(cuts[c], run.High)));
            open.RemoveAll(run => !gaps.Contains((run.Low, run.High)));
            foreach (var gap in gaps.Where(gap => !open.Exists(run => (run.Low, run.High) == gap)))
                open.Add((cuts[c], gap.Low, gap.High));
        }
        parts.AddRange(open.Select(run => new Box(new(run.FromX, run.Low), new(area.High.X, run.High))));
        return parts;
    }

    /// <summary>The stretches of z from low to high that no hole covers in the column through x.</summary>
    private static List<(float Low, float High)> GapsAcross(float x, float low, float high, IReadOnlyList<Box> holes)
    {
        // The columns are cut at every side of a hole, so a hole spans a column whole or misses it.
        var gaps = new List<(float, float)>();
        var from = low;
        foreach (var hole in holes.Where(hole => hole.Low.X < x && x < hole.High.X).OrderBy(hole => hole.Low.Y))
        {
            if (hole.Low.Y > from)
                gaps.Add((from, MathF.Min(hole.Low.Y, high)));
            from = MathF.Max(from, hole.High.Y);
            if (from >= high)
                return gaps;
        }
        gaps.Add((from, high));
        return gaps;
    }

    /// <summary>An unturned rectangle of the floor plan by its corners, which stay exact as it is cut.</summary>
    private readonly record struct Box(Vector2 Low, Vector2 High)
    {
        public static Box Of(Footprint area) => new(area.Center - area.Size / 2, area.Center + area.Size / 2);

        public bool Overlaps(Box other) =>
            Low.X < other.High.X && other.Low.X < High.X && Low.Y < other.High.Y && other.Low.Y < High.Y;

        /// <summary>This box grown by the margin on each side that does not lie on the edge of the whole.</summary>
        public (Vector2 Low, Vector2 High) GrownInside(Box whole, float margin) =>
            (
                Low - new Vector2(Low.X > whole.Low.X ? margin : 0, Low.Y > whole.Low.Y ? margin : 0),
                High + new Vector2(High.X < whole.High.X ? margin : 0, High.Y < whole.High.Y ? margin : 0)
            );
    }
}
