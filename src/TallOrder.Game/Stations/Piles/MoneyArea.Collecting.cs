/*
 * Collects the pile's bills for the player who steps onto it. Entering starts TriggerEnter, which
 * waits for the gate, marks the stay in _isActiveTrigger and starts PickUpMoneyUpdate, a separate
 * routine that takes bills one by one. Bills seen and money owed are kept apart: Money holds the
 * models, while _stacked counts what is still to be paid, and the two are settled when the last
 * model is taken.
 */
using Ombrisk.Kilnway.Analytics;

namespace TallOrder.Stations;

public sealed partial class MoneyArea
{
    /// <summary>Seconds in which a whole pile is collected.</summary>
    public float pickUpTime = 0.25f;

    /// <summary>The least seconds between two bills that are seen to fly.</summary>
    public float moneyGetTime = 0.05f;

    private bool _isActiveTrigger;
    private double _lastFlight;
    private Action<Item>? _onBillLanded;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            RestartRoutine(nameof(TriggerEnter), TriggerEnter());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        EndPlayersStay();
        // Only the arrival routine is stopped, which matters if the player leaves before the gate
        // opens; collecting that has begun goes on.
        StopRoutines(nameof(TriggerEnter));
        HideIfEmpty();
    }

    private Routine TriggerEnter()
    {
        yield return PlayerGate.UntilOpen;
        yield return Wait.NextFrame;
        _isActiveTrigger = true;
        if (StationGuide.Finish(GuideStep.CollectStartMoney))
            AnalyticsHelper.PickMoney();
        if (Singletons.gameManager.IsEventStage())
            AnalyticsHelper.EventStageFunnel(0);

        if (Money.Count == 0)
            yield break;
        PlayMoneySound();
        RestartRoutine(nameof(PickUpMoneyUpdate), PickUpMoneyUpdate());
    }

    /// <summary>Once begun, this empties the pile even if the player walks on.</summary>
    private Routine PickUpMoneyUpdate()
    {
        var pace = new TransferPace { Step = float.MaxValue };
        while (_isActiveTrigger || Money.Count > 0)
        {
            // The beat quickens when a payment makes the pile grow, and never slows.
            pace.Step = MathF.Min(pace.Step, TransferPace.StepFor(Money.Count, pickUpTime));
            if (Money.Count > 0)
                TakeBill();
            while (pace.IsWaiting())
                yield return Wait.NextFrame;
        }
    }

    private void TakeBill()
    {
        var bill = Money.Take();
        // The money of a pile that a station has paid into comes in one sum, with the last bill.
        if (!_wasPaidInto)
            Pay(1);

        // The count is read after the take, so a bill that leaves two or more behind is pooled
        // unseen if the last flight was within moneyGetTime. The final two skip this test, so the
        // last one reaches PayTheRest.
        if (Money.Count >= 2 && Clock.Now - _lastFlight <= moneyGetTime)
        {
            bill.ReturnToPool();
            return;
        }
        _lastFlight = Clock.Now;
        UserOptions.Tap();
        bill.Toss(PlayerHands.Player.ItemParent.Position + Vector3.Up, _onBillLanded ??= OnBillLanded);
        if (Money.Count == 0)
            PayTheRest();
    }

    private void PayTheRest()
    {
        var game = Singletons.gameManager;
        // _stacked can exceed the models, which stop at 300: a paid-into pile of 450 pays all 450
        // here, while an unpaid pile of 10 has paid its 10 singly and pays 0.
        Pay(_stacked);
        if (Singletons.guideManager.IsWaitingOnAffordableTile)
            game.GuideActiveEvent.Raise(true);
        game.ItemChange.Raise();
    }

    private void Pay(int bills)
    {
        _stacked -= bills;
        PlayerHands.Player.GetMoneyForOffset(bills, moneyValueOffset);
    }

    private void OnBillLanded(Item bill)
    {
        bill.ReturnToPool();
        _isActiveTrigger &= Money.Count > 0;
        HideIfEmpty();
    }

    private void HideIfEmpty()
    {
        // A pile with bills still to stack must stay active, since its Stacking routine adds them.
        if (Money.Count == 0 && !IsAddMoney)
            Object.Active = false;
    }

    private void EndPlayersStay()
    {
        if (!_isActiveTrigger)
            return;
        _isActiveTrigger = false;
        Singletons.gameManager.ItemChange.Raise();
    }

    private void PlayMoneySound()
    {
        _firstAdd = false;
        Singletons.soundManager.PlayFX(SoundId.GetMoney);
    }
}
