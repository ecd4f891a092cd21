/*
 * Shows one event stage and keeps a row for each of its quests. Refresh with a list builds or
 * rebinds the rows, and Open fills in the stage's texts and shows the popup. Each row raises its
 * RefreshEvent after a change, which leads to CheckAnyoneCompleteQuest and from there to the red
 * dot on the HUD. Rows can be built and the dot checked before the popup has ever been opened.
 */
using Ombrisk.Localize;

namespace TallOrder.UI;

/// <summary>An event stage's popup: its name, what it is, the time left, its quests, and the way in.</summary>
public sealed class EventPopupView : Component, IQuestView
{
    /// <summary>
    /// From the sixth quest on, the second set of positions applies.
    /// </summary>
    private const int RowsBeforeMore = 5;
    private const float ViewportTop = 31;
    private const float BOTTOM_SCALE = 144;
    private const float BOTTOM_SCALE_FIVE_MORE = 200;

    private static readonly Vector3 BOTTOM_TEXT_POSITION = new(0, -344, 0);
    private static readonly Vector3 ENTER_CONDITION_POSITION = new(0, 6, 0);
    private static readonly Vector3 ENTER_POSITION = new(0, 6, 0);
    private static readonly Vector3 BOTTOM_TEXT_POSITION_FIVE_MORE = new(0, -344, 0);
    private static readonly Vector3 ENTER_CONDITION_POSITION_FIVE_MORE = new(0, 23, 0);
    private static readonly Vector3 ENTER_POSITION_FIVE_MORE = new(0, 20, 0);

    public required SceneObject RTF_Content;
    public required Button BTN_StageEnter;
    public required Label _titleText;
    public required Label _descText;
    public required Label _timeText;
    public required Label _greetingText;
    public required SceneObject GO_EnterCondition;
    public required SceneObject TR_EnterCondition;
    public required SceneObject GO_EnterButton;
    public required SceneObject TR_Enter;
    public required SceneObject GO_EventGreeting;
    public required UIRect RT_Viewport;
    public required SceneObject TR_Bottom;

    /// <summary>
    /// Rows by quest id; _questFormIdList holds the same ids in the order they were built, and both
    /// must grow together.
    /// </summary>
    private readonly Dictionary<int, QuestFormView> _questFormViewList = new(RowsBeforeMore);
    private readonly List<int> _questFormIdList = new(RowsBeforeMore);
    private bool _isInit;
    private int _stageId;
    /// <summary>
    /// The size of the last list that was laid out, not the number of rows built.
    /// </summary>
    private int _questCount;
    /// <summary>
    /// Set once a stage change is accepted, so that a second tap cannot ask again; the next Open
    /// clears it.
    /// </summary>
    private bool _lockedButtons;

    public int StageId => _stageId;

    /// <summary>
    /// A new list on each call, in the order the rows were built.
    /// </summary>
    public IReadOnlyList<QuestFormView> Rows => [.. _questFormIdList.Select(id => _questFormViewList[id])];

    public void Open(int stageId)
    {
        Init(stageId);
        Object.Active = true;
        SetButton();
        // Reward amounts may have changed while the popup was closed.
        foreach (var row in Rows)
            row.ShowTexts();
        _lockedButtons = false;
    }

    public void Close() => Object.Active = false;

    public void Init(int stageId)
    {
        // The first stage id stays for good; a later call with another id changes nothing.
        if (_isInit)
            return;
        _isInit = true;
        _stageId = stageId;
        var strings = Singletons.stringManager;
        LocaleHelper.Localize(_titleText, strings.ChangeKey($"Cafe_Name{stageId}"));
        LocaleHelper.Localize(_descText, strings.ChangeKey($"Cafe_Name{stageId}_DESC"));
        LocaleHelper.Localize(_greetingText, strings.ChangeKey($"Cafe_Name{stageId}_Greeting"));
    }

    /// <summary>Inside the event a greeting; outside it the way in, or what it takes to be let in.</summary>
    public void SetButton()
    {
        var game = Singletons.gameManager;
        var isInside = game.IsEventStage();
        // Exactly one of the three is active: the greeting inside, otherwise the button or the
        // condition.
        GO_EventGreeting.Active = isInside;
        GO_EnterButton.Active = !isInside && game.IsOpenEventStage();
        GO_EnterCondition.Active = !isInside && !game.IsOpenEventStage();
    }

    /// <summary>
    /// Builds a row for each quest, once. A new period of the event starts its quests afresh, and the rows then show
    /// the new ones.
    /// </summary>
    public void Refresh(IReadOnlyList<QuestInst> quests)
    {
        // Must come before the count check, since a new period can bring new quests under the same
        // ids and in the same number.
        foreach (var quest in quests)
            if (_questFormViewList.TryGetValue(quest.QuestId, out var built) && built.Quest != quest)
                built.Init(quest);
        if (quests.Count == _questCount)
            return;
        foreach (var quest in quests)
        {
            // Going from three quests to five builds only the two new rows.
            if (_questFormViewList.ContainsKey(quest.QuestId))
                continue;
            var row = Singletons.objectPoolManager.PopFromPool(UIPrefab.QuestFormView);
            RTF_Content.AddChild(row);
            row.LocalScale = Vector3.One;
            var view = row.Get<QuestFormView>()!;
            _questFormViewList[quest.QuestId] = view;
            // Init raises RefreshEvent, so subscribing afterwards avoids a red-dot check for each
            // row while building; one check follows at the end.
            view.Init(quest);
            view.RefreshEvent.Add(CheckAnyoneCompleteQuest);
            _questFormIdList.Add(quest.QuestId);
        }
        _questCount = quests.Count;
        LayOut(_questCount > RowsBeforeMore);
        CheckAnyoneCompleteQuest();
    }

    public void Refresh(QuestInst quest)
    {
        // A quest without a row is passed over.
        if (_questFormViewList.TryGetValue(quest.QuestId, out var row))
            row.Refresh();
    }

    /// <summary>The red dot of the event's button shows while some quest can be claimed.</summary>
    public void CheckAnyoneCompleteQuest()
    {
        // Looks at no more than the first _questCount rows, in building order; with no rows the
        // dot goes out.
        var anyComplete = _questFormIdList
            .Take(_questCount)
            .Any(id => _questFormViewList[id].GetQuestState() == EQuestState.Complete);
        // Until Init has run, _stageId is still 0, so the current event stands in. The HUD button
        // asks for this check when it appears, which can be before the popup is first opened.
        var index = Singletons.gameManager.GetStageIndex(_isInit ? _stageId : CurrentEvent);
        Singletons.uiManager.RefreshReddot(index, anyComplete);
    }

    public void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != BTN_StageEnter)
            return;
        // A change that was refused, as while a door opens, may be asked for again.
        _lockedButtons = Singletons.gameManager.StageChange(_stageId);
    }

    public void RefreshTimer(string text) => _timeText.SetText(text);

    protected override void OnCreate() => BTN_StageEnter.Clicked.Add(() => OnButtonEvent(BTN_StageEnter));

    private static int CurrentEvent => Singletons.gameManager.CurrentEventStageId;

    private void LayOut(bool hasMoreThanFive)
    {
        TR_Bottom.LocalPosition = hasMoreThanFive ? BOTTOM_TEXT_POSITION_FIVE_MORE : BOTTOM_TEXT_POSITION;
        var bottom = hasMoreThanFive ? BOTTOM_SCALE_FIVE_MORE : BOTTOM_SCALE;
        // The larger inset, 200 instead of 144, leaves the list less height and the bottom part
        // more.
        RT_Viewport.Place = Place.Fill(0, bottom, 0, ViewportTop);
        TR_EnterCondition.LocalPosition = hasMoreThanFive
            ? ENTER_CONDITION_POSITION_FIVE_MORE
            : ENTER_CONDITION_POSITION;
        TR_Enter.LocalPosition = hasMoreThanFive ? ENTER_POSITION_FIVE_MORE : ENTER_POSITION;
    }
}
