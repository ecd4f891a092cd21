using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

// The welcome-back popup: the current stage's income for the time away, taken once or doubled.
public sealed partial class UIManager
{
    /// <summary>Modal: while it is up the map cannot pay the same income a second time.</summary>
    public SceneObject offlineRewardUI = null!;
    public Label offlineRewardText = null!;

    /// <summary>The plain take, held back for a second so that the doubled one is seen first.</summary>
    public SceneObject offlineRewardGetButton = null!;

    public void OfflineRewardUIOpen(int reward)
    {
        Helper.SetCountText(reward, offlineRewardText, "");
        Singletons.Joystick.Clear();
        offlineRewardUI.Active = true;
        StartRoutine(WaitOpenCloseButton(offlineRewardGetButton));
    }

    public void GetOfflineReward()
    {
        Game.GetOfflineReward(1);
        offlineRewardUI.Active = false;
    }

    public void GetOfflineRewardAD() => Offer(EPlacement.offline_reward, 0, GetOfflineRewardADReward);

    public void GetOfflineRewardADReward()
    {
        Game.GetOfflineReward(2);
        offlineRewardUI.Active = false;
    }
}
