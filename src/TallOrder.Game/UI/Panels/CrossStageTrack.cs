namespace TallOrder.UI;

/// <summary>An upgrade of the avatar that all main stages share, and that each event stage has of its own.</summary>
public sealed class CrossStageTrack : UpgradeTrack
{
    public required Func<int, int> CostAt { private get; init; }

    public override int Top => PlayerTotalUpgradeDatas.GetMaxUpgradeCount();

    public override int Price => CostAt(Level);

    /// <summary>The player could take the next level right now.</summary>
    public bool IsOnOffer => !IsAtTop && (IsVideoTurn || IsAffordable);
}
