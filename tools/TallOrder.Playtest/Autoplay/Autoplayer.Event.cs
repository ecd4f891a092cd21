/*
 * Takes the autoplayer into the event stage and claims its finished quests, both through the same
 * HUD button and popup. Play checks CanEnterEvent before EnterEvent and HasQuestToClaim before
 * ClaimQuests, because the taps need the button in sight and uncovered.
 */
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Playtest.Autoplay;

// The way into the event, by its HUD button and popup, and the claiming of its quests there.
public sealed partial class Autoplayer
{
    private static UIManager Ui => Singletons.uiManager;

    private static EventPopupView EventPopup => Ui.PopupView.GetEventPopupView(0);

    private static SceneObject EventButton => Ui.GO_EventStageButton[0];

    private static bool CanEnterEvent =>
        EventButton.Active && Singletons.gameManager.IsOpenEventStage() && !Screens.IsCovered;

    private static bool HasQuestToClaim =>
        Singletons.gameManager.IsEventStage() && Ui.GO_EventStageButtonReddot[0].Active && !Screens.IsCovered;

    private static bool IsEvent(int id) => id >= StageManager.EVENT_STAGE_START_ID;

    /// <summary>
    /// Returns only when the event stage is in play, so Play can go on with its goal at once.
    /// </summary>
    private void EnterEvent(int id)
    {
        _errand = null;
        _game.Tap(EventButton);
        _game.Tap(EventPopup.BTN_StageEnter);
        _game.RunUntil(() => IsInPlay && Singletons.gameManager.StageId == id, LoadingSeconds);
    }

    private void ClaimQuests()
    {
        _errand = null;
        _game.Tap(EventButton);
        // The filter is lazy: each row's state is read only after the rows before it have been
        // claimed.
        foreach (var row in EventPopup.Rows.Where(row => row.GetQuestState() == EQuestState.Complete))
            _game.TapInList(EventPopup.RT_Viewport, row._button);
        // The dialog's first button is its close button.
        _game.Tap(EventPopup.Object.GetInChildren<Button>()!);
    }
}
