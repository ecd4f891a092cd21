/*
 * Draws one quest's row and handles its claim. Init binds a quest, then ShowTexts writes the title
 * and reward while Refresh writes progress and the button's state. A claim goes to QuestManager,
 * and only if it succeeds do the icons fly. The popup listens to RefreshEvent to update its red
 * dot, so each path that changes the claim state here must raise it.
 */
using Ombrisk.Localize;
using Ombrisk.Statics;

namespace TallOrder.UI;

/// <summary>One quest in the event-stage popup: what to do, how far it has come, its reward and the claim button.</summary>
public sealed class QuestFormView : Component
{
    /// <summary>
    /// Keys that contain this share one title, so "QCN_E_SELL_A" would be looked up as
    /// "QCN_E_SELL".
    /// </summary>
    private const string SellNameKey = "QCN_E_SELL";
    private const float DimmedLabel = 0.5f;
    private const float TicketCoinsPerIcon = 1;
    /// <summary>
    /// How much money one flying bill stands for.
    /// </summary>
    private const float MoneyPerIcon = 100;

    private static readonly Vector3 REWARD_POSITION_HAS_RIBBON = new(97, 12, 0);
    private static readonly Vector3 REWARD_POSITION_NO_RIBBON = new(97, 0, 0);

    public required SpriteStorage _spriteStorage;
    public required Image _questImage;
    public required Label _questTitleText;
    public required Label _questValueText;
    public required Slider _questSlider;
    public required Image _rewardImage;
    public required Label _rewardText;
    public required SceneObject TR_Reward;
    public required SceneObject GO_RewardRibon;
    public required Button _button;
    public required Image _buttonImage;
    public required Label TMP_ClaimButton;
    public required SceneObject GO_Completed;

    /// <summary>
    /// Null until Init; the methods that need a quest then return without doing anything.
    /// </summary>
    private QuestInst? _questInst;
    /// <summary>
    /// Set by ShowTexts and read again by Fly, so the icons match the amount on show.
    /// </summary>
    private float _rewardValue;
    private bool _lockedButtons;

    /// <summary>Raised after every refresh, so that the popup can look at its red dot again.</summary>
    public Signal RefreshEvent { get; } = new();

    public QuestInst? Quest => _questInst;

    /// <summary>The reward amount on show.</summary>
    public float RewardValue => _rewardValue;

    public void Init(QuestInst quest)
    {
        _questInst = quest;
        // An image type without an icon leaves the present sprite in place.
        if (IconOf(quest.QuestImageType) is { } icon)
            _questImage.Sprite = _spriteStorage.Get(icon);
        ShowTexts();
        Refresh();
    }

    /// <summary>
    /// Writes the title and the reward again. A money reward grows with the stages opened, so it is worked out afresh
    /// whenever the popup opens, and what is shown is what a claim pays.
    /// </summary>
    public void ShowTexts()
    {
        if (_questInst is not { } quest)
            return;
        var nameKey = quest.QuestConditionNameKey.Contains(SellNameKey) ? SellNameKey : quest.QuestConditionNameKey;
        LocaleHelper.Localize(_questTitleText, nameKey);
        (SpriteId Icon, bool HasRibbon, float Size)? look = quest.RewardTypeEnum switch
        {
            ERewardType.Skin15 => (SpriteId.Skin15, false, 90),
            ERewardType.Ticket => (SpriteId.RewardTicket, true, 90),
            ERewardType.Coin => (SpriteId.RewardMoney, true, 110),
            _ => null,
        };
        // A reward type not listed above shows 0 and keeps the image it had.
        _rewardValue = look is null ? 0 : quest.RewardAmount;
        // Matches only when look is not null.
        if (look is var (icon, hasRibbon, size))
        {
            _rewardImage.Sprite = _spriteStorage.Get(icon);
            _rewardImage.Object.Rect.Size = new Vector2(size);
            TR_Reward.LocalPosition = hasRibbon ? REWARD_POSITION_HAS_RIBBON : REWARD_POSITION_NO_RIBBON;
            if (!hasRibbon)
                GO_RewardRibon.Active = false;
        }
        // The cast drops any fraction: 149.9 is shown as 149.
        _rewardText.SetNumber((long)_rewardValue);
    }

    public void Refresh()
    {
        if (_questInst is not { } quest)
            return;
        _questValueText.SetText($"{quest.CurrentCount}/{quest.TargetCount}");
        // At least 1, so a target of zero still gives the slider a range.
        _questSlider.MaxValue = Math.Max(1, quest.TargetCount);
        _questSlider.Value = quest.CurrentCount;

        // A claimed quest is settled first: the button goes, the completed mark comes, and the
        // state check below is skipped.
        if (quest.IsRewarded)
        {
            _button.Interactable = false;
            _buttonImage.Object.Active = false;
            GO_Completed.Active = true;
            RefreshEvent.Raise();
            return;
        }

        // Only a complete, unclaimed quest can be tapped; otherwise the button is gray and its
        // label half transparent.
        var isComplete = GetQuestState() == EQuestState.Complete;
        _button.Interactable = isComplete;
        _buttonImage.Object.Active = true;
        _buttonImage.Sprite = _spriteStorage.Get(isComplete ? SpriteId.Btn_Green : SpriteId.Btn_Gray);
        TMP_ClaimButton.Color = Color.White.WithAlpha(isComplete ? 1 : DimmedLabel);
        GO_Completed.Active = false;
        RefreshEvent.Raise();
    }

    public void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != _button || _questInst is not { } quest)
            return;
        // Held during the claim, so a click raised from within it cannot claim twice.
        _lockedButtons = true;
        // A refused claim shows nothing, and the button can be tapped again.
        if (QuestManager.TryGetReward(quest))
        {
            UserOptions.Tap();
            Fly(quest.RewardTypeEnum);
            // The claimed quest may have been the last one lighting the red dot.
            RefreshEvent.Raise();
        }
        _lockedButtons = false;
    }

    /// <summary>
    /// Without a quest the state is Unknown, which does not count as complete.
    /// </summary>
    public EQuestState GetQuestState() => _questInst?.StateEnum ?? EQuestState.Unknown;

    protected override void OnCreate() => _button.Clicked.Add(() => OnButtonEvent(_button));

    /// <summary>
    /// Only the show: the claim has already succeeded by now. Other reward types fly nothing.
    /// </summary>
    private void Fly(ERewardType reward)
    {
        var ui = Singletons.uiManager;
        switch (reward)
        {
            case ERewardType.Skin15:
                // One icon for each unit of the reward, at the same size of 90 as in the row.
                ui.Skin15Effector.Play(_rewardImage.Sprite, new Vector2(90), (int)_rewardValue, null, TR_Reward);
                break;
            case ERewardType.Ticket:
                ui.SkipTicketEffector.Play((int)(_rewardValue / TicketCoinsPerIcon), null, TR_Reward);
                break;
            case ERewardType.Coin:
                // A reward of 1,500 flies 15 bills.
                ui.MoneyEffector.Play((int)(_rewardValue / MoneyPerIcon), null, TR_Reward);
                break;
        }
    }

    /// <summary>
    /// Null tells Init to leave the image alone, so a new image type needs an entry here to be
    /// seen.
    /// </summary>
    private static SpriteId? IconOf(EQuestImageType image) =>
        image switch
        {
            EQuestImageType.Burger => SpriteId.Burger,
            EQuestImageType.BurgerPackage => SpriteId.BurgerPackage,
            EQuestImageType.Coke => SpriteId.Coke,
            EQuestImageType.Potato => SpriteId.Potato,
            EQuestImageType.Table => SpriteId.Table,
            EQuestImageType.Progress => SpriteId.EventStage0Logo,
            EQuestImageType.Hotdog => SpriteId.Hotdog,
            EQuestImageType.PineappleJuice => SpriteId.PineappleJuice,
            EQuestImageType.Icecream => SpriteId.Icecream,
            EQuestImageType.HawaiiPackage => SpriteId.Package1001,
            _ => null,
        };
}
