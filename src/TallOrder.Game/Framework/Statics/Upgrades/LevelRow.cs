namespace Ombrisk.Statics;

/// <summary>One level of a cost or ability group: up to three columns, each a type code and a value.</summary>
public abstract class LevelRow<TValue, TInfo> : Data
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

    /// <summary>The columns whose type code is known, in column order; made when the row is parsed.</summary>
    protected List<TInfo>? _infoList;

    public int Level => level;
    public int GroupId => group_id;
    public int CostInfoCount => _infoList?.Count ?? 0;
    public int RawData_Type_1 => type_1;
    public int RawData_Type_2 => type_2;
    public int RawData_Type_3 => type_3;
    public TValue RawData_Value_1 => value_1;
    public TValue RawData_Value_2 => value_2;
    public TValue RawData_Value_3 => value_3;

    protected IEnumerable<TInfo> Infos => _infoList ?? [];

    /// <summary>Hands each column, in order, to <paramref name="addInfo"/>, which keeps it or not.</summary>
    internal void AddColumns(ref List<TInfo>? infoList, Action<List<TInfo>, int, TValue> addInfo)
    {
        infoList ??= [];
        addInfo(infoList, type_1, value_1);
        addInfo(infoList, type_2, value_2);
        addInfo(infoList, type_3, value_3);
    }
}

/// <summary>
/// The groups of level rows of one kind, kept apart for each table variant (row class). A group is sorted by level
/// the first time it is asked for, and the same list is handed out from then on.
/// </summary>
internal static class LevelGroupContainer<TData>
    where TData : class
{
    private static Dictionary<Type, Dictionary<int, List<TData>>> _groupContainer => PerRun<State>.Value.Groups;

    private static Dictionary<Type, HashSet<int>> _sortedInfoSet => PerRun<State>.Value.Sorted;

    public static void Add<TRow>(TRow row, int groupId)
        where TRow : TData
    {
        var groups = _groupContainer.GetValueOrDefault(typeof(TRow)) ?? (_groupContainer[typeof(TRow)] = []);
        var rows = groups.GetValueOrDefault(groupId) ?? (groups[groupId] = []);
        rows.Add(row);
    }

    public static List<TData> Get<TRow>(int groupId, Func<TData, int> levelOf)
        where TRow : TData
    {
        if (_groupContainer.GetValueOrDefault(typeof(TRow))?.GetValueOrDefault(groupId) is not { } rows)
            return [];

        var sorted = _sortedInfoSet.GetValueOrDefault(typeof(TRow)) ?? (_sortedInfoSet[typeof(TRow)] = []);
        if (sorted.Add(groupId))
        {
            // In place, so that every object naming the group shares the one list.
            TData[] byLevel = [.. rows.OrderBy(levelOf)];
            rows.Clear();
            rows.AddRange(byLevel);
        }
        return rows;
    }

    private sealed class State
    {
        public readonly Dictionary<Type, Dictionary<int, List<TData>>> Groups = [];
        public readonly Dictionary<Type, HashSet<int>> Sorted = [];
    }
}
