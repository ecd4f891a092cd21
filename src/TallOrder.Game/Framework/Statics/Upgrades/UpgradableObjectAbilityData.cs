namespace Ombrisk.Statics;

/// <summary>The value of one ability.</summary>
public readonly record struct UpgradableAbilityInfo(EAbilityType AbilityType, float Value);

/// <summary>What one level gives.</summary>
public interface IUpgradableObjectAbilityData
{
    int Level { get; }
    int GroupId { get; }
    int CostInfoCount { get; }
    IEnumerable<UpgradableAbilityInfo> AbilityInfoEnumerator { get; }
    int RawData_Type_1 { get; }
    int RawData_Type_2 { get; }
    int RawData_Type_3 { get; }
    float RawData_Value_1 { get; }
    float RawData_Value_2 { get; }
    float RawData_Value_3 { get; }
}

/// <summary>A row of an ability table, in any of its variants.</summary>
public abstract class AbilityRow : LevelRow<float, UpgradableAbilityInfo>, IUpgradableObjectAbilityData
{
    public IEnumerable<UpgradableAbilityInfo> AbilityInfoEnumerator => Infos;

    protected void Parse<TRow>(TRow row)
        where TRow : AbilityRow
    {
        UpgradableObjectAbilityDataHelper.AddInfo(row, ref _infoList);
        UpgradableObjectAbilityDataHelper.AddToGroupContainer(row);
    }
}

/// <summary>A row of ability variant 1.</summary>
public sealed class UpgradableObjectAbilityData : AbilityRow
{
    public override void ParseJson() => Parse(this);
}

/// <summary>A row of ability variant 2.</summary>
public sealed class UpgradableObjectAbilityData_2 : AbilityRow
{
    public override void ParseJson() => Parse(this);
}

/// <summary>A row of ability variant 3.</summary>
public sealed class UpgradableObjectAbilityData_3 : AbilityRow
{
    public override void ParseJson() => Parse(this);
}

/// <summary>Makes the pairs of ability rows and keeps their groups, one container for each variant.</summary>
public static class UpgradableObjectAbilityDataHelper
{
    public static readonly Type ABILITY_TYPE = typeof(EAbilityType);

    public static void AddInfo(AbilityRow row, ref List<UpgradableAbilityInfo>? infoList) =>
        row.AddColumns(ref infoList, _AddInfo);

    /// <summary>A column with an unknown code is left out; code 0 is known, so an empty column still counts.</summary>
    public static void _AddInfo(List<UpgradableAbilityInfo> infoList, int type, float value)
    {
        if (Enum.IsDefined(ABILITY_TYPE, type))
            infoList.Add(new((EAbilityType)type, value));
    }

    public static void AddToGroupContainer<TRow>(TRow row)
        where TRow : AbilityRow => LevelGroupContainer<IUpgradableObjectAbilityData>.Add(row, row.group_id);

    /// <summary>The group's rows by level; a new empty list when the variant has no such group.</summary>
    public static List<IUpgradableObjectAbilityData> GetDataListWithGroup<TRow>(int groupId)
        where TRow : AbilityRow =>
        LevelGroupContainer<IUpgradableObjectAbilityData>.Get<TRow>(groupId, row => row.Level);
}
