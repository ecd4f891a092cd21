using Ombrisk.Kilnway.Ads;
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

// The gate that rewarded offers pass through: a ticket when the player has one, a video when not.
public sealed partial class UIManager
{
    private const float TicketGuideDelay = 0.6f;

    /// <summary>Swallows all input while a video is asked for.</summary>
    public SceneObject adScreenGuard = null!;

    private Action? TicketUseAction;
    private Action? TicketNotUseAction;

    /// <summary>Sees an offer through. <paramref name="finish"/> runs last, whether or not it was granted.</summary>
    public void Offer(EPlacement placement, float popupDelay, Action grant, Action? finish = null)
    {
        if (Game.NoRewardADS)
            GrantAndFinish();
        else
            TicketPopupOpen(GrantAndFinish, () => ShowRewardedVideo(placement, popupDelay, grant, finish), popupDelay);

        void GrantAndFinish()
        {
            grant();
            finish?.Invoke();
        }
    }

    /// <summary>Shows a video behind the input blocker, and grants only if it was watched to the end.</summary>
    public void ShowRewardedVideo(EPlacement placement, float popupDelay, Action grant, Action? finish = null)
    {
        adScreenGuard.Active = true;
        AdsHelper.RewardedVideo.Show(placement.ToString(), "", Answer);

        void Answer(bool isEarned)
        {
            try
            {
                if (!isEarned)
                    return;
                grant();
                Game.CompleteRewardAd(popupDelay);
            }
            finally
            {
                // Even after a grant that failed: a blocker left up would end the game.
                adScreenGuard.Active = false;
                Singletons.Joystick.Clear();
                finish?.Invoke();
            }
        }
    }

    public void TicketPopupOpen(Action ticketUseAction, Action ticketNotUseAction, float popupDelay)
    {
        if (Game.Ticket <= 0 || Game.ticketOnOff <= 0)
        {
            ticketNotUseAction();
            return;
        }
        (TicketUseAction, TicketNotUseAction) = (ticketUseAction, ticketNotUseAction);
        TicketUse(popupDelay);
    }

    public void TicketUse(float popupDelay)
    {
        if (Game.Ticket <= 0)
            return;
        Game.Ticket--;
        TicketUseAction?.Invoke();
        TicketPopupClose();
    }

    public void TicketNotUse()
    {
        TicketNotUseAction?.Invoke();
        TicketPopupClose();
    }

    public void TicketPopupClose() => (TicketUseAction, TicketNotUseAction) = (null, null);

    public void OpenTicketGuideUI()
    {
        PopupView.OpenAfter(TicketGuideDelay, EPopupView.TICKETGUIDE);
        ticketBox.Active = true;
    }

    public void CloseTicketGuideUI()
    {
        PopupView.Close(EPopupView.TICKETGUIDE);
        Game.TicketChange.Raise();
    }
}
