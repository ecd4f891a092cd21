namespace Ombrisk.Statics;

/// <summary>An amount, in bills, of one currency.</summary>
public readonly record struct UpgradableCostInfo(ECurrencyType CurrencyType, int Amount);

/// <summary>What one level costs.</summary>
public abstract class CostRow : LevelRow<int>
{
    /// <summary>The columns in order, less those with an unknown type code.</summary>
    public IEnumerable<UpgradableCostInfo> CostInfos =>
        Columns
            .Select(column => new UpgradableCostInfo((ECurrencyType)column.Type, column.Value))
            .Where(info => Enum.IsDefined(info.CurrencyType));
}

/// <summary>A row of cost variant 1.</summary>
public sealed class UpgradableObjectCostData : CostRow
{
    public override void ParseJson() => LevelGroups<UpgradableObjectCostData>.Add(group_id, this);
}

/// <summary>A row of cost variant 2.</summary>
public sealed class UpgradableObjectCostData_2 : CostRow
{
    public override void ParseJson() => LevelGroups<UpgradableObjectCostData_2>.Add(group_id, this);
}

/// <summary>A row of cost variant 3.</summary>
public sealed class UpgradableObjectCostData_3 : CostRow
{
    public override void ParseJson() => LevelGroups<UpgradableObjectCostData_3>.Add(group_id, this);
}
