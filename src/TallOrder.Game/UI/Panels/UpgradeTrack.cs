using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>Something that is bought level by level. It holds no state: all of it is the running stage's.</summary>
public abstract class UpgradeTrack
{
    public required EPlacement Placement { get; init; }

    public required Func<int> ReadLevel { private get; init; }

    public required Action RaiseLevel { get; init; }

    public int Level => ReadLevel();

    public abstract int Top { get; }

    /// <summary>The money that the next level costs. Only below the top.</summary>
    public abstract int Price { get; }

    /// <summary>True while the upgrade would be of no use and is not sold.</summary>
    public virtual bool IsHeldBack => false;

    public bool IsAtTop => Level >= Top;

    public bool IsAffordable => !IsAtTop && Game.Money >= Price;

    /// <summary>Where money and videos take turns, the odd levels are the videos'.</summary>
    public bool IsVideoTurn => Level % 2 == 1;

    protected static GameManager Game => Singletons.gameManager;
}
