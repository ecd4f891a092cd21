namespace TallOrder.UI;

// The HUD's button for each event stage, with its time left and red dot, and the way to its popup.
public sealed partial class UIManager
{
    private const float EventPopupDelay = 0.6f;
    private const float TimerSeconds = 60;

    [OnePerStage(StageSet.Event)]
    public SceneObject[] GO_EventStageButton = [];

    [OnePerStage(StageSet.Event)]
    public SceneObject[] RTF_EventStageButton = [];

    [OnePerStage(StageSet.Event)]
    public CanvasParticles[] PS_EventStageButton = [];

    [OnePerStage(StageSet.Event)]
    public Label[] TEXT_EventStageTime = [];

    [OnePerStage(StageSet.Event)]
    public SceneObject[] GO_EventStageButtonReddot = [];

    /// <summary>Set once the player has opened that event's popup.</summary>
    [OnePerStage(StageSet.Event)]
    public readonly string[] KEY_VISIBLE_EVENTSTAGE = ["vu_rbv_kve_1000"];

    public void ActiveEventStageButton(bool isPlayShowBtn, int eventStageIndex)
    {
        var button = GO_EventStageButton[eventStageIndex];
        if (button.Active)
            return;
        StartRoutine(TimeUpdate(eventStageIndex));
        if (isPlayShowBtn)
            PopIn(RTF_EventStageButton[eventStageIndex]);
        button.Active = true;
        PS_EventStageButton[eventStageIndex].Replay();

        PopupView.GetEventPopupView(eventStageIndex).CheckAnyoneCompleteQuest();
        if (eventStageIndex >= KEY_VISIBLE_EVENTSTAGE.Length)
            Log.Error("KEY_VISIBLE_EVENTSTAGE.length error");
        else if (!Prefs.State.GetBool(KEY_VISIBLE_EVENTSTAGE[eventStageIndex]))
            RefreshReddot(eventStageIndex, true);
    }

    public void InActiveEventStageButton(int stageIndex) => GO_EventStageButton[stageIndex].Active = false;

    /// <summary>The game's own opening, a moment after the step that lets the player in.</summary>
    public void OpenEventStageUI(int stageId, bool isDelay)
    {
        SetFirstVisible(stageId);
        PopupView.OpenAfter(isDelay ? EventPopupDelay : 0, EPopupView.EVENTSTAGE, stageId);
    }

    public void OpenEventStageUI(int stageId)
    {
        SetFirstVisible(stageId);
        PopupView.Open(EPopupView.EVENTSTAGE, stageId);
    }

    /// <summary>From now on the red dot shows only a quest that can be claimed.</summary>
    public void SetFirstVisible(int stageId)
    {
        var index = Game.GetStageIndex(stageId);
        if (index < KEY_VISIBLE_EVENTSTAGE.Length)
            Prefs.State.SetBool(KEY_VISIBLE_EVENTSTAGE[index], true);
        PopupView.GetEventPopupView(index).CheckAnyoneCompleteQuest();
    }

    public void CloseEventStageUI(int stageId) => PopupView.Close(EPopupView.EVENTSTAGE, stageId);

    public void RefreshReddot(int eventStageIndex, bool isActive) =>
        GO_EventStageButtonReddot[eventStageIndex].Active = isActive;

    /// <summary>Writes the time left every minute. Once the week is over it stays at zero.</summary>
    private Routine TimeUpdate(int eventStageIndex)
    {
        var stageId = Game.CurrentEventStageId;
        while (true)
        {
            var (popupText, buttonText) = EventTimeTexts(Game.GetRemainOpendEventStageTime(stageId));
            PopupView.RefreshTimerInEventPopupView(eventStageIndex, popupText);
            TEXT_EventStageTime[eventStageIndex].SetText(buttonText);
            yield return Wait.Seconds(TimerSeconds);
        }
    }

    /// <summary>The popup's days, hours and minutes, and the button's two largest units (none under an hour).</summary>
    public static (string Popup, string Button) EventTimeTexts(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        var popup = $"{left.Days}d {left.Hours}h {left.Minutes}m ";
        var button =
            left.Days >= 1 ? $"{left.Days}d {left.Hours}h "
            : left.Hours >= 1 ? $"{left.Hours}h {left.Minutes}m "
            : "";
        return (popup, button);
    }
}
