using Ombrisk.Statics;

namespace TallOrder.Flow;

/// <summary>Has everything on a stage that can be upgraded read its level data.</summary>
internal static class StaticDataManager
{
    public static void Init(Stage stage, StageData row)
    {
        // On an event stage the avatar's upgrades come from the cross-stage tables.
        IUpgradableObject?[] avatar = row.event_stage ? [] : [stage.PlayerUpgradeData, stage.PlayerData];
        IUpgradableObject?[] owners =
        [
            .. avatar,
            stage.WorkerUpgradeData,
            stage.WorkerData,
            .. stage.hrUpgradeAreaOpenAreas,
            .. stage.playerUpgradeAreaOpenAreas,
            row,
            .. stage.nodes.Select(node => node.GetUpgradableObject()),
            .. stage.tableCreateAreas,
        ];
        foreach (var owner in owners)
            owner?.Init();
    }
}
