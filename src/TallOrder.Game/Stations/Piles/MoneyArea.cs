namespace TallOrder.Stations;

/// <summary>A pile of bills on the floor. Stations pay into it, and it hides while it is empty.</summary>
public sealed partial class MoneyArea : Area
{
    /// <summary>A pile counts on beyond this, but gets no taller.</summary>
    public const int MAX_MONEY_CREATE_COUNT = 300;

    /// <summary>The bills that the pile starts with.</summary>
    public int moneyCount = 10;
    public int raw = 4;
    public int col = 2;

    /// <summary>Seconds between two bills of a payment.</summary>
    public float addMoneyTime = 0.05f;

    /// <summary>What each bill of this pile is worth, in ordinary bills.</summary>
    public int moneyValueOffset = 1;

    private int _stacked;
    private int _unstacked;
    private bool _wasPaidInto;
    private bool _firstAdd;

    /// <summary>The beat of the payment being stacked.</summary>
    private TransferPace _pace;

    private RoutineHandle? _stacking;

    /// <summary>The bills that can be seen.</summary>
    public ItemStack Money => field ??= new ItemStack(Object) { Grid = new StackGrid(raw, col) };

    /// <summary>Every bill that the pile owes the player, also those that it has yet to stack.</summary>
    public int MoneyCountForData => Funds.Add(_stacked, _unstacked);

    public bool IsAddMoney => _unstacked > 0;

    /// <summary>Takes a payment and stacks it bill by bill. What is left of an earlier one appears at once.</summary>
    public void AddMoneyCount(int count)
    {
        if (count <= 0)
            return;
        _firstAdd |= !IsAddMoney;
        _wasPaidInto = true;
        Stack(_unstacked);
        _unstacked = count / moneyValueOffset;
        if (Object.Active)
            BeginPayment();
        else
            Object.Active = true;
    }

    /// <summary>Restores a saved count.</summary>
    public void SetMoneyCount(int count)
    {
        (_stacked, _unstacked) = (Math.Max(0, count), 0);
        while (Money.Count > _stacked)
            Money.Take().ReturnToPool();
        AddModels(_stacked - Money.Count);
        if (_stacked == 0)
            EndPlayersStay();
        Object.Active = _stacked > 0;
    }

    public void ForgetContents() => Money.Forget();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_stacked == 0)
            Stack(moneyCount);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _stacking = StartRoutine(Stacking());
        BeginPayment();
    }

    protected override void OnDisable() => _isActiveTrigger = false;

    /// <summary>
    /// The first bill of a payment appears at once, and <see cref="Stacking"/> adds the rest from the next frame, in the
    /// place among the frame's routines that a routine started now would have.
    /// </summary>
    private void BeginPayment()
    {
        if (!Object.ActiveInHierarchy || !IsAddMoney)
            return;
        _pace = new TransferPace { Step = addMoneyTime };
        _stacking?.MoveToBack();
        StackBill();
        StackDueBills();
    }

    /// <summary>
    /// Runs for as long as the pile is shown, so that a payment starts no routine of its own. In steady play every
    /// table pays into its pile again and again.
    /// </summary>
    private Routine Stacking()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            StackDueBills();
        }
    }

    private void StackDueBills()
    {
        while (IsAddMoney && !_pace.IsWaiting())
            StackBill();
    }

    private void StackBill()
    {
        if (Money.Count == 0 && _isActiveTrigger && _firstAdd)
            PlayMoneySound();
        _unstacked--;
        Stack(1);
    }

    private void Stack(int count)
    {
        _stacked = Funds.Add(_stacked, count);
        AddModels(count);
    }

    private void AddModels(int count) =>
        Money.Fill(ItemType.Money, Math.Min(count, MAX_MONEY_CREATE_COUNT - Money.Count));
}
