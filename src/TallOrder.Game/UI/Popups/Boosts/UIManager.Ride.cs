/*
 * Runs two trials of the ride that share one timer and last BoostTime. The gift goes through the
 * popup layer and starts as soon as it is accepted; the other has a panel of its own and starts
 * only when Offer calls the reward method.
 */
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

// The two trials of the ride: one as a gift, one as a rewarded offer.
public sealed partial class UIManager
{
    private const float FreeRideDelay = 0.6f;

    public BoostTimer segwayExperienceTimer = null!;
    public Label segwayFreeExperienceTimeText = null!;
    public SceneObject segwayADExperienceUI = null!;
    public Label segwayADExperienceTimeText = null!;
    public SceneObject segwayADCloseButton = null!;

    public void SegwayFreeExperienceUIOpen()
    {
        // Written at once, though the popup opens 0.6 seconds later.
        segwayFreeExperienceTimeText.Text = BoostTexts.Minutes(Game.BoostTime);
        PopupView.OpenAfter(FreeRideDelay, EPopupView.SEGWAY);
    }

    public void SegwayFreeExperience()
    {
        Game.SegwayFreeExperience();
        segwayExperienceTimer.Start(Game.BoostTime);
        SegwayFreeExperienceUIClose();
    }

    public void SegwayFreeExperienceUIClose() => PopupView.Close(EPopupView.SEGWAY);

    public void SegwayADExperienceUIOpen()
    {
        segwayADExperienceTimeText.Text = BoostTexts.Minutes(Game.BoostTime);
        segwayADExperienceUI.Active = true;
        // The panel is not one of the popup layer's, so it starts the close button's wait itself.
        StartRoutine(WaitOpenCloseButton(segwayADCloseButton));
    }

    /// <summary>
    /// The reward does not close the panel; closing is handed to Offer as a separate callback.
    /// </summary>
    public void SegwayADExperienceAD() =>
        Offer(EPlacement.boost_floor, BoostPopupDelay, SegwayADExperienceADReward, SegwayADExperienceUIClose);

    public void SegwayADExperienceUIClose() => segwayADExperienceUI.Active = false;

    private void SegwayADExperienceADReward()
    {
        Game.SegwayADExperience();
        segwayExperienceTimer.Start(Game.BoostTime);
    }
}
