namespace Ombrisk.Statics;

/// <summary>One level of a cost or ability group: up to three columns, each a type code and a value.</summary>
public abstract class LevelRow<TValue> : Data, IOrderedRow
    where TValue : struct
{
    public int group_id;

    /// <summary>Only sorts the rows of a group; it is never an index.</summary>
    public int level;
    public int type_1;
    public int type_2;
    public int type_3;
    public TValue value_1;
    public TValue value_2;
    public TValue value_3;

    int IOrderedRow.Order => level;

    private protected (int Type, TValue Value)[] Columns => [(type_1, value_1), (type_2, value_2), (type_3, value_3)];
}

/// <summary>The groups of the table whose row type is <typeparamref name="TRow"/>, each sorted by level.</summary>
internal static class LevelGroups<TRow>
    where TRow : IOrderedRow
{
    public static void Add(int groupId, TRow row) => PerRun<OrderedGroups<TRow>>.Value.Enter(groupId, row);

    public static IReadOnlyList<TRow> Get(int groupId) =>
        PerRun<OrderedGroups<TRow>>.Value.GetValueOrDefault(groupId) ?? [];
}
