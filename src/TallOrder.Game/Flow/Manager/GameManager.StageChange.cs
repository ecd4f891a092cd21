namespace TallOrder.Flow;

// Moving to another stage, behind the curtain.
public sealed partial class GameManager
{
    private const float PhaseSeconds = 0.5f;

    /// <summary>True from the request until the new stage stands.</summary>
    public bool StageChangeWait { get; private set; }

    /// <summary>False when refused: for the current stage, during a change, and while a door is being opened.</summary>
    public bool StageChange(int stageId)
    {
        if (stageId == StageId || StageChangeWait || CafeOpening.IsRunning || !_stageManager.IsExsitStageId(stageId))
            return false;

        SaveInstanceData();
        StageChangeWait = true;
        RestartRoutine(nameof(StageChangeCoroutine), StageChangeCoroutine(stageId));
        return true;
    }

    private Routine StageChangeCoroutine(int stageId)
    {
        var isEvent = IsEventStage(stageId);
        isLoading = true;
        Singletons.soundManager.StopBGM();
        GiveControl(false);
        Singletons.transitionManager.TransitionClose(isEvent);
        yield return Wait.Seconds(PhaseSeconds);

        LeaveStage();
        EnterStage(stageId);
        // Behind the curtain a pause goes unseen, and most of what the stage that was left held is garbage now: it
        // goes at once, instead of piling up among the long-lived objects from one stage to the next. The memory that
        // it took goes back to the system too: otherwise the collector keeps much of it for what is allocated next,
        // and the first picture of the new stage, which builds its meshes, comes on top of that.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        StageChangeWait = false;
        yield return Wait.Seconds(PhaseSeconds);

        Singletons.transitionManager.TransitionOpen(isEvent);
        yield return Wait.Seconds(PhaseSeconds);

        UI.progressUI.ShowProgress();
        _followTarget.ChangeTargetTrasnform(Avatar.Object);
        GiveControl(true);
        GuideActiveEvent.Raise(true);
        CheckTimeAway();
        isLoading = false;
    }

    private void GiveControl(bool isGiven)
    {
        Singletons.followCamera.following = isGiven;
        Avatar.ThisAgent.Enabled = isGiven;
        Avatar.footFX.Active = isGiven;
    }

    private void LeaveStage()
    {
        // The stage has run on since the request.
        SaveForLeaving();
        CancelLooks();

        isEnablePlayBGM = false;
        Singletons.driveCarSpawner.SpawnStop();
        Singletons.customerSpawner.SpawnStop();
        UI.InActiveGuide();
        Singletons.guideManager.InActiveArrow();
        Singletons.orderBalloonManager.HideAll();
        ClearStage();
    }

    private void ClearStage()
    {
        MoneyAreas.ForEach(pile => pile.ForgetContents());
        CoffeeMachines.ForEach(machine => machine.ForgetContents());
        Tables.ForEach(table => table.ForgetContents());
        PackageTables.ForEach(table => table.ForgetContents());
        Counters.ForEach(counter => counter.ForgetContents());
        DriveCarCounters.ForEach(counter => counter.ForgetContents());
        foreach (var worker in CurStage.Workers.Where(worker => worker.Object.Active))
            worker.SendHome();

        Avatar.ClearItems();
        Avatar.isAreaEnter = false;
        selectedTable = null;
        Singletons.objectPoolManager.PushAll();
    }

    private void EnterStage(int stageId)
    {
        if (IsEventStage(stageId) && !IsEventStage())
            PrevMainStageId = StageId;
        if (IsEventStage(stageId))
            UI.CloseEventStageUI(stageId);
        UI.ShowStageButtons(stageId);
        StageId = stageId;
        if (!IsEventStage())
            UI.playerTotalUpgradeButton.Active = CheckPlayerTotalUpgradeButtonTime();

        UI.ChangeOrderBalloon(stageId);
        Avatar.ClearItems();
        ItemCountInit();
        UI.ChangeCurrencySprite();
        SetStageObjects();
        PlayerSetting();
        LevelObjectSetting();
        SetPurchaseObject();
        SetBoostObject();
        SetPlayerMoveSpeedAnimation();

        AnnounceStage();
        MoneyObjectChange.Raise();
        StartAutosave();
        Singletons.troubleManager.WaitCounterTroubleInit();
        Singletons.troubleManager.TableSleepTroubleInit();
        StartSpawners();
        if (WorkerCount == 0)
            UI.workerCapacityBoostADButton.Active = UI.workerMoveSpeedBoostADButton.Active = false;
    }
}
