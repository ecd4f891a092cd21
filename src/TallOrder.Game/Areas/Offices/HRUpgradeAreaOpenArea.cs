using Ombrisk.Kilnway.Analytics;

namespace TallOrder.Areas;

/// <summary>The tile that opens the staff office.</summary>
public sealed class HRUpgradeAreaOpenArea : OfficeTile
{
    public required HRUpgradeArea hrUpgradeArea;

    public override Office Office => hrUpgradeArea;

    private protected override void OnPaid() =>
        PassGuideStep(GuideStep.OpenStaffOffice, AnalyticsHelper.CreateHROffice);

    private protected override void ShowNextGuideStep()
    {
        if (!Game.IsGuideAt(GuideStep.OpenPlayerOffice))
            return;
        if (Game.ABSprint2 == 1)
            SkipPlayerOffice();
        Game.GuideActiveEvent.Raise(true);
    }

    /// <summary>The second early game upgrades the avatar from the HUD, so it has no such office to buy.</summary>
    private static void SkipPlayerOffice()
    {
        Game.GuideNextEvent.Raise();
        if (Game.CurStage.playerUpgradeAreaOpenAreas is [var tile, ..] && tile.curCost.ContainsKey(ItemType.Money))
            tile.curCost[ItemType.Money] = 0;
    }
}
