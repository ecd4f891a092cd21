/*
 * Runs two endless loops that share one gate: no stage is loading and the offers' step has been
 * reached. Each round passes the gate, waits out its interval, picks something to offer and takes
 * the offer back after a while. A round that finds nothing starts over with the full wait, so
 * neither loop can spin.
 */
namespace TallOrder.Flow;

// The short-lived offers: a boost button on the HUD, and an upgrade tile that takes a video in place of money.
public sealed partial class GameManager
{
    public const float adBoostUICheckTimer = 120;
    public const float adBoostUIRemainTimer = 15;
    public const float adUpgradeAreaCheckTimer = 150;
    public const float adUpgradeAreaRemainTimer = 15;

    private Wait UntilOffersAreDue() => Wait.Until(() => !isLoading && HasReached(OffersStep));

    private Routine BoostADUICheck()
    {
        while (true)
        {
            yield return UntilOffersAreDue();
            yield return Wait.Seconds(adBoostUICheckTimer);
            if (DrawBoostButton() is not { } button)
                continue;

            button.Active = true;
            var deadline = Clock.Now + adBoostUIRemainTimer;
            // The wait also ends when something else hides the button, so the next round need not
            // sit out the 15 seconds.
            yield return Wait.While(() => button.Active && Clock.Now < deadline);
            button.Active = false;
        }
    }

    private SceneObject? DrawBoostButton()
    {
        (TimedBoost Boost, SceneObject Button)[] staffOffers =
        [
            (_workerCapacity, UI.workerCapacityBoostADButton),
            (_workerMoveSpeed, UI.workerMoveSpeedBoostADButton),
        ];
        (TimedBoost Boost, SceneObject Button)[] offers =
        [
            .. WorkerCount > 0 ? staffOffers : [],
            (_playerPriceUp, UI.playerPriceUpBoostADButton),
            (_foodEatSpeed, UI.foodEatSpeedBoostADButton),
        ];
        // A boost that is running is not offered, and the staff's two are left out while nobody is
        // hired. The rest have equal chances; if none is left, the result is null and the round is
        // skipped.
        var open = Array.FindAll(offers, offer => !offer.Boost.IsRunning);
        return open.Length == 0 ? null : Rng.Gameplay.Pick(open).Button;
    }

    private Routine UpgradeAreaADCheck()
    {
        while (true)
        {
            yield return UntilOffersAreDue();
            yield return Wait.Seconds(adUpgradeAreaCheckTimer);
            // The visible tile with the most units still owed wins, the first of them on a tie.
            // With no candidate MaxBy gives null.
            var tile = UpgradeAreas
                .Where(each => each.Object.ActiveInHierarchy && each.UnitsOwed > 0)
                .MaxBy(each => each.UnitsOwed);
            if (tile is null)
                continue;

            tile.ShowAdLook(true);
            yield return Wait.Seconds(adUpgradeAreaRemainTimer);

            // A tile that is hidden under the avatar never hears that it has left.
            yield return Wait.While(() => tile.enterPlayer && tile.Object.ActiveInHierarchy);
            tile.ShowAdLook(false);
        }
    }
}
