/*
 * Shows one slot by comparing its index with the reward now on the track: lower is done, higher is
 * yet to come, equal is cooling or ready to take. TimeRewardProductView hands over the click
 * handler through Init and calls Refresh when the track may have changed. Refresh picks the state,
 * and Show applies it to the button, the pictures and the fade.
 */
using Ombrisk.UIv2;

namespace Toastwick.Shop.UI;

/// <summary>One slot of the daily track. A taken slot keeps the amount it showed until it can be taken again.</summary>
public sealed class TimeRewardProductItemView : UIBase
{
    private const string KEY_DONE_STR = "ts_trpiv_dstr";
    private const float DoneAlpha = 0.5f;

    public required Button BTN_TryGet;
    public required Group CVG_AlphaGroup;
    public required SceneObject GO_GetImg;
    public required SceneObject IMG_BgNormal;
    public required SceneObject IMG_BgSpecial;
    public required Label TMP_Amount;

    private Action<Action<bool>>? _onClickTryBuy;

    public enum EState
    {
        Ready,
        Cooldown,
        CanGet,
        Done,
    }

    public EState State { get; private set; }

    public void Init(Action<Action<bool>> onClickTryGet) => _onClickTryBuy = onClickTryGet;

    public void Refresh(int index, TimeRerwardInfo? info)
    {
        // A stored amount wins over the computed one, so opening a further stage does not alter
        // what a taken slot shows. Slot 0 asks for order 1, as the orders count from one.
        var stored = Prefs.Plain.GetString(KEY_DONE_STR + index, "");
        TMP_Amount.Text = stored != "" ? stored : TimeRewardHelper.GetAmountByOpenedHighStage(index + 1).ToString();
        if (info is null || index < info.OrderIndex)
        {
            Refresh_Done();
            // Saves the label's own text, so the label must be filled first, as it is above.
            SaveDoneValue(index, isDoneState: true);
        }
        else if (index > info.OrderIndex)
            Refresh_Ready();
        else if (info.IsOnCoolDown)
            Refresh_CoolDown();
        else
        {
            Refresh_CanGet();
            SaveDoneValue(index, isDoneState: false);
        }
    }

    public void Refresh_Done() => Show(EState.Done);

    public void Refresh_Ready() => Show(EState.Ready);

    public void Refresh_CoolDown() => Show(EState.Cooldown);

    public void Refresh_CanGet() => Show(EState.CanGet);

    public void SaveDoneValue(int index, bool isDoneState) =>
        Prefs.Plain.SetString(KEY_DONE_STR + index, isDoneState ? TMP_Amount.Text : "");

    public override void OnButtonEvent(Button button)
    {
        // The answer is dropped here because the view refreshes the slots itself.
        if (button == BTN_TryGet && State == EState.CanGet)
            _onClickTryBuy?.Invoke(static _ => { });
    }

    protected override void OnCreate() => BTN_TryGet.Clicked.Add(() => OnButtonEvent(BTN_TryGet));

    private void Show(EState state)
    {
        State = state;
        BTN_TryGet.Object.Active = state == EState.CanGet;
        IMG_BgNormal.Active = state != EState.CanGet;
        IMG_BgSpecial.Active = state == EState.CanGet;
        GO_GetImg.Active = state == EState.Done;
        CVG_AlphaGroup.Alpha = state == EState.Done ? DoneAlpha : 1;
    }
}
