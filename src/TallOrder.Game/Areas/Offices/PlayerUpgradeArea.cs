/*
 * Gives Office its panel calls: event stages open their own upgrade panel, and the close call
 * covers only the main-stage one.
 */
namespace TallOrder.Areas;

/// <summary>The office where the avatar is upgraded.</summary>
public sealed class PlayerUpgradeArea : Office
{
    private protected override void OpenPanel(bool isEventStage)
    {
        if (isEventStage)
            Ui.PlyerEventUpgradeUIOpen();
        else
            Ui.PlayerUpgradeUIOpen();
    }

    private protected override void CloseMainStagePanel() => Ui.PlayerUpgradeUIClose();
}
