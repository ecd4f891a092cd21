/*
 * Sells several tables as one purchase, with the tables shown, hidden and enlisted together. It
 * also drives the guide: a visit during either table-building step raises the guide-inactive event
 * before paying, and the payment hooks pass those steps and show the ones after them.
 */
using Ombrisk.Kilnway.Analytics;
using Ombrisk.Statics;

namespace TallOrder.Areas;

/// <summary>The tile that buys a group of dining tables.</summary>
public sealed class TableCreateArea : LevelDataTile
{
    public required Table[] createTables;
    public AnalyticsType analyticsType;

    /// <summary>
    /// The first table speaks for the group, because ShowTables switches them all alike. The array
    /// must hold at least one table.
    /// </summary>
    public override bool IsBuilt => createTables[0].Object.Active;

    protected override void OnCreate()
    {
        LayOutGaugeForStage();
        // Tables of an unsold tile must be hidden, since IsBuilt reads them and OnFrame retires a
        // tile that counts as built.
        ShowTables(isCreated);
        base.OnCreate();
    }

    private protected override Routine Visit()
    {
        if (Game.IsGuideAt(GuideStep.BuildFirstTable) || Game.IsGuideAt(GuideStep.BuildSecondTable))
            Game.GuideInActiveEvent.Raise();
        return Pay();
    }

    private protected override void Reveal()
    {
        ShowTables(true);
        foreach (var table in createTables)
        {
            Enlist(Game.Tables, table);
            Enlist(Game.MoneyAreas, table.moneyArea);
        }
    }

    private protected override void OnPaid()
    {
        PassGuideStep(GuideStep.BuildFirstTable, AnalyticsHelper.CreateTable);
        PassGuideStep(GuideStep.BuildSecondTable, AnalyticsHelper.CreateTable2);
        analyticsType.ReportOnFirstStage();
        if (Game.IsEventStage())
            QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_CREATE_TABLE, 1);
    }

    private protected override void OnCompleted()
    {
        ShowGuideStep(GuideStep.BuildFirstTable + 1, cameraMove: false);
        ShowGuideStep(GuideStep.BuildSecondTable + 1);
        Build(Object.Position);
        VisitWithCamera(Object.Position);
    }

    private void ShowTables(bool isShown)
    {
        _appearAnimator.Object.Active = isShown;
        foreach (var table in createTables)
            table.Object.Active = isShown;
    }
}
