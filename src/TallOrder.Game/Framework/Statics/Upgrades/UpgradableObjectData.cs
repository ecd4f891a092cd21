namespace Ombrisk.Statics;

/// <summary>Something that is bought level by level: its cost group and its ability group in each table variant.</summary>
public sealed class UpgradableObjectData : Data
{
    public int cost_group_id;
    public int cost_group_id_2;
    public int cost_group_id_3;
    public int ability_group_id;
    public int ability_group_id_2;
    public int ability_group_id_3;

    /// <summary>What each level costs in this run's variant.</summary>
    public IReadOnlyList<CostRow> CostDataList => field ??= FindCostRows();

    /// <summary>What each level gives in this run's variant.</summary>
    public IReadOnlyList<AbilityRow> AbilityDataList =>
        field ??= ABTestKeyHelper.UpgradableObject.AbilityStyle switch
        {
            2 => LevelGroups<UpgradableObjectAbilityData_2>.Get(ability_group_id_2),
            3 => LevelGroups<UpgradableObjectAbilityData_3>.Get(ability_group_id_3),
            _ => LevelGroups<UpgradableObjectAbilityData>.Get(ability_group_id),
        };

    /// <summary>The row of a key, or an empty row. A key that is given but not in the table is an error.</summary>
    public static UpgradableObjectData Find(string key, string owner = "Node")
    {
        var row = DataBase.Get<UpgradableObjectData>(key);
        if (row is null && key != "")
            Log.Error($"[{owner}.UpgradableObjectData.Get] 해당 정보를 찾을 수 없습니다. key: {key}");
        return row ?? new UpgradableObjectData();
    }

    private IReadOnlyList<CostRow> FindCostRows()
    {
        var style = ABTestKeyHelper.UpgradableObject.Style;
        IReadOnlyList<CostRow> rows = style switch
        {
            2 => LevelGroups<UpgradableObjectCostData_2>.Get(cost_group_id_2),
            3 => LevelGroups<UpgradableObjectCostData_3>.Get(cost_group_id_3),
            _ => LevelGroups<UpgradableObjectCostData>.Get(cost_group_id),
        };
        if (rows.Count == 0)
        {
            Log.Error(
                $"[upgradableObjectData.CostDataList.Get] 비용 정보를 찾을 수 없는 오브젝트 발견. key: {key},  "
                    + $"groupIds: {cost_group_id}, {cost_group_id_2}, {cost_group_id_3}, abTest: {style}"
            );
        }
        return rows;
    }
}
