namespace TallOrder.UI;

/// <summary>An upgrade that starts afresh on every stage, priced in that stage's bills.</summary>
public class StageTrack : UpgradeTrack
{
    public required Func<Stage, int[]> Bills { private get; init; }

    public bool NeedsStaff { private get; init; }

    public override int Top => Bills(Game.CurStage).Length;

    public override int Price => Funds.Product(Bills(Game.CurStage)[Level], Game.CurStageData.money_unit);

    public override bool IsHeldBack => NeedsStaff && Game.WorkerCount < 1 && !Game.IsEventStage();
}
