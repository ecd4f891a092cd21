namespace Ombrisk.Statics;

/// <summary>An amount, in bills, of one currency.</summary>
public readonly record struct UpgradableCostInfo(ECurrencyType CurrencyType, int Amount);

/// <summary>What one level costs.</summary>
public interface IUpgradableObjectCostData
{
    int Level { get; }
    int GroupId { get; }
    int CostInfoCount { get; }
    IEnumerable<UpgradableCostInfo> CostInfoEnumerator { get; }
    int RawData_Type_1 { get; }
    int RawData_Type_2 { get; }
    int RawData_Type_3 { get; }
    int RawData_Value_1 { get; }
    int RawData_Value_2 { get; }
    int RawData_Value_3 { get; }
}

/// <summary>A row of a cost table, in any of its variants.</summary>
public abstract class CostRow : LevelRow<int, UpgradableCostInfo>, IUpgradableObjectCostData
{
    public IEnumerable<UpgradableCostInfo> CostInfoEnumerator => Infos;

    protected void Parse<TRow>(TRow row)
        where TRow : CostRow
    {
        UpgradableObjectCostDataHelper.AddInfo(row, ref _infoList);
        UpgradableObjectCostDataHelper.AddToGroupContainer(row);
    }
}

/// <summary>A row of cost variant 1.</summary>
public sealed class UpgradableObjectCostData : CostRow
{
    public override void ParseJson() => Parse(this);
}

/// <summary>A row of cost variant 2.</summary>
public sealed class UpgradableObjectCostData_2 : CostRow
{
    public override void ParseJson() => Parse(this);
}

/// <summary>A row of cost variant 3.</summary>
public sealed class UpgradableObjectCostData_3 : CostRow
{
    public override void ParseJson() => Parse(this);
}

/// <summary>Makes the pairs of cost rows and keeps their groups, one container for each variant.</summary>
public static class UpgradableObjectCostDataHelper
{
    public static readonly Type CURRENCY_TYPE = typeof(ECurrencyType);

    public static void AddInfo(CostRow row, ref List<UpgradableCostInfo>? infoList) =>
        row.AddColumns(ref infoList, _AddInfo);

    /// <summary>A column with an unknown code is left out; code 0 is known, so an empty column still counts.</summary>
    public static void _AddInfo(List<UpgradableCostInfo> infoList, int type, int value)
    {
        if (Enum.IsDefined(CURRENCY_TYPE, type))
            infoList.Add(new((ECurrencyType)type, value));
    }

    public static void AddToGroupContainer<TRow>(TRow row)
        where TRow : CostRow => LevelGroupContainer<IUpgradableObjectCostData>.Add(row, row.group_id);

    /// <summary>The group's rows by level; a new empty list when the variant has no such group.</summary>
    public static List<IUpgradableObjectCostData> GetDataListWithGroup<TRow>(int groupId)
        where TRow : CostRow => LevelGroupContainer<IUpgradableObjectCostData>.Get<TRow>(groupId, row => row.Level);
}
