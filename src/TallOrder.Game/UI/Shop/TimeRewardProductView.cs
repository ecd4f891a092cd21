/*
 * Draws the daily track and passes its clicks to TimeRewardHelper. Init sets the handlers, then
 * Refresh reads the current reward, sets the notes, starts the countdown and redraws the slots.
 * Clicks, the end of the countdown and re-enabling the view lead back to Refresh. The reward in
 * _currentInfo is the helper's own object, which moves on to the next reward in place, so the view
 * must be drawn again after a grant.
 */
using Ombrisk.UIv2;
using Ombrisk.Util;

namespace Toastwick.Shop.UI;

/// <summary>The daily track in the shop popup: the slots, the time left on the current one, or the all-done note.</summary>
public sealed class TimeRewardProductView : UIBase
{
    public required TimeRewardProductItemView[] _items;
    public required SceneObject CLS_LeftTime;
    public required Button BTN_TryGetWithAd;
    public required Label TMP_LeftTime;
    public required SceneObject GO_AllDone;
    public required SceneObject GO_Reddot;

    private Action<Action<bool>> _onClickTryGet = static _ => { };
    /// <summary>
    /// Does nothing until Init replaces it, so an early press on the ad button has no effect.
    /// </summary>
    private Action<Action<bool>> _onClickTryGetWithAds = static _ => { };
    private TimeRerwardInfo? _currentInfo;
    private bool _lockedButtons;

    public void Init()
    {
        _onClickTryGet = TimeRewardHelper.TryGetReward;
        _onClickTryGetWithAds = TimeRewardHelper.TryGetRewardWithAds;
        foreach (var item in _items)
            item.Init(OnClickTryGet);
        Refresh();
    }

    public void Refresh()
    {
        _currentInfo = TimeRewardHelper.CurrentTimeRewardInfo;
        GO_Reddot.Active = true;
        // Stopping the old countdown first keeps a single one running, however often Refresh is
        // called.
        StopRoutines(nameof(CoCooldown));
        if (_currentInfo is { } info)
        {
            var isCooling = info.IsOnCoolDown;
            CLS_LeftTime.Active = isCooling;
            GO_AllDone.Active = false;
            // A hidden view starts no countdown; OnEnable refreshes and starts it when the view
            // comes back.
            if (isCooling && Object.ActiveInHierarchy)
                StartRoutine(nameof(CoCooldown), CoCooldown(info.CooldownEnd));
            info.SetOnGetRewardEvent(OnGetRewardEffect);
        }
        else
        {
            CLS_LeftTime.Active = false;
            GO_AllDone.Active = true;
            GO_Reddot.Active = false;
        }
        for (var index = 0; index < _items.Length; index++)
            _items[index].Refresh(index, _currentInfo);
    }

    public void OnClickTryGet(Action<bool> done)
    {
        if (_lockedButtons)
            return;
        // The lock goes on before the call because TimeRewardHelper can answer inside it; set
        // afterwards, it would stay on.
        _lockedButtons = true;
        SimpleLoading.ShowPartsOfScreen();
        _onClickTryGet(isGranted =>
        {
            SimpleLoading.HidePartsOfScreen();
            _lockedButtons = false;
            done(isGranted);
            Refresh();
        });
    }

    public override void OnButtonEvent(Button button)
    {
        if (!_lockedButtons && button == BTN_TryGetWithAd)
            _onClickTryGetWithAds(_ => Refresh());
    }

    /// <summary>Icons fly from the slot just taken to its counter.</summary>
    public void OnGetRewardEffect()
    {
        if (_currentInfo is not { } info)
            return;
        var ui = Singletons.uiManager;
        var (effect, count) = (info.CurrentRewardType, info.OrderIndex) switch
        {
            (TimeRerwardInfo.EType.Ticket, _) => (ui.SkipTicketEffector, 1),
            (TimeRerwardInfo.EType.Money, 0) => (ui.MoneyEffector, 10),
            (TimeRerwardInfo.EType.Money, 1) => (ui.MoneyEffector, 30),
            (TimeRerwardInfo.EType.Money, 2) => (ui.MoneyEffector, 50),
            _ => (null, 0),
        };
        // Ticket icons start from slot 3 whatever the reward's index, while money starts from its
        // own: money at index 1 sends 30 icons from slot 1.
        var slot = info.CurrentRewardType == TimeRerwardInfo.EType.Ticket ? 3 : info.OrderIndex;
        if (effect is not null && slot < _items.Length)
            effect.Play(count, spreadPoint: _items[slot].Object);
    }

    protected override void OnCreate() => BTN_TryGetWithAd.Clicked.Add(() => OnButtonEvent(BTN_TryGetWithAd));

    protected override void OnEnable() => Refresh();

    /// <summary>Minutes and seconds only. It ends once the end has passed, not at the end itself, when the reward is still cooling.</summary>
    private Routine CoCooldown(DateTime end)
    {
        while (Clock.WallNow <= end)
        {
            var left = end - Clock.WallNow;
            // Minutes leaves out whole hours: with 3,725 seconds left the label reads 02:05.
            TMP_LeftTime.Text = $"{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.NextFrame;
        }
        CLS_LeftTime.Active = false;
        GO_AllDone.Active = false;
        // The loop's test matches IsOnCoolDown, so this refresh finds the wait over and opens the
        // slot for taking.
        Refresh();
    }
}
