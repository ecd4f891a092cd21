/*
 * Gates the HUD's features by the build step reached on the first stage. HasReached is the one
 * test behind the gates, and it lets every other stage through. RunMilestone plays the one-time
 * openings as a step is reached, while ShowDueButtons rebuilds the same buttons without animation
 * from the progress so far. A feature added to one usually needs its counterpart in the other.
 */
namespace TallOrder.Flow;

// The first stage brings in the HUD's features one by one, each at a build step. Later stages have them all.
public sealed partial class GameManager
{
    public const int TICKET_GUIDE_TICKET_COUNT = 3;

    private const int AdsStep = 2;
    private const int OffersStep = 4;
    private const int EventButtonStep = 5;
    private const int FreeRideStep = 8;

    private int TicketGuideStep => ABSprint2 == 0 ? 7 : 9;

    private int EventAndSkinsStep => ABSprint2 == 0 ? 9 : 10;

    /// <summary>Whether the player has come far enough to enter the event stage.</summary>
    public bool IsOpenEventStage() => HasReached(EventAndSkinsStep);

    public bool CheckSkinButtonTime() => HasReached(EventAndSkinsStep);

    public bool CheckPlayerTotalUpgradeButtonTime() => ABSprint2 == 1 && HasReached(OffersStep);

    public void StartTicketGuide()
    {
        UI.OpenTicketGuideUI();

        // The popup tells the HUD when it closes.
        AddTicketNoChangeUI(TICKET_GUIDE_TICKET_COUNT);
    }

    private bool HasReached(int firstStageStep) =>
        StageId != FirstStageId || CurInstanceData.progressIndex >= firstStageStep;

    /// <summary>
    /// Steps are matched exactly, so a step that is never passed in never plays its opening. The
    /// variant moves two of them: with ABSprint2 at 0, step 9 opens the skins; otherwise step 9
    /// starts the ticket guide and the skins wait for step 10.
    /// </summary>
    private void RunMilestone(int step)
    {
        if (step == AdsStep)
            UI.OpenInterstitialPopup(isFirst: true);
        if (step == EventButtonStep)
            ActiveEventStageButton(isInit: false);
        if (step == TicketGuideStep)
        {
            StartTicketGuide();
            UI.ShowShopButton(isShown: true, isAnimation: true);
        }
        if (step == FreeRideStep && !HasPermanentRide)
            UI.SegwayFreeExperienceUIOpen();
        if (step == EventAndSkinsStep)
        {
            UI.OpenSkinButtonUI(isAnimation: true);
            if (StageId == FirstStageId && IsOpenEventStage())
                UI.OpenEventStageUI(CurrentEventStageId, isDelay: true);
        }
    }

    private void ShowDueButtons()
    {
        UI.ShowStageButtons(StageId);
        UI.playerTotalUpgradeButton.Active = CheckPlayerTotalUpgradeButtonTime();
        UI.ShowShopButton(HasReached(TicketGuideStep));
        ActiveEventStageButton(isInit: true);
        if (CheckSkinButtonTime())
            UI.OpenSkinButtonUI(isAnimation: false);
        else
            UI.CloseSkinButton();
    }

    private void ActiveEventStageButton(bool isInit)
    {
        var id = CurrentEventStageId;
        var index = GetStageIndex(id);
        if (!HasReached(EventButtonStep) || !_stageManager.IsOpenEventStage())
        {
            // An event stage can have an index beyond the HUD's buttons, and then there is nothing
            // to hide.
            if (index < UI.GO_EventStageButton.Length)
                UI.InActiveEventStageButton(index);
            return;
        }
        // The quests are tied to this event's popup before the button that leads there is shown.
        QuestManager.Init(id, UI.PopupView.GetEventPopupView(index));
        UI.ActiveEventStageButton(isPlayShowBtn: !isInit, index);
    }
}
