/*
 * Routes the offices' and the HUD's calls to the upgrade panel that fits the player's variant and,
 * for the avatar's panels, the kind of stage. The choice is made anew on each call from Game's
 * values, so opening and closing agree only while those values stay the same.
 */
namespace TallOrder.UI;

// Which upgrade panel an office opens. On the "AB" twins, money and videos do not take turns.
public sealed partial class UIManager
{
    public UpgradePanel playerUpgradeUI = null!;
    public UpgradePanel playerTotalUpgradeUI = null!;
    public UpgradePanel playerTotalUpgradeUIAB = null!;
    public UpgradePanel hrUpgradeUI = null!;
    public UpgradePanel hrUpgrade2UI = null!;
    public EventUpgradePanel playerTotalEventUpgradeUI = null!;
    public EventUpgradePanel playerTotalEventUpgradeUIAB = null!;

    /// <summary>The HUD's way to the cross-stage panel.</summary>
    public SceneObject playerTotalUpgradeButton = null!;
    public CanvasParticles playerTotalUpgradeButtonParticle = null!;
    public SceneObject playerTotalUpgradeButtonRedDot = null!;

    private static bool IsSecondVariant => Game.ABSprint2 == 1;

    private static bool UsesTwins => Game.ABUpgrade == 1;

    private UpgradePanel CrossStagePanel => UsesTwins ? playerTotalUpgradeUIAB : playerTotalUpgradeUI;

    private EventUpgradePanel EventPanel => UsesTwins ? playerTotalEventUpgradeUIAB : playerTotalEventUpgradeUI;

    /// <summary>
    /// The twins take precedence: hrUpgrade2UI serves the second variant only while ABUpgrade is
    /// not 1.
    /// </summary>
    private UpgradePanel StaffPanel => IsSecondVariant && !UsesTwins ? hrUpgrade2UI : hrUpgradeUI;

    public void PlayerUpgradeUIOpen()
    {
        if (IsSecondVariant)
            PlayerTotalUpgradeUIOpen();
        else
            playerUpgradeUI.Open();
    }

    public void PlayerUpgradeUIClose()
    {
        if (IsSecondVariant)
            PlayerTotalUpgradeUIClose();
        else
            playerUpgradeUI.Close();
    }

    public void PlayerTotalUpgradeUIOpen()
    {
        if (Game.IsEventStage())
            EventPanel.Open();
        else
            CrossStagePanel.Open();
    }

    public void PlayerTotalUpgradeUIClose()
    {
        // Closes both without asking for the kind of stage, so whichever of the two is open goes
        // away.
        CrossStagePanel.Close();
        EventPanel.Close();
    }

    public void HRUpgradeUIOpen() => StaffPanel.Open();

    public void HRUpgradeUIClose()
    {
        StaffPanel.Close();
        // Closing hrUpgrade2UI is what first reveals the way to the cross-stage panel. Later
        // closes change nothing, as Introduce skips a button that is shown.
        if (StaffPanel == hrUpgrade2UI)
            Introduce(playerTotalUpgradeButton, playerTotalUpgradeButtonParticle);
    }

    public void PlyerEventUpgradeUIOpen()
    {
        // The tab is chosen first because Open shows whichever was last selected.
        EventPanel.SelectPlayerTotalPanel();
        EventPanel.Open();
    }

    public void WorkerEventUpgradeUIOpen()
    {
        EventPanel.SelectWorkerTotalPanel();
        EventPanel.Open();
    }

    /// <summary>
    /// An odd level below the top lights the dot whatever the player's money, since a video can buy
    /// it; an even one needs the price in hand. UpgradeRow calls this after a cross-stage level is
    /// granted.
    /// </summary>
    public void PlayerTotalUpgradeRedDotCheck() =>
        playerTotalUpgradeButtonRedDot.Active =
            Upgrades.PlayerTotalCapacity.IsOnOffer
            || Upgrades.PlayerTotalSpeed.IsOnOffer
            || Upgrades.PlayerTotalPriceUp.IsOnOffer;
}
