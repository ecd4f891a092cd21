namespace TallOrder.Flow;

// When a floor pad is shown, which one, and what its label says.
public sealed partial class GameManager
{
    /// <summary>A tile with no more than this share of its price left, in percent, is worth a money pad.</summary>
    public const int MONEY_CALL_CONDITION = 20;

    public const float adObjectCheckTimer = 60;

    // Keeps the two loops from showing their first pads together.
    private const float FirstBoostPadDelay = 15;

    private static readonly PadOdds AnyPadOdds = new(Money: 3, MoveSpeed: 5, Capacity: 2);
    private static readonly PadOdds MoneyPadOdds = new(Money: 1, MoveSpeed: 0, Capacity: 0);
    private static readonly PadOdds BoostPadOdds = new(Money: 0, MoveSpeed: 5, Capacity: 3);

    private RoutineHandle? _moneyPadLoop;
    private RoutineHandle? _boostPadLoop;

    /// <summary>In one variant money pads have a loop of their own; in the other one loop draws from all kinds.</summary>
    private bool HasMoneyPadLoop => floorADObject == 1;

    /// <summary>The bills that a money pad pays.</summary>
    public int MoneyPadBills(BoostArea pad) =>
        Funds.Product(CurStage.AdMoneyValue, pad.boostLevel + 1, Math.Max(CountActiveTables(), 1));

    public void RestartMoneyPadLoop()
    {
        _moneyPadLoop?.Stop();
        _moneyPadLoop = StartRoutine(PadLoop(MoneyPadOdds, firstDelay: 0));
    }

    public void RestartBoostPadLoop() => RestartBoostPadLoop(firstDelay: 0);

    /// <summary>Shows a money pad at once to a player who ran out of money on a nearly paid tile.</summary>
    public void CheckCallMoneyADObject(bool isReduceCost, float remainRate)
    {
        if (CheckInterstitialTime() && Money == 0 && isReduceCost && remainRate is > 0 and <= MONEY_CALL_CONDITION)
            RestartRoutine(nameof(ADObjectCheckMoneyADType), ADObjectCheckMoneyADType());
    }

    /// <summary>Offers a boost again as soon as it has run out. A later end takes over from an earlier one.</summary>
    public void ADObjectCheckADType(ADObject type) =>
        RestartRoutine(nameof(ADObjectCheckADType), ShowBoostPadNow(type));

    private static bool IsFree(BoostArea pad) => pad is not MoneyBoostArea { moneyArea.Money.Count: > 0 };

    private static Wait WhileShown(BoostArea pad) => Wait.While(() => pad.Object.ActiveInHierarchy);

    private void StartPadLoops()
    {
        if (HasMoneyPadLoop)
            RestartMoneyPadLoop();
        RestartBoostPadLoop(HasMoneyPadLoop ? FirstBoostPadDelay : 0);
    }

    private void RestartBoostPadLoop(float firstDelay)
    {
        _boostPadLoop?.Stop();
        _boostPadLoop = StartRoutine(PadLoop(HasMoneyPadLoop ? BoostPadOdds : AnyPadOdds, firstDelay));
    }

    private Routine PadLoop(PadOdds odds, float firstDelay)
    {
        for (var delay = firstDelay; ; delay = 0)
        {
            yield return UntilOffersAreDue();
            yield return Wait.Seconds(delay + adObjectCheckTimer);

            if (Draw(odds) is not { } kind || ShowNearestPad(kind) is not { } pad)
                continue;
            PointOutFirstPad(pad);
            yield return WhileShown(pad);
        }
    }

    private Routine ADObjectCheckMoneyADType()
    {
        yield return Wait.While(() => isLoading);
        if (HasMoneyPadLoop)
            _moneyPadLoop?.Stop();
        if (ShowNearestPad(ADObject.Money) is { } pad)
            yield return WhileShown(pad);
        if (HasMoneyPadLoop)
            RestartMoneyPadLoop();
    }

    private Routine ShowBoostPadNow(ADObject kind)
    {
        yield return UntilOffersAreDue();
        _boostPadLoop?.Stop();
        var isOfUse = kind == ADObject.Capacity || (kind == ADObject.MoveSpeed && !_isRiding);
        if (isOfUse && ShowNearestPad(kind) is { } pad)
            yield return WhileShown(pad);
        RestartBoostPadLoop();
    }

    private ADObject? Draw(PadOdds odds)
    {
        ADObject[] lots =
        [
            .. Lots(ADObject.Money, odds.Money),
            .. Lots(ADObject.MoveSpeed, _playerMoveSpeed.IsRunning || _isRiding ? 0 : odds.MoveSpeed),
            .. Lots(ADObject.Capacity, _playerCapacity.IsRunning ? 0 : odds.Capacity),
        ];
        return lots.Length == 0 ? null : Rng.Gameplay.Pick(lots);

        IEnumerable<ADObject> Lots(ADObject kind, int count) =>
            Enumerable.Repeat(kind, PadsOf(kind).Any(IsFree) ? count : 0);
    }

    private IEnumerable<BoostArea> PadsOf(ADObject kind) =>
        kind switch
        {
            ADObject.Money => CurStage.moneyADBoostArea,
            ADObject.MoveSpeed => CurStage.playerSpeedADBoostArea,
            _ => CurStage.playerCapacityADBoostArea,
        };

    private BoostArea? ShowNearestPad(ADObject kind)
    {
        foreach (var each in PadsOf(kind))
            each.Object.Active = false;

        var pad = PadsOf(kind).Where(IsFree).MinBy(each => each.Object.Position.DistanceTo(Avatar.Object.Position));
        if (pad is not null)
            WriteLabel(pad, kind);
        pad?.Object.Active = true;
        return pad;
    }

    private void WriteLabel(BoostArea pad, ADObject kind)
    {
        if (kind == ADObject.Money)
        {
            Helper.SetCountText(
                Funds.Product(PriceDouble, CurStageData.money_unit, MoneyPadBills(pad)),
                pad.boostInfoText
            );
            return;
        }

        var factors = kind == ADObject.MoveSpeed ? boostADData.PlayerMoveSpeedBoost : boostADData.PlayerCapacityBoost;
        pad.boostInfoText.Text = BoostTexts.Percent(factors[pad.boostLevel]);
    }

    private void PointOutFirstPad(BoostArea pad)
    {
        if (Prefs.State.GetBool(SaveKeys.FloorADObjectGuide))
            return;
        Prefs.State.SetBool(SaveKeys.FloorADObjectGuide, true);
        if (StageId == FirstStageId && Singletons.guideManager.CurrentStep is not null)
            CameraMove(pad.Object);
    }

    /// <summary>How many lots each kind of pad has in a loop's draw.</summary>
    private readonly record struct PadOdds(int Money, int MoveSpeed, int Capacity);
}
