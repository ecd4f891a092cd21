namespace TallOrder.Flow;

// Money, tickets, what the avatar carries, and the signals through which the rest of the game hears of them.
public sealed partial class GameManager
{
    /// <summary>The stage that a new player starts on, which holds the tutorial and keeps the main money.</summary>
    public const int FirstStageId = 0;

    private readonly StoredCounter _money = new(SaveKeys.Money, SaveKeys.EventMoney);
    private int _ticket;

    public Signal MoneyChange { get; } = new();

    /// <summary>Raised by whoever changes what the avatar carries, or spends or collects money in bulk.</summary>
    public Signal ItemChange { get; } = new();

    public Signal TicketChange { get; } = new();

    /// <summary>Tells the bills to look again at which kind of money they stand for.</summary>
    public Signal MoneyObjectChange { get; } = new();

    public Signal<bool> GuideActiveEvent { get; } = new();
    public Signal GuideInActiveEvent { get; } = new();
    public Signal GuideNextEvent { get; } = new();

    /// <summary>The current stage's balance, never below 0. It is stored with the next save.</summary>
    public int Money
    {
        get => _money[StageId];
        set => SetBalance(StageId, value);
    }

    /// <summary>The balance that the main stages share, also while an event stage is played.</summary>
    public int MainMoney
    {
        get => _money[FirstStageId];
        set => SetBalance(FirstStageId, value);
    }

    /// <summary>What the player can pay, in bills.</summary>
    public int MoneyCount => _stageManager.GetMoneyCount(Money);

    public int Ticket
    {
        get => _ticket;
        set
        {
            SetTicket(value);
            TicketChange.Raise();
        }
    }

    /// <summary>How many of each item the avatar carries. Money is not counted.</summary>
    public OrderedDictionary<ItemType, int> ItemCount { get; } = [];

    /// <summary>The ids of the unlocked skins, in the order in which they were unlocked.</summary>
    public List<int> SkinUnlockId { get; } = [];

    /// <summary>The videos watched towards each skin.</summary>
    public OrderedDictionary<int, int> SkinRvCount { get; } = [];

    public bool SeeTheAdInFirstSession { get; private set; }

    public void AddMoney(long amount) => Money = Funds.Add(Money, amount);

    /// <summary>A grant to the main balance, stored at once.</summary>
    public void PurchaseMoney(int amount)
    {
        _money.SetAndSave(FirstStageId, Funds.Add(MainMoney, amount));
        ItemChange.Raise();
    }

    /// <summary>Stores the count and leaves the HUD as it is.</summary>
    public void SetTicket(int value) => Prefs.State.SetInt(SaveKeys.Ticket, _ticket = value);

    public void AddTicketNoChangeUI(int addValue) => SetTicket(Funds.Add(Ticket, addValue));

    /// <summary>Notes an earned rewarded video. It has no effect on play.</summary>
    public void CompleteRewardAd(float popupDelay = 0) => SeeTheAdInFirstSession = true;

    /// <summary>Whether the first stage's guide is waiting for the action of this step.</summary>
    public bool IsGuideAt(int step) => StageId == FirstStageId && Singletons.guideManager.GuideIndex == step;

    /// <summary>Whether the first stage's guide has not yet gone past this step.</summary>
    public bool IsGuideUpTo(int step) => StageId == FirstStageId && Singletons.guideManager.GuideIndex <= step;

    public void FinishGuideStep()
    {
        GuideInActiveEvent.Raise();
        GuideNextEvent.Raise();
        GuideActiveEvent.Raise(true);
    }

    private void SetBalance(int stageId, int balance)
    {
        _money[stageId] = Math.Max(0, balance);
        MoneyChange.Raise();
    }
}
