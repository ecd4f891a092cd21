/*
 * Links a tile to its office and to the tutorial: payment passes the OpenPlayerOffice step and
 * reports its milestone, and each guide call does nothing unless the tutorial is at its step.
 */
using Ombrisk.Kilnway.Analytics;

namespace TallOrder.Areas;

/// <summary>The tile that opens the player's office.</summary>
public sealed class PlayerUpgradeAreaOpenArea : OfficeTile
{
    public required PlayerUpgradeArea playerUpgradeArea;

    public override Office Office => playerUpgradeArea;

    private protected override void OnPaid() =>
        PassGuideStep(GuideStep.OpenPlayerOffice, AnalyticsHelper.CreatePlayerOffice);

    private protected override void ShowNextGuideStep() => ShowGuideStep(GuideStep.OpenPlayerOffice + 1);
}
