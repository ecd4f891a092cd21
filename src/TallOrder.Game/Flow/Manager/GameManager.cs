using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Localize;
using Ombrisk.Statics;
using Ombrisk.Util;
using Ombrisk.Util.STM;

namespace TallOrder.Flow;

/// <summary>The hub of the running game. This file starts the scene; each of the others holds one concern.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int FirstUserStage = 2;
    private const int LowMemoryMegabytes = 3 * 1024;
    private const int LowMemoryFrameRate = 30;
    private const int LowMemoryQuality = 1;
    private const int TweenCapacity = 3000;
    private const int SequenceCapacity = 100;

    public required StageManager _stageManager { get; init; }

    /// <summary>Off, no stage is loaded or saved; only money and skins are written.</summary>
    public bool instanceSave { get; init; }

    /// <summary>The marker that the avatar shows over a full stack.</summary>
    public required SceneObject playerMaxObject { get; init; }

    public required FollowTarget _followTarget { get; init; }
    public required SceneObject GO_Light { get; init; }

    /// <summary>On, offers are granted without a ticket or a video.</summary>
    public bool NoRewardADS { get; init; }

    /// <summary>Tickets are shown and spent only while this is above 0.</summary>
    public int ticketOnOff { get; init; } = 1;

    public int burgerPriceOffset { get; init; }

    /// <summary>Extra speed for the avatar, in percent.</summary>
    public int playerMoveSpeed { get; init; }

    public float VipPriceRate { get; init; } = 2;
    public float VipFoodSellTimeRate { get; init; } = 0.5f;
    public float VipFoodEatTimeRate { get; init; } = 0.5f;
    public float packagePositionY { get; init; } = 0.2f;
    public float packagePositionZ { get; init; } = 0.3f;

    // The variants of the game, read once when the scene starts.
    public int ABSprint2 { get; private set; }
    public int ABWorker { get; private set; }
    public int floorADObject { get; private set; }
    public int ABUpgrade => 0;
    public int onBoardingType => 0;

    /// <summary>True until play may begin, and again while the stage changes.</summary>
    public bool isLoading { get; private set; } = true;

    /// <summary>The music waits for the stage's first counter.</summary>
    public bool isEnablePlayBGM { get; set; }

    private static UIManager UI => Singletons.uiManager;

    public void ActiveMainLight(bool isActive) => GO_Light.Active = isActive;

    protected override void OnCreate()
    {
        RaiseUserStage();
        FitToDevice();
        RemoteConfigSet();
        _stageManager.Init(useSprint2Stage: ABSprint2 == 1);
        Singletons.guideManager.Init();

        CreateRecords();
        if (instanceSave)
            LoadInstanceData();
        SetStageObjects();
        PlayerSetting();
        Avatar.ThisAgent.Enabled = true;

        Singletons.skinManager.Init();
        SkinManager.ChangeSkinEvent.Add(SkinWorkerEmployCheck);
        Tweens.Reserve(TweenCapacity + SequenceCapacity);
    }

    protected override void OnFirstFrame()
    {
        FontManager.Instance.RegisteListener(OnChangeFont);
        OnChangeFont();

        LevelObjectSetting();
        AnnounceStage();
        TicketChange.Raise();
        StartRoutine(CheckProgress());
        StartAutosave();

        UI.ticketBox.Active = CheckInterstitialTime() && ticketOnOff > 0;
        StartAds();
        ShowDueButtons();
        StartPadLoops();
        StartRoutine(BoostADUICheck());
        StartRoutine(UpgradeAreaADCheck());

        GuideActiveEvent.Raise(true);
        StartRoutine(LoadingCheck());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        Clock.Scale = hasFocus ? 1 : 0;
        if (!hasFocus)
            return;

        Joystick.Instance?.Clear();
        if (!isLoading)
            CheckTimeAway();
        UI.progressUI.ShowProgress();
    }

    protected override void OnDestroy()
    {
        SkinManager.ChangeSkinEvent.Remove(SkinWorkerEmployCheck);
        FontManager.Instance.UnregisteListener(OnChangeFont);
    }

    private static void RaiseUserStage()
    {
        if (User.Stage >= FirstUserStage)
            return;
        User.Stage = FirstUserStage;
        User.Save();
    }

    private static void FitToDevice()
    {
        var device = Device.Current;
        if (device.MemoryMegabytes <= LowMemoryMegabytes)
            (device.TargetFrameRate, device.QualityLevel) = (LowMemoryFrameRate, LowMemoryQuality);
    }

    private static int RemoteInt(string key) => RemoteConfigExtension.GetRemoteConfigValue(key).IntValue(0);

    private static void OnChangeFont() =>
        SimpleToastMessage.SetFont(
            FontManager.Instance.CurrentFontAsset,
            FontManager.Instance.CurrentFontDefaultMaterial
        );

    private static void TrySendStartLevelFirst(int stageId)
    {
        var key = $"gm_tsslf_{stageId}";
        if (Prefs.Plain.HasKey(key))
            return;
        Prefs.Plain.SetInt(key, 1);
        AnalyticsSender.StageEvent.StartStage(stageId + 1);
    }

    private static void StartSpawners()
    {
        Singletons.driveCarSpawner.SpawnStart();
        Singletons.customerSpawner.SpawnStart();
    }

    private void RemoteConfigSet()
    {
        floorADObject = RemoteInt("AB_FLOOR_AD");
        ABSprint2 = RemoteInt("AB_SPRINT2");
        ABWorker = RemoteInt("AB_WORKER");
    }

    /// <summary>Brings the HUD and analytics up to date with a stage that has just been restored.</summary>
    private void AnnounceStage()
    {
        UI.progressUI.SetStage(GetStageIndex());
        StageProgressCheck(Vector3.Zero, isUseTween: false);
        TrySendStartLevelFirst(StageId);
        ItemChange.Raise();
    }

    private Routine LoadingCheck()
    {
        yield return Wait.Until(static () => Loader.IsDone);

        if (!Avatar.ThisAgent.IsOnMesh)
            PutAvatarAtStart();
        isLoading = false;
        UI.progressUI.ShowProgress();
        StartSpawners();
        RestartRoutine(nameof(CheckOfflineReward), CheckOfflineReward());
        CheckTimeAway();
    }

    private void PutAvatarAtStart()
    {
        Avatar.ThisAgent.Enabled = false;
        Avatar.Object.LocalPosition = CurStage.firstPosition;
        Avatar.ThisAgent.Enabled = true;
    }
}
