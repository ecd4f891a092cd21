/*
 * Picks and fills the popup for a stage on the map and carries out its buttons. StagePopupOpen
 * stores the id in selectStageId, which the button methods read later, and shows the entered,
 * free, video or locked popup. Entering a stage swaps the pins, asks Game for the change and
 * removes the map behind the curtain. A stage not entered before goes through StageEnterADReward,
 * which also marks it as entered and takes its locks away.
 */
using Ombrisk.Localize;
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

// The popups of the map's pins: an entered stage, a stage that opens free or for a video, and a locked one.
public sealed partial class UIManager
{
    public SceneObject stagePopup = null!;
    public Label stagePopupNameText = null!;
    public Image stagePopupLogoImage = null!;
    public SceneObject stagePopupEnterButton = null!;
    public SceneObject stagePopupCurrentStage = null!;
    public Slider stagePopupProgressGauge = null!;
    public Label stagePopupProgressGaugeText = null!;
    public Image stagePopupProgressGaugeImage = null!;
    public Label stagePopupWorkerCountText = null!;

    public SceneObject stageOpenPopup = null!;
    public Label stageOpenPopupNameText = null!;
    public Image stageOpenPopupLogoImage = null!;
    public SceneObject stageOpenADPopup = null!;
    public Label stageOpenADPopupNameText = null!;
    public Image stageOpenADPopupLogoImage = null!;
    public SceneObject stageLockedPopup = null!;
    public Image stageLockedPopupLogoImage = null!;

    /// <summary>The main stage whose popup was opened last; every popup button acts on it.</summary>
    public int selectStageId { get; private set; }

    public void StagePopupOpen(int i)
    {
        if (i < 0 || i >= Game.InstanceData.Count)
            return;
        selectStageId = i;
        stagePopupCurrentStage.Active = i == Game.StageId;
        worldMapStageNewPin[i].Active = false;

        // Stage 0 has no stage before it, while FillStagePopup reads the progress of stage i - 1,
        // so it goes straight to the entered popup.
        if (i == 0)
            FillEnteredPopup(i);
        else
            // A name that the storage lacks must not leave the map stuck; the popup keeps what was filled.
            Guarded(() => FillStagePopup(i));
        // These follow the fill because FillEnteredPopup recomputes the held amounts that they
        // read. They run for the other popups too, and after a fill that failed.
        StagePopupOfflineInit();
        StagePopupOfflinePlusInit();
    }

    public void StagePopupClose() => HideStagePopups();

    public void StagePopupEnter()
    {
        var current = Game.StageId;
        HideStagePopups();
        // The player is already on this stage, so the map just closes and no change of stage is
        // requested.
        if (selectStageId == current)
        {
            WorldMapClose();
            return;
        }
        ShowAsCurrent(selectStageId, current);
        ChangeStageFromMap(selectStageId);
    }

    public void StagePopupEnterOpen() => StageEnterADReward(selectStageId);

    /// <summary>
    /// Unlike StagePopupEnterOpen, this passes the gate of Offer first; the stage is entered only
    /// once the offer is granted.
    /// </summary>
    public void StagePopupEnterAD() => Offer(EPlacement.next_level, 0, StagePopupEnterADNoAds);

    public void StagePopupEnterADNoAds()
    {
        HideStagePopups();
        StageEnterADReward(selectStageId);
    }

    /// <summary>
    /// Shared by the free opening and the granted offer. The id must belong to a main stage, as it
    /// indexes the pin and lock arrays directly.
    /// </summary>
    public void StageEnterADReward(int id)
    {
        StageMarkers.SetEntered(id, true);
        worldMapNextStagePin[id].Active = worldMapNextReadyStagePin[id].Active = false;
        // Comes before the change of stage, while Game.StageId still names the stage being left.
        ShowAsCurrent(id, Game.StageId);
        ChangeStageFromMap(id);
        worldMapLock[id].Active = worldMapProgressLock[id].Active = false;
        worldMapUnLock[id].Active = true;
    }

    /// <summary>
    /// Turns an exception from the fill into a logged warning, so that StagePopupOpen can go on to
    /// the offline block.
    /// </summary>
    private static void Guarded(Action fill)
    {
        try
        {
            fill();
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
        }
    }

    private void FillStagePopup(int i)
    {
        if (StageMarkers.IsEntered(i))
        {
            FillEnteredPopup(i);
            return;
        }

        var previous = MyMath.Math.RoundToInt(Game.InstanceData[i - 1].stageProgress);
        StageMarkers.SetEntered(i, false);
        // The progress of the stage before was rounded, so 99.6 counts as 100 and opens this one
        // free, 79.6 counts as 80 and offers it for a video, and 79.4 leaves it locked.
        if (previous > 99)
        {
            Game.StageOfflineRewardInit();
            stageOpenPopup.Active = true;
            ShowStage(i, stageOpenPopupLogoImage, stageOpenPopupNameText);
        }
        else if (previous > 79)
        {
            stageOpenADPopup.Active = true;
            ShowStage(i, stageOpenADPopupLogoImage, stageOpenADPopupNameText);
        }
        else
        {
            stageLockedPopup.Active = true;
            stageLockedPopupLogoImage.Sprite = _storage.Get(SpriteId.Stage0Logo_256 + i);
        }
    }

    private void FillEnteredPopup(int i)
    {
        Game.StageOfflineRewardInit();
        stagePopup.Active = true;
        var record = Game.InstanceData[i];
        ShowStage(i, stagePopupLogoImage, stagePopupNameText);
        // An old record has build steps but no progress: it takes the share of its steps that are done.
        if (record is { stageProgress: 0, progressIndex: > 0 })
            record.stageProgress = 100f * record.progressIndex / Game.Stages[i].stageProgresses.Length;
        stagePopupProgressGauge.Value = record.stageProgress;
        // Only the text is rounded; the gauge keeps the exact progress.
        _sb.Clear().Append(MyMath.Math.RoundToInt(record.stageProgress)).Append(" / 100");
        stagePopupProgressGaugeText.Text = _sb.ToString();
        // The index is added to the first stage's id, so the gauge colours must follow one another
        // in stage order, as must the logo sprites.
        stagePopupProgressGaugeImage.Color = _storage.Get(ColorId.Stage0ProgressGauge + i);
        stagePopupWorkerCountText.Text = record.workerCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StagePopupIncomInit();
    }

    private void ShowStage(int i, Image logo, Label name)
    {
        logo.Sprite = _storage.Get(SpriteId.Stage0Logo_256 + i);
        LocaleHelper.Localize(name, Singletons.stringManager.ChangeKey($"Cafe_Name{i}"));
    }

    /// <summary>The chosen stage's pins become the current ones, and those of the stage being left go back.</summary>
    private void ShowAsCurrent(int next, int current)
    {
        // The two ids must differ: for equal ones the second step would undo the first.
        worldMapStagePin[next].Active = false;
        worldMapCurStagePin[next].Active = worldMapProgressCurStagePin[next].Active = true;
        // An event stage has no pin among the main ones, so after leaving it no pin is put back.
        if (!Game.IsEventStage(current) && current < worldMapStagePin.Length)
        {
            worldMapStagePin[current].Active = true;
            worldMapCurStagePin[current].Active = worldMapProgressCurStagePin[current].Active = false;
        }
    }

    /// <summary>The map goes while the curtain is down.</summary>
    private void ChangeStageFromMap(int id)
    {
        // When Game turns the change down, the routine is not started and the map stays as it is.
        if (Game.StageChange(id))
            RestartRoutine(nameof(HideMapBehindCurtain), HideMapBehindCurtain());
    }

    private Routine HideMapBehindCurtain()
    {
        // The map is removed only after StageChangeWait has turned false, so it stays in place
        // while the change is pending.
        yield return Wait.While(() => Game.StageChangeWait);
        worldMap.Active = false;
        HideStagePopups();
    }

    /// <summary>
    /// Clears all four popups at once, so callers need not know which one is showing; selectStageId
    /// is left as it was.
    /// </summary>
    private void HideStagePopups() =>
        stagePopup.Active = stageOpenPopup.Active = stageOpenADPopup.Active = stageLockedPopup.Active = false;
}
