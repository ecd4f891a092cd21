namespace TallOrder.UI;

// What all popups share.
public sealed partial class UIManager
{
    private const float DELAY_CLOSE_BUTTON_SHOW = 1;
    private const float PopupScaleSeconds = 0.2f;

    public PopupView PopupView { get; set; } = null!;

    /// <summary>Popups opened by <see cref="OpenPopup"/> that have not finished closing.</summary>
    public int OpenPopupCount { get; private set; }

    /// <summary>Holds a close button back for a moment, so that the offer beside it is seen.</summary>
    public static Routine WaitOpenCloseButton(SceneObject button)
    {
        button.Active = false;
        yield return Wait.Seconds(DELAY_CLOSE_BUTTON_SHOW);
        button.Active = true;
    }

    public void OpenPopup(Group canvasGroup, SceneObject trans)
    {
        OpenPopupCount++;
        trans.LocalScale = Vector3.Zero;
        canvasGroup.Object.Active = true;
        (canvasGroup.BlocksPointer, canvasGroup.Interactable) = (true, true);
        trans.TweenScale(1, PopupScaleSeconds).Unscaled();
    }

    /// <summary>While it scales out it is still seen, so it stays in the pointer's way, deaf, until it is gone.</summary>
    public void ClosePopup(Group canvasGroup, SceneObject trans)
    {
        canvasGroup.Interactable = false;
        trans
            .TweenScale(0, PopupScaleSeconds)
            .Unscaled()
            .OnDone(() =>
            {
                canvasGroup.Object.Active = false;
                OpenPopupCount--;
            });
    }
}
