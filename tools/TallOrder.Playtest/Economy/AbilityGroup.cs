using Ombrisk.Statics;
using static Ombrisk.Statics.BuiltInTuning;
using static Ombrisk.Statics.EAbilityType;

namespace TallOrder.Playtest.Economy;

/// <summary>The ability groups, which all stages share. Each one's number is its group id.</summary>
public enum AbilityGroup
{
    None,
    Machine,
    Counter,
    PackageTable,
    DriveThrough,
    WorkerSpeed,
    WorkerCapacity,
    PlayerSpeed,
    PlayerCapacity,
    PlayerPriceUp,
}

internal static class AbilityGroups
{
    /// <summary>The group's columns, level by level. The game overrules any other values, so they are its own.</summary>
    public static (EAbilityType Type, float[] Values)[] Columns(this AbilityGroup group, int variant) =>
        group switch
        {
            AbilityGroup.Machine =>
            [
                (Delay_Pixed, MachineDelay.Choose(variant)),
                (MaxStackCount_Point, MachineStack.Choose(variant)),
            ],
            // A counter has no seller until its first upgrade.
            AbilityGroup.Counter => [(Delay_Pixed, [0, .. SellerTime.Choose(variant)])],
            AbilityGroup.PackageTable =>
            [
                (Delay_Pixed, PackingDelay.Choose(variant)),
                (MaxStackCount_Point, PackageStack.Choose(variant)),
            ],
            AbilityGroup.DriveThrough => [(IncreaseSellPrice_Point, DriveThroughBonus.Choose(variant))],
            AbilityGroup.WorkerSpeed => [(MoveSpeed_Percent, WorkerSpeed.Choose(variant))],
            AbilityGroup.WorkerCapacity => [(MaxStackCount_Point, [.. WorkerCapacity.Choose(variant)])],
            AbilityGroup.PlayerSpeed => [(MoveSpeed_Percent, PlayerSpeed.Choose(variant))],
            AbilityGroup.PlayerCapacity => [(MaxStackCount_Point, [.. PlayerCapacity.Choose(variant)])],
            AbilityGroup.PlayerPriceUp => [(IncreaseSellPrice_Point, [.. PlayerPriceUp.Choose(variant)])],
            _ => throw new ArgumentOutOfRangeException(nameof(group)),
        };
}
