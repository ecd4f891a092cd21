namespace TallOrder.Desktop;

/// <summary>
/// Joins the copies of a mesh that stacks seamlessly (see <see cref="MeshData.StackingHeight"/>), where they stand
/// one right on another, into one copy stretched to the height of their column. A column has the shape of its
/// copies, which is all that the shadow map needs of it, with the triangles of one: a pile of bills is a few columns.
/// </summary>
internal sealed class StackedColumns
{
    /// <summary>How far, as a share of its height, a copy may stand from the place right on the one below.</summary>
    private const float Fit = 1e-3f;

    /// <summary>Copies whose feet round to the same thousandth of a unit across are taken to stand in one column.</summary>
    private const float ColumnGrid = 1000;

    private readonly List<Instance> _sorted = [];

    public List<Instance> Joined { get; } = [];

    /// <param name="height">The mesh's <see cref="MeshData.StackingHeight"/>.</param>
    public List<Instance> Join(List<Instance> copies, float height)
    {
        _sorted.Clear();
        _sorted.AddRange(copies);
        _sorted.Sort(static (a, b) => ColumnOrder(a, b));

        Joined.Clear();
        for (var i = 0; i < _sorted.Count; )
        {
            var foot = _sorted[i];
            var count = 1;
            if (foot.IsUpright)
            {
                var step = height * foot.Y.Y;
                while (i + count < _sorted.Count && IsRightOn(_sorted[i + count], _sorted[i + count - 1], step))
                    count++;
            }
            Joined.Add(count == 1 ? foot : foot.StretchedUp(count));
            i += count;
        }
        return Joined;
    }

    private static bool IsRightOn(in Instance upper, in Instance lower, float step) =>
        upper.LiesAs(lower)
        && MathF.Abs(upper.X.W - lower.X.W) <= step * Fit
        && MathF.Abs(upper.Z.W - lower.Z.W) <= step * Fit
        && MathF.Abs(upper.Y.W - lower.Y.W - step) <= step * Fit;

    /// <summary>Column by column, and each column from the foot up.</summary>
    private static int ColumnOrder(in Instance a, in Instance b)
    {
        var byX = MathF.Round(a.X.W * ColumnGrid).CompareTo(MathF.Round(b.X.W * ColumnGrid));
        if (byX != 0)
            return byX;
        var byZ = MathF.Round(a.Z.W * ColumnGrid).CompareTo(MathF.Round(b.Z.W * ColumnGrid));
        return byZ != 0 ? byZ : a.Y.W.CompareTo(b.Y.W);
    }
}
