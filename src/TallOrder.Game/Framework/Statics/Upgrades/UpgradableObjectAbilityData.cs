namespace Ombrisk.Statics;

/// <summary>The value of one ability.</summary>
public readonly record struct UpgradableAbilityInfo(EAbilityType AbilityType, float Value);

/// <summary>What one level gives.</summary>
public abstract class AbilityRow : LevelRow<float>
{
    /// <summary>The columns in order, less those with an unknown type code.</summary>
    public IEnumerable<UpgradableAbilityInfo> AbilityInfos =>
        Columns
            .Select(column => new UpgradableAbilityInfo((EAbilityType)column.Type, column.Value))
            .Where(info => Enum.IsDefined(info.AbilityType));
}

/// <summary>A row of ability variant 1.</summary>
public sealed class UpgradableObjectAbilityData : AbilityRow
{
    public override void ParseJson() => LevelGroups<UpgradableObjectAbilityData>.Add(group_id, this);
}

/// <summary>A row of ability variant 2.</summary>
public sealed class UpgradableObjectAbilityData_2 : AbilityRow
{
    public override void ParseJson() => LevelGroups<UpgradableObjectAbilityData_2>.Add(group_id, this);
}

/// <summary>A row of ability variant 3.</summary>
public sealed class UpgradableObjectAbilityData_3 : AbilityRow
{
    public override void ParseJson() => LevelGroups<UpgradableObjectAbilityData_3>.Add(group_id, this);
}
