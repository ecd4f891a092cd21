using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>
/// The flat covers that a theme lays one over another on the ground, such as the land, the road, paths and bands of
/// water, each made only where neither the floors nor a cover above it hide it. A software rasteriser pays for every
/// sample that a face covers, hidden or not, and in the busiest picture the land under the floors, the road and the
/// paths took a quarter of all the samples drawn. The areas are taken as unturned, as the covers are laid.
/// </summary>
/// <remarks>
/// Written with plain loops over a few lists: this runs as every stage is built, and each query over a value type
/// would be compiled apart, and compiled again once it had run often enough.
/// </remarks>
public sealed class GroundCovers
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

    private readonly List<Footprint> _floors = [];
    private readonly List<Cover> _covers = [];

    public GroundCovers(Footprint[] floors)
    {
        foreach (var floor in floors)
            _floors.Add(Unturned(floor));
    }

    /// <summary>A cover over those of the same height added before it, as it would be drawn over them.</summary>
    public void Add(Footprint area, Color color, float height) => _covers.Add(new(Unturned(area), color, height));

    private static Footprint Unturned(Footprint area) =>
        area.Yaw == 0 ? area : throw new ArgumentException("Covers and floors are laid unturned.", nameof(area));

    /// <summary>Makes each cover, less what hides it.</summary>
    public void Lay(Modeller m)
    {
        var holes = new List<Box>();
        var cut = new Cutter();
        for (var i = 0; i < _covers.Count; i++)
        {
            var (area, color, height) = _covers[i];
            var whole = Box.Of(area);
            holes.Clear();
            foreach (var floor in _floors)
                AddHole(holes, floor, whole);
            for (var j = 0; j < _covers.Count; j++)
                if (IsOver(_covers[j].Height, j, height, i))
                    AddHole(holes, _covers[j].Area, whole);
            if (holes.Count == 0)
            {
                m.Patch(area.Size.X, area.Size.Y, color).At(area.Center.AtHeight(height));
                continue;
            }
            foreach (var part in cut.Uncovered(whole, holes))
            {
                // By its corners, so that a side on the edge of the whole lies exactly where the whole's would.
                var (low, high) = part.GrownInside(whole, Overlap);
                m.Patch(low, high, height, color);
            }
        }
    }

    private static void AddHole(List<Box> holes, Footprint hider, Box whole)
    {
        // What is no wider than the margins on its two sides leaves nothing to cut away.
        var hole = Box.Of(hider.Grown(-UnderEdge));
        if (hole.IsEmpty || !hole.Overlaps(whole))
            return;
        holes.Add(hole);
    }

    private static bool IsOver(float height, int index, float otherHeight, int otherIndex) =>
        height > otherHeight || (height == otherHeight && index > otherIndex);

    private readonly record struct Cover(Footprint Area, Color Color, float Height);

    /// <summary>
    /// What holes leave of an area, in rectangles: the area is cut into columns at the holes' sides, and a run of
    /// columns with the same gaps makes one rectangle for each gap. Keeps its lists from one area to the next.
    /// </summary>
    private sealed class Cutter
    {
        private readonly List<float> _cuts = [];
        private readonly List<Box> _parts = [];
        private readonly List<Box> _column = [];
        private readonly List<Run> _open = [];
        private readonly List<Run> _gaps = [];

        /// <returns>The parts, good until the next call.</returns>
        public List<Box> Uncovered(Box area, List<Box> holes)
        {
            CutAtSides(area, holes);
            _parts.Clear();
            _open.Clear();
            for (var c = 0; c + 1 < _cuts.Count; c++)
            {
                var x = _cuts[c];
                GapsAcross(x, _cuts[c + 1], area.Low.Y, area.High.Y, holes);
                // A run whose gap goes on stays open; one whose gap ends here is a part.
                var kept = 0;
                for (var r = 0; r < _open.Count; r++)
                {
                    var run = _open[r];
                    if (HasStretch(_gaps, run))
                        _open[kept++] = run;
                    else
                        _parts.Add(new(new(run.FromX, run.Low), new(x, run.High)));
                }
                _open.RemoveRange(kept, _open.Count - kept);
                foreach (var gap in _gaps)
                    if (!HasStretch(_open, gap))
                        _open.Add(gap);
            }
            foreach (var run in _open)
                _parts.Add(new(new(run.FromX, run.Low), new(area.High.X, run.High)));
            return _parts;
        }

        /// <summary>The area's sides and every side of a hole across it, in order, each once.</summary>
        private void CutAtSides(Box area, List<Box> holes)
        {
            _cuts.Clear();
            foreach (var hole in holes)
            {
                if (hole.Low.X > area.Low.X && hole.Low.X < area.High.X)
                    _cuts.Add(hole.Low.X);
                if (hole.High.X > area.Low.X && hole.High.X < area.High.X)
                    _cuts.Add(hole.High.X);
            }
            _cuts.Add(area.Low.X);
            _cuts.Add(area.High.X);
            _cuts.Sort();
            var distinct = 1;
            for (var i = 1; i < _cuts.Count; i++)
                if (_cuts[i] != _cuts[distinct - 1])
                    _cuts[distinct++] = _cuts[i];
            _cuts.RemoveRange(distinct, _cuts.Count - distinct);
        }

        /// <summary>The stretches of z from low to high that no hole covers in the column between two cuts.</summary>
        private void GapsAcross(float fromX, float toX, float low, float high, List<Box> holes)
        {
            // The columns are cut at every side of a hole, so a hole spans a column whole or misses it.
            _column.Clear();
            foreach (var hole in holes)
                if (hole.Low.X <= fromX && toX <= hole.High.X)
                    InsertByLowZ(hole);
            _gaps.Clear();
            var from = low;
            foreach (var hole in _column)
            {
                if (hole.Low.Y > from)
                    _gaps.Add(new(fromX, from, hole.Low.Y));
                from = MathF.Max(from, hole.High.Y);
                if (from >= high)
                    return;
            }
            _gaps.Add(new(fromX, from, high));
        }

        private void InsertByLowZ(Box hole)
        {
            var at = _column.Count;
            while (at > 0 && _column[at - 1].Low.Y > hole.Low.Y)
                at--;
            _column.Insert(at, hole);
        }

        /// <summary>Whether one of the runs covers the same stretch of z as the given one.</summary>
        private static bool HasStretch(List<Run> runs, Run stretch)
        {
            foreach (var run in runs)
                if (run.Low == stretch.Low && run.High == stretch.High)
                    return true;
            return false;
        }
    }

    /// <summary>A stretch of z from low to high, open since the column at x.</summary>
    private readonly record struct Run(float FromX, float Low, float High);

    /// <summary>An unturned rectangle of the floor plan by its corners, which stay exact as it is cut.</summary>
    private readonly record struct Box(Vector2 Low, Vector2 High)
    {
        public static Box Of(Footprint area) => new(area.Center - area.Size / 2, area.Center + area.Size / 2);

        public bool IsEmpty => Low.X >= High.X || Low.Y >= High.Y;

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
