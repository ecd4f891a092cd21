using Ombrisk.Statics;
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>What the offers of the avatar's two timed boosts share.</summary>
public abstract class AvatarBoostOffer(EPopupView view, EPlacement placement, string captionKey)
    : FloorOffer(view, placement, UIManager.BoostPopupDelay)
{
    public required BoostLevelIcon picture;
    public required Label boostText;
    public required Label timeText;

    /// <summary>The boost's factor at each level.</summary>
    protected abstract float[] Factors { get; }

    protected virtual int KindOf(BoostArea floor) => 0;

    protected override void Describe(BoostArea floor)
    {
        var level = floor.boostLevel;
        // A level without a badge shows the first badge with the first vehicle.
        var hasBadge = level < picture.levelIcon.Length;
        picture.Show(hasBadge ? level : 0, hasBadge ? KindOf(floor) : 0);
        boostText.Text = $"{captionKey.Locale()} {BoostTexts.Percent(Factors[level])}";
        timeText.Text = BoostTexts.Minutes(Game.BoostTime);
    }

    protected override void RestartFloorLoop() => Game.RestartBoostPadLoop();
}
