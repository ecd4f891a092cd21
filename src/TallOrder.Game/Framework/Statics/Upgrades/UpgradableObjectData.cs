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

    private List<IUpgradableObjectCostData>? _costDataList;
    private List<IUpgradableObjectAbilityData>? _abilityDataList;

    /// <summary>What each level costs in this run's variant, by level.</summary>
    public IReadOnlyList<IUpgradableObjectCostData> CostDataList => _costDataList ?? FillCostData();

    /// <summary>What each level gives in this run's variant, by level.</summary>
    public IReadOnlyList<IUpgradableObjectAbilityData> AbilityDataList => _abilityDataList ?? FillAbilityData();

    /// <summary>The row of a key, or an empty row. A key that is given but not in the table is an error.</summary>
    public static UpgradableObjectData Find(string key, string owner = "Node")
    {
        var row = DataBase.Get<UpgradableObjectData>(key);
        if (row is null && key != "")
            Log.Error($"[{owner}.UpgradableObjectData.Get] 해당 정보를 찾을 수 없습니다. key: {key}");
        return row ?? new UpgradableObjectData();
    }

    private List<IUpgradableObjectCostData> FillCostData()
    {
        var style = ABTestKeyHelper.UpgradableObject.Style;
        _costDataList = style switch
        {
            2 => UpgradableObjectCostDataHelper.GetDataListWithGroup<UpgradableObjectCostData_2>(cost_group_id_2),
            3 => UpgradableObjectCostDataHelper.GetDataListWithGroup<UpgradableObjectCostData_3>(cost_group_id_3),
            _ => UpgradableObjectCostDataHelper.GetDataListWithGroup<UpgradableObjectCostData>(cost_group_id),
        };
        if (_costDataList.Count == 0)
        {
            Log.Error(
                $"[upgradableObjectData.CostDataList.Get] 비용 정보를 찾을 수 없는 오브젝트 발견. key: {key},  "
                    + $"groupIds: {cost_group_id}, {cost_group_id_2}, {cost_group_id_3}, abTest: {style}"
            );
        }
        return _costDataList;
    }

    private List<IUpgradableObjectAbilityData> FillAbilityData() =>
        _abilityDataList = ABTestKeyHelper.UpgradableObject.AbilityStyle switch
        {
            2 => UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData_2>(
                ability_group_id_2
            ),
            3 => UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData_3>(
                ability_group_id_3
            ),
            _ => UpgradableObjectAbilityDataHelper.GetDataListWithGroup<UpgradableObjectAbilityData>(ability_group_id),
        };
}
