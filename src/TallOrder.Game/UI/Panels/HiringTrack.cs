namespace TallOrder.UI;

/// <summary>Hiring, which also ends when the stage has nobody left to hire.</summary>
public sealed class HiringTrack : StageTrack
{
    public override int Top => Math.Min(base.Top, Game.CurStage.Workers.Count);
}
