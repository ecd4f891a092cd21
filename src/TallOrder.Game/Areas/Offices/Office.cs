namespace TallOrder.Areas;

/// <summary>An office: its upgrade panel is open while the player stands in it.</summary>
public abstract class Office : Component
{
    private bool _isOpen;

    public SceneObject ThisTransform => Object;

    private protected static UIManager Ui => Singletons.uiManager;

    public void OpenUI()
    {
        _isOpen = true;
        OpenPanel(Singletons.gameManager.IsEventStage());
    }

    public void CloseUI()
    {
        _isOpen = false;
        if (Singletons.gameManager.IsEventStage())
            Ui.PlayerTotalUpgradeUIClose();
        else
            CloseMainStagePanel();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            RestartRoutine(nameof(OpenUI), OpenOnceAdmitted());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        StopRoutines(nameof(OpenUI));
        CloseUI();
    }

    /// <summary>A stage change takes the office away without an exit, and has already switched the kind of stage.</summary>
    protected override void OnDisable()
    {
        if (!_isOpen || !Singletons.gameManager.StageChangeWait)
            return;
        _isOpen = false;
        CloseMainStagePanel();
        Ui.PlayerTotalUpgradeUIClose();
    }

    private Routine OpenOnceAdmitted()
    {
        yield return PlayerGate.UntilOpen;
        OpenUI();
    }

    private protected abstract void OpenPanel(bool isEventStage);

    private protected abstract void CloseMainStagePanel();
}
