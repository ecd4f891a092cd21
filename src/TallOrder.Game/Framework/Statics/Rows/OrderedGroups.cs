using Ombrisk.Util;

namespace Ombrisk.Statics;

/// <summary>A row that has a place within its group.</summary>
internal interface IOrderedRow
{
    int Order { get; }
}

/// <summary>Rows gathered under a number, each group kept sorted by its rows' places.</summary>
internal sealed class OrderedGroups<T> : Dictionary<int, List<T>>
    where T : IOrderedRow
{
    public void Enter(int group, T row)
    {
        var rows = this.GetOrNew(group);
        rows.Insert(rows.FindLastIndex(other => other.Order <= row.Order) + 1, row);
    }
}
