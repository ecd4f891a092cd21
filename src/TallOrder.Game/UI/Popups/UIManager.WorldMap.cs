using Ombrisk.Localize;
using Ombrisk.Util;

namespace TallOrder.UI;

// The world map: a pin for every main stage, opened and closed behind the curtain.
public sealed partial class UIManager
{
    private const float MapCurtainSeconds = 0.5f;
    private const float PinPopSeconds = 0.5f;
    private const float BobHeight = 10;
    private const float BobSeconds = 1;
    private const float FirstVisitZoom = 3.5f;
    private const string FirstWorldMapKey = "FirstWorldMap";

    // The first visit shows the first restaurant and the one after it. On the map a main stage's index is its id.
    private const int FirstStage = GameManager.FirstStageId;
    private const int SecondStage = FirstStage + 1;

    public SceneObject worldMapButton = null!;
    public CanvasParticles worldMapButtonParticle = null!;
    public SceneObject worldMapButtonNewPin = null!;
    public SceneObject worldMap = null!;
    public Group worldMapCanvasGroup = null!;
    public ScrollView worldMapScrollRect = null!;
    public UIRect worldMapScrollRectContent = null!;

    /// <summary>Behind the map, taking the touches that the map lets through while its first-visit animation runs.</summary>
    public SceneObject worldMapBlocker = null!;
    public Label worldMapInfoText = null!;
    public List<string> worldMapInfoTextIDs = [];
    public SceneObject eventStageExitButton = null!;

    /// <summary>Beyond the last main stage, shown once that stage is complete.</summary>
    public SceneObject worldMapComingsoon = null!;

    // Each of these holds one entry for each main stage, in stage order.
    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapStagePin = [];

    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapCurStagePin = [];

    /// <summary>The current stage's mark on its progress display.</summary>
    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapProgressCurStagePin = [];

    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapNextStagePin = [];

    /// <summary>Its child number 1 is the part that bobs.</summary>
    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapNextReadyStagePin = [];

    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapLock = [];

    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapUnLock = [];

    /// <summary>Covers the progress display of a stage not entered yet.</summary>
    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapProgressLock = [];

    [OnePerStage(StageSet.Main)]
    public SceneObject[] worldMapStageNewPin = [];

    public void WorldMapOpen()
    {
        if (CafeOpening.IsRunning)
            return;
        if (Game.IsEventStage())
            EventStageExit();
        else
            RestartRoutine(nameof(OpenWorldMap), OpenWorldMap());
    }

    public void EventStageExit()
    {
        if (Game.IsEventStage())
            Game.StageChange(Game.PrevMainStageId);
    }

    public void WorldMapClose() => RestartRoutine(nameof(CloseWorldMap), CloseWorldMap());

    /// <summary>
    /// The HUD's way off a stage, as a run starts on it or a change of stage enters it: the map on a main stage, the
    /// way back on an event stage.
    /// </summary>
    public void ShowStageButtons(int stageId)
    {
        var isEvent = Game.IsEventStage(stageId);
        eventStageExitButton.Active = isEvent;
        if (isEvent)
            worldMapButton.Active = false;
        else
            ActiveWorldmapButton(stageId);
    }

    /// <summary>
    /// The map button on a main stage: on the first stage only once something has been built there. The first
    /// stage's own record decides, also when it is judged before a change back to it from an event stage.
    /// </summary>
    public void ActiveWorldmapButton(int stageId) =>
        worldMapButton.Active = stageId != GameManager.FirstStageId || IsFirstStageBuilt;

    /// <summary>
    /// At the end of every camera look: the map button pops in with a sparkle as the camera comes back from the
    /// look that the first stage's second guide step gives.
    /// </summary>
    public void FirstShowWorldMap()
    {
        if (Game.IsGuideAt(GuideStep.BuildFirstTable) && IsFirstStageBuilt)
            Introduce(worldMapButton, worldMapButtonParticle);
    }

    private bool IsFirstStageBuilt =>
        MyMath.Math.RoundToInt(Game.InstanceData[GameManager.FirstStageId].stageProgress) > 0;

    /// <summary>The badge on the map button: a stage has opened that the map has not shown yet.</summary>
    public void NewStageBadgeCheck() => worldMapButtonNewPin.Active = HasUnseenStage();

    // A loop, as a query would allocate in every frame.
    private bool HasUnseenStage()
    {
        if (worldMap.Active)
            return false;
        for (var i = 1; i < Game.Stages.Count; i++)
        {
            if (
                Game.InstanceData[i - 1].OpensNextStage
                && StageMarkers.IsEntered(i - 1)
                && !StageMarkers.IsEntered(i)
                && !Prefs.State.HasKey(NewStageKey(i))
            )
                return true;
        }
        return false;
    }

    private Routine OpenWorldMap()
    {
        Singletons.transitionManager.TransitionClose(MapCurtainSeconds, isEventMap: false);
        yield return Wait.Seconds(MapCurtainSeconds);

        Game.StageOfflineRewardInit();
        Singletons.Joystick.Clear();
        worldMapButtonNewPin.Active = false;
        worldMap.Active = true;
        worldMapScrollRect.Position = 0.5f;
        HideStagePopups();
        WorldMapRewardInit();
        if (worldMapInfoTextIDs.Count > 0)
        {
            worldMapInfoTextIDs.Shuffle();
            LocaleHelper.Localize(worldMapInfoText, Singletons.stringManager.ChangeKey(worldMapInfoTextIDs[0]));
        }
        for (var i = 0; i < Game.Stages.Count; i++)
            LayOutPins(i);
        yield return Wait.Seconds(MapCurtainSeconds);

        Singletons.transitionManager.TransitionOpen(MapCurtainSeconds, isEventMap: false);
        if (IsFirstVisit)
            yield return Wait.For(PlayFirstVisit());
        else
            yield return Wait.For(RevealNewStages());
    }

    private bool IsFirstVisit =>
        Game.StageId == GameManager.FirstStageId
        && Game.Stages.Count > 1
        && !StageMarkers.IsEntered(SecondStage)
        && !Prefs.State.HasKey(FirstWorldMapKey);

    /// <summary>
    /// The first look at the map: zoomed in on the first restaurant as it is marked, then out over the landscape to the
    /// next one's pin. The map takes no touches meanwhile, and the blocker behind it keeps them from the restaurant.
    /// </summary>
    private Routine PlayFirstVisit()
    {
        Prefs.State.SetBool(FirstWorldMapKey, true);
        Prefs.State.SetInt(NewStageKey(SecondStage), 1);
        SetTouchable(false);
        var isReady = Game.InstanceData[FirstStage].OpensNextStage;
        (isReady ? worldMapNextReadyStagePin[SecondStage] : worldMapNextStagePin[SecondStage]).Active = false;
        worldMapLock[FirstStage].Active = true;
        worldMapUnLock[FirstStage].Active =
            worldMapCurStagePin[FirstStage].Active =
            worldMapUnLock[SecondStage].Active =
                false;
        var lockImage = worldMapLock[SecondStage].Get<Image>();
        lockImage?.Alpha = 0;

        // Where the map rests when scrolled to its middle, and where it shows the first landmark in the middle.
        var content = worldMapScrollRectContent;
        var rest = content.AnchoredPosition;
        var landmark = worldMapLock[FirstStage].Parent!.Rect.AnchoredPosition;
        content.AnchoredPosition = rest - landmark * FirstVisitZoom;
        content.Object.LocalScale = Vector3.One * FirstVisitZoom;
        yield return Wait.Seconds(0.5f);

        PopFromNothing(worldMapUnLock[FirstStage], 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.5f);
        worldMapLock[FirstStage].Active = false;
        PopFromNothing(worldMapCurStagePin[FirstStage], PinPopSeconds, Ease.OutBounce);
        yield return Wait.Seconds(0.5f);

        content.TweenAnchoredPosition(rest, 1);
        content.Object.TweenScale(1, 1);
        yield return Wait.Seconds(1);

        lockImage?.TweenAlpha(1, 1);
        if (isReady)
        {
            Prefs.State.SetInt(OpenStageKey(SecondStage), 1);
            PopFromNothing(worldMapUnLock[SecondStage], 0.3f, Ease.Linear);
            yield return Wait.Seconds(0.5f);
            PopFromNothing(worldMapNextReadyStagePin[SecondStage], PinPopSeconds, Ease.OutBounce);
            Bob(worldMapNextReadyStagePin[SecondStage]);
        }
        else
            PopFromNothing(worldMapNextStagePin[SecondStage], PinPopSeconds, Ease.OutBounce);
        yield return Wait.Seconds(0.5f);
        SetTouchable(true);
    }

    /// <summary>The scroll view rests while the animation moves its content, which it would otherwise spring back.</summary>
    private void SetTouchable(bool isTouchable)
    {
        worldMapCanvasGroup.BlocksPointer = isTouchable;
        worldMapScrollRect.Enabled = isTouchable;
        worldMapBlocker.Active = !isTouchable;
    }

    /// <summary>Pops in the pins of stages that have become reachable since the last visit, one after another.</summary>
    private Routine RevealNewStages()
    {
        for (var i = 1; i < Game.Stages.Count; i++)
        {
            if (!StageMarkers.IsEntered(i - 1) || StageMarkers.IsEntered(i))
                continue;
            var isReady = Game.InstanceData[i - 1].OpensNextStage;
            var isFirstReveal = !Prefs.State.HasKey(NewStageKey(i));
            var opensNow = isReady && !Prefs.State.HasKey(OpenStageKey(i));
            if (isReady)
                Prefs.State.SetInt(OpenStageKey(i), 1);
            Prefs.State.SetInt(NewStageKey(i), 1);
            var readyPin = worldMapNextReadyStagePin[i];

            if (isFirstReveal && isReady)
            {
                // The lock opens first, then the pin drops onto it and starts to bob.
                readyPin.Active = false;
                if (opensNow)
                    yield return Wait.For(OpenLock(i));
                else
                {
                    worldMapUnLock[i].Active = true;
                    yield return Wait.Seconds(1);
                }
                PopFromNothing(readyPin, PinPopSeconds, Ease.OutBounce);
                Bob(readyPin, delay: 0.5f);
            }
            else if (isFirstReveal)
            {
                worldMapNextStagePin[i].Active = false;
                yield return Wait.Seconds(1);
                PopFromNothing(worldMapNextStagePin[i], PinPopSeconds, Ease.OutBounce);
            }
            else if (isReady)
            {
                // The pin was seen before: it is there at once, and only a lock that has not opened yet opens.
                readyPin.Active = true;
                Bob(readyPin);
                if (opensNow)
                    yield return Wait.For(OpenLock(i, settleSeconds: 0));
                else
                    worldMapUnLock[i].Active = true;
            }
            else
                worldMapNextStagePin[i].Active = true;
        }
    }

    /// <param name="settleSeconds">How long the open lock is shown before a pin drops onto it.</param>
    private Routine OpenLock(int i, float settleSeconds = 0.5f)
    {
        worldMapUnLock[i].Active = false;
        yield return Wait.Seconds(1);
        PopFromNothing(worldMapUnLock[i], 0.3f, Ease.Linear);
        yield return Wait.Seconds(settleSeconds);
    }

    /// <summary>What stage i's pins show: entered or not, current or not, and whether the stage before lets it open.</summary>
    private void LayOutPins(int i)
    {
        var isEntered = i == FirstStage || StageMarkers.IsEntered(i);
        // On the event stage no main stage is the current one.
        var isCurrent = isEntered && StageManager.GetStageId(i, isEventStage: false) == Game.StageId;
        var isReady = !isEntered && Game.InstanceData[i - 1].OpensNextStage;
        worldMapLock[i].Active = !isEntered;
        worldMapUnLock[i].Active = isEntered || isReady && Prefs.State.HasKey(OpenStageKey(i));
        worldMapStagePin[i].Active = isEntered && !isCurrent;
        worldMapCurStagePin[i].Active = worldMapProgressCurStagePin[i].Active = isCurrent;
        worldMapProgressLock[i].Active = !isEntered;
        worldMapNextReadyStagePin[i].Active = false;
        worldMapNextStagePin[i].Active = !isEntered && !isReady && StageMarkers.IsEntered(i - 1);
        // Only a restaurant that has been played earns while the player is away.
        worldMapStageRewardBalloonText[i].Object.Parent!.Active = isEntered;
        if (i == Game.Stages.Count - 1)
            worldMapComingsoon.Active = MyMath.Math.RoundToInt(Game.InstanceData[i].stageProgress) > 99;
    }

    private Routine CloseWorldMap()
    {
        Singletons.transitionManager.TransitionClose(MapCurtainSeconds, isEventMap: false);
        yield return Wait.Seconds(MapCurtainSeconds);
        worldMap.Active = false;
        HideStagePopups();
        yield return Wait.Seconds(MapCurtainSeconds);
        Singletons.transitionManager.TransitionOpen(MapCurtainSeconds, isEventMap: false);
    }

    private static void PopFromNothing(SceneObject target, float seconds, Ease ease)
    {
        target.Active = true;
        target.LocalScale = Vector3.Zero;
        target.TweenScale(1, seconds).Eased(ease);
    }

    private static void Bob(SceneObject readyPin, float delay = 0)
    {
        if (readyPin.Children is not [_, var part, ..])
            return;
        Tweens.Kill(part);
        part.LocalPosition = part.LocalPosition with { Y = 0 };
        part.TweenLocalY(BobHeight, BobSeconds).Delayed(delay).Yoyo();
    }

    private static readonly NumberedKeys NewStageKeys = new("NewStage_");
    private static readonly NumberedKeys OpenStageKeys = new("OpenStage_");

    private static string NewStageKey(int i) => NewStageKeys[i];

    private static string OpenStageKey(int i) => OpenStageKeys[i];
}
