namespace Ombrisk.Statics;

/// <summary>A table of cross-stage upgrade levels, with built-in levels to fill its gaps.</summary>
/// <param name="costs">The built-in costs of capacity and of speed, which are the same.</param>
public abstract class PlayerTotalTable(int capacityStep, double speedStep, int[] costs, int[] priceCosts)
{
    private const int FirstCapacity = 2;
    private const double FirstSpeed = 3;

    private readonly List<PlayerTotalRow> _rows = [];

    public IReadOnlyList<PlayerTotalRow> BuiltIn { get; } =
    [
        .. costs.Select(
            (cost, level) =>
                new PlayerTotalRow
                {
                    level = level,
                    capacity = FirstCapacity + capacityStep * level,
                    capacity_cost = cost,
                    speed = (float)(FirstSpeed + speedStep * level),
                    speed_cost = cost,
                    price = level,
                    price_cost = priceCosts[level],
                }
        ),
    ];

    public int MaxLevel => (_rows.Count > 0 ? _rows.Count : BuiltIn.Count) - 1;

    /// <summary>The table's value, or the built-in one where the table has no row or nothing above 0.</summary>
    public T Get<T>(int level, Func<PlayerTotalRow, T> column)
        where T : INumber<T>
    {
        level = Math.Clamp(level, 0, Math.Max(_rows.Count, BuiltIn.Count) - 1);
        var tableHolds = level >= BuiltIn.Count || (level < _rows.Count && column(_rows[level]) > T.Zero);
        return column(tableHolds ? _rows[level] : BuiltIn[level]);
    }

    internal void Add(PlayerTotalRow row) => _rows.Add(row);
}
