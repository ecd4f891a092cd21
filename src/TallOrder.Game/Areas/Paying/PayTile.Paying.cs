/*
 * Takes a payment from the player in ticks sized by PaymentPace, going through the cost kinds in
 * order. Pay calls PayBills or PayItem, which take units off curCost through Credit and pass those
 * to be seen to Fly. Crediting the last unit moves _progress out of Open; its Land call then runs
 * the landing and, once the gauge has grown, the completion. Clearing enterPlayer stops the ticks,
 * and EndPayment saves a part payment.
 */
namespace TallOrder.Areas;

// Draws bills and carried items from the player, tick by tick.
public abstract partial class PayTile
{
    private const float FlightSeconds = 0.2f;
    private const float FlightArc = 1.5f;
    private const float GaugeSeconds = 0.1f;

    /// <summary>The least time between two units that are seen to fly.</summary>
    public float createMoneyTime = 0.05f;

    private double _lastFlightTime;

    private protected ItemType LastUnitPaid { get; private set; }

    /// <summary>From this many units left on, every unit is seen to fly.</summary>
    private protected virtual int FlightThreshold => 9;

    private protected virtual bool PaysInBulk => true;

    private static int Held(ItemType kind) =>
        kind == ItemType.Money ? Game.MoneyCount : Game.ItemCount.GetValueOrDefault(kind);

    private protected Routine Pay()
    {
        // Kept in a local because an upgrade tile's FullCost moves on to the next grade when the
        // last unit lands.
        var cost = FullCost;
        var owedAtStart = UnitsOwed;
        var payable = cost.Sum(entry => Math.Min(Held(entry.itemType), curCost.GetValueOrDefault(entry.itemType)));
        var pace = new PaymentPace(owedAtStart, payable, PaysInBulk);
        var heldAnything = false;

        foreach (var (kind, _) in cost)
        {
            var held = Held(kind);
            heldAnything |= held > 0 && enterPlayer;
            for (var counted = 0; counted < held && enterPlayer && curCost.GetValueOrDefault(kind) > 0; )
            {
                counted +=
                    kind == ItemType.Money ? PayBills(pace.BillsPerTick, owedAtStart) : PayItem(kind, owedAtStart);
                while (pace.IsWaiting())
                    yield return Wait.NextFrame;
                // An upgrade tile owes its next grade once the last unit lands, so a debt above
                // zero does not prove that this purchase is still open.
                if (_progress != Purchase.Open)
                    break;
            }
        }
        EndPayment(heldAnything);
    }

    /// <summary>Returns the units that the tick counts as.</summary>
    private int PayBills(int rate, int owedAtStart)
    {
        // The balance may have been spent elsewhere since the payment began.
        if (Game.Money <= 0)
            return rate;

        // The final tick takes just the remainder: 1001 owed and held gives a rate of 2, so 500
        // ticks leave 1.
        var bills = MoneyOwed < rate ? Math.Min(MoneyOwed, Game.MoneyCount) : rate;
        if (Credit(ItemType.Money, bills))
        {
            var bill = Singletons.objectPoolManager.PopItem(ItemType.Money);
            bill.Object.Position = Game.CurStage.Player.Object.Position + Vector3.Up;
            Fly(bill, SoundId.GaugeMoneyFill, owedAtStart);
        }
        // Widened to long so that a large unit value times the bills cannot overflow before the
        // floor of 0 applies.
        Game.Money = (int)Math.Max(0, Game.Money - (long)Game.CurStageData.money_unit * bills);
        Game.ItemChange.Raise();
        return bills;
    }

    /// <summary>Only the top of the stack can be given. Returns the units that the tick counts as.</summary>
    private int PayItem(ItemType kind, int owedAtStart)
    {
        var player = Game.CurStage.Player;
        // A different item on top still counts as one, so the loop in Pay ends after as many ticks
        // as units were held at the start.
        if (player.GetItems is not [.., var top] || top.itemType != kind)
            return 1;

        player.RemoveItemReposition();
        if (Credit(kind, 1))
        {
            top.Object.Rotation = Quaternion.Identity;
            Fly(top, SoundId.GaugeFill, owedAtStart);
        }
        else
        {
            Singletons.objectPoolManager.PushToPool(kind, top.Object);
        }
        Game.ItemCountInit();
        return 1;
    }

    /// <summary>Takes units off what is owed, and says whether they are to be seen flying. The last always are.</summary>
    private bool Credit(ItemType kind, int units)
    {
        curCost[kind] -= units;
        LastUnitPaid = kind;
        if (UnitsOwed == 0)
            _progress = Purchase.LastUnitInFlight;
        // UnitsOwed is 0 for the last unit, so it flies however recent the previous flight was;
        // its landing is what moves the purchase on.
        return Clock.Now - _lastFlightTime > createMoneyTime || UnitsOwed <= FlightThreshold;
    }

    private void Fly(Item unit, SoundId sound, int owedAtStart)
    {
        // Fixed at take-off, since further units may be credited before this one lands.
        var owed = UnitsOwed;
        var gaugeHeight = GaugeHeight(owed);
        _lastFlightTime = Clock.Now;
        Singletons.soundManager.PlayFX(sound, Math.Clamp(1 + (float)(owedAtStart - owed) / owedAtStart, 1, 2));
        UserOptions.Tap();

        unit.Object.KillTweens();
        unit.Object.SetParent(null);
        unit.Parabola(
            Object.Position + Vector3.Up,
            FlightSeconds,
            FlightArc,
            () => Land(unit, gaugeHeight, isLast: owed == 0)
        );
    }

    private void Land(Item unit, float gaugeHeight, bool isLast)
    {
        RefreshPriceText();
        Singletons.objectPoolManager.PushToPool(unit.itemType, unit.Object);
        var filling = slide.TweenScaleY(gaugeHeight, GaugeSeconds);
        if (!isLast)
            return;
        // Both calls check _progress first, so they do nothing if FinishPending has already run
        // them.
        RunLanding();
        filling.OnDone(RunCompletion);
    }

    private void EndPayment(bool heldAnything)
    {
        RefreshPriceText();
        if (_progress == Purchase.Open)
        {
            Game.SaveInstanceData();
            var fullMoney = FullCost.FirstOrDefault(entry => entry.itemType == ItemType.Money).itemCount;
            // Passes the percentage of the money still owed: 30 of 120 gives 25.
            Game.CheckCallMoneyADObject(heldAnything, fullMoney > 0 ? 100f * MoneyOwed / fullMoney : 0);
        }
        if (TakesLock)
            Release();
    }
}
