/*
 * Forwards the opening and closing of floor popups to their offers, and lengthens timed boosts.
 * The offers read selectedBoostArea from here, so it must be set before one is opened. Each
 * TimeAdd method passes its timer, its current factor and its game call to AddTime, which keeps
 * effect and timer at one length.
 */
namespace TallOrder.UI;

// The offers of timed boosts, and their timers.
public sealed partial class UIManager
{
    internal const float BoostPopupDelay = 0.7f;

    /// <summary>The floor whose offer is open.</summary>
    public BoostArea? selectedBoostArea;

    public MoneyOffer moneyOffer = null!;
    public MoveSpeedOffer playerMoveSpeedOffer = null!;
    public CapacityOffer playerCapacityOffer = null!;

    public SceneObject workerCapacityBoostADButton = null!;
    public SceneObject workerMoveSpeedBoostADButton = null!;
    public SceneObject playerPriceUpBoostADButton = null!;
    public SceneObject foodEatSpeedBoostADButton = null!;

    public BoostTimer playerCapacityTimer = null!;
    public BoostTimer playerMoveSpeedTimer = null!;
    public BoostTimer workerCapacityTimer = null!;
    public BoostTimer workerMoveSpeedTimer = null!;

    public void MoneyBoostUIOpen() => moneyOffer.Open();

    /// <summary>
    /// More than hiding: the floors replay their tween and the floor loop restarts.
    /// </summary>
    public void MoneyBoostUIClose() => moneyOffer.Close();

    public void PlayerMoveSpeedBoostUIOpen() => playerMoveSpeedOffer.Open();

    public void PlayerMoveSpeedBoostUIClose() => playerMoveSpeedOffer.Close();

    public void PlayerCapacityBoostUIOpen() => playerCapacityOffer.Open();

    public void PlayerCapacityBoostUIClose() => playerCapacityOffer.Close();

    public void PlayerCapacityBoostTimeAdd(float time)
    {
        // A factor of 1 or less means no boost is running, so the picture must be chosen here; a
        // running boost keeps its own.
        if (Game.PlayerCapacityBoost <= 1)
            playerCapacityTimer.picture!.Show(0);
        AddTime(playerCapacityTimer, Game.PlayerCapacityBoost, time, Game.PlayerCapacityBoostAdd);
    }

    public void PlayerMoveSpeedBoostTimeAdd(float time) =>
        AddTime(playerMoveSpeedTimer, Game.PlayerMoveSpeedBoost, time, Game.PlayerMoveSpeedBoostAdd);

    public void WorkerCapacityBoostTimeAdd(float time) =>
        AddTime(workerCapacityTimer, Game.WorkerCapacityBoost, time, Game.WorkerCapacityBoostAdd);

    public void WorkerMoveSpeedBoostTimeAdd(float time) =>
        AddTime(workerMoveSpeedTimer, Game.WorkerMoveSpeedBoost, time, Game.WorkerMoveSpeedBoostAdd);

    /// <summary>Lengthens a running boost, or starts it for just this time.</summary>
    private static void AddTime(BoostTimer timer, float factor, float time, Action<float> runFor)
    {
        // With 40 seconds left, adding 30 gives 70; with no boost running it gives 30, whatever
        // the timer still holds.
        var total = factor > 1 ? timer.SecondsLeft + time : time;
        runFor(total);
        timer.Start(total);
    }
}
