namespace TallOrder.UI;

/// <summary>The popup layer: shows and hides popups by kind, and knows whether any is open.</summary>
public sealed class PopupView : Component
{
    public required Group _canvasGroup;
    public required TicketGuideView _ticketGuide;
    public required SceneObject GO_Money;
    public required SceneObject GO_MoneyClose;
    public required SceneObject GO_PlayerMoveSpeed;
    public required SceneObject GO_PlayerMoveSpeedClose;
    public required SceneObject GO_PlayerCapacity;
    public required SceneObject GO_PlayerCapacityClose;
    public required SceneObject GO_Segway;

    /// <summary>Set with the shop, which is built after the popups.</summary>
    public SkinView _skinView = null!;

    /// <summary>One for each event stage, in order of index.</summary>
    [OnePerStage(StageSet.Event)]
    public EventPopupView[] _eventPopupViews = [];

    private SceneObject[] _popupObjects = [];

    public bool IsActiveAnyone() =>
        Array.Exists(_popupObjects, static popup => popup.Active)
        || Array.Exists(_eventPopupViews, static view => view.Object.Active)
        || _skinView is not null && _skinView.Object.Active;

    /// <summary>Opens the popup after some game time. Nothing cancels that.</summary>
    public void OpenAfter(float delay, EPopupView popupView, int stageId = 0) =>
        Tweens.After(delay, () => Open(popupView, stageId), this);

    public void Open(EPopupView popupView, int stageId = 0)
    {
        switch (popupView)
        {
            case EPopupView.TICKETGUIDE:
                _ticketGuide.Open();
                break;
            case EPopupView.SKIN:
                ShowSkinShop(true);
                break;
            case EPopupView.EVENTSTAGE:
                GetEventPopupView(Singletons.gameManager.GetStageIndex(stageId)).Open(stageId);
                break;
            default:
                var (popup, closeButton) = Plain(popupView);
                popup.Active = true;
                if (closeButton is not null)
                    StartRoutine(UIManager.WaitOpenCloseButton(closeButton));
                break;
        }
    }

    public void Close(EPopupView popupView, int stageId = 0)
    {
        switch (popupView)
        {
            case EPopupView.TICKETGUIDE:
                _ticketGuide.Close();
                break;
            case EPopupView.SKIN:
                ShowSkinShop(false);
                break;
            case EPopupView.EVENTSTAGE:
                GetEventPopupView(Singletons.gameManager.GetStageIndex(stageId)).Close();
                break;
            default:
                Plain(popupView).Popup.Active = false;
                break;
        }
    }

    public EventPopupView GetEventPopupView(int eventStageIndex) => _eventPopupViews[eventStageIndex];

    public void RefreshTimerInEventPopupView(int eventStageIndex, string text) =>
        GetEventPopupView(eventStageIndex).RefreshTimer(text);

    protected override void OnCreate() =>
        _popupObjects = [_ticketGuide.Object, GO_Money, GO_PlayerMoveSpeed, GO_PlayerCapacity, GO_Segway];

    /// <summary>A popup that is simply switched on and off, and the close button that it holds back at first.</summary>
    private (SceneObject Popup, SceneObject? CloseButton) Plain(EPopupView popupView) =>
        popupView switch
        {
            EPopupView.MONEY => (GO_Money, GO_MoneyClose),
            EPopupView.MOVESPEED => (GO_PlayerMoveSpeed, GO_PlayerMoveSpeedClose),
            EPopupView.CAPACITY => (GO_PlayerCapacity, GO_PlayerCapacityClose),
            EPopupView.SEGWAY => (GO_Segway, null),
            _ => throw new ArgumentOutOfRangeException(nameof(popupView), popupView, null),
        };

    /// <summary>The shop has the screen to itself, with a camera and a light of its own.</summary>
    private void ShowSkinShop(bool isShown)
    {
        _skinView.Object.Active = isShown;
        _canvasGroup.Reveal(!isShown);
        Singletons.followCamera.Object.Active = !isShown;
        Singletons.gameManager.ActiveMainLight(!isShown);
        Singletons.uiManager.ActiveUpperUI(!isShown);
    }
}
