/*
 * Keeps the upgrade levels of the avatar and the staff and turns the speed levels into the
 * MoveSpeed value of their animators. The total levels go through stored counters indexed by
 * stage; the others are held in memory here. Setting a speed level pushes the new pace out at
 * once, while the public animation methods recompute it when something else, such as a boost or
 * the scooter, has changed. Both avatar speed levels write the same animator value, so the last
 * one written is the one that shows.
 */
using Ombrisk.Statics;

namespace TallOrder.Flow;

// The upgrade levels of the avatar and the staff, and the pace of their walk animations, which follows from them.
public sealed partial class GameManager
{
    private const float WalkPacePerLevel = 0.025f;
    private const float GlidePace = 0.3f;
    private const float GlidePacePerLevel = 0.01f;

    private readonly StoredCounter _playerTotalMaxCountLevel = new(
        "PlayerTotalMaxCountLevel",
        "PlayerTotalEventMaxCountLevel"
    );
    private readonly StoredCounter _playerTotalMoveSpeedLevel = new(
        "PlayerTotalMoveSpeedLevel",
        "PlayerTotalEventMoveSpeedLevel"
    );
    private readonly StoredCounter _playerTotalPriceUpLevel = new(
        "PlayerTotalPriceUpLevel",
        "PlayerTotalEventPriceUpLevel"
    );

    private int _playerMoveSpeedLevel;
    private int _workerMoveSpeedLevel;

    public int PlayerMaxCountLevel { get; set; }

    public int PlayerPriceUpLevel { get; set; }

    public int PlayerMoveSpeedLevel
    {
        get => _playerMoveSpeedLevel;
        set => ShowAvatarSpeed(_playerMoveSpeedLevel = value);
    }

    public int PlayerTotalMaxCountLevel
    {
        get => _playerTotalMaxCountLevel[StageId];
        set => _playerTotalMaxCountLevel.SetAndSave(StageId, value);
    }

    public int PlayerTotalPriceUpLevel
    {
        get => _playerTotalPriceUpLevel[StageId];
        set => _playerTotalPriceUpLevel.SetAndSave(StageId, value);
    }

    public int PlayerTotalMoveSpeedLevel
    {
        get => _playerTotalMoveSpeedLevel[StageId];
        set
        {
            _playerTotalMoveSpeedLevel.SetAndSave(StageId, value);
            ShowAvatarSpeed(value);
        }
    }

    /// <summary>The staff hired on the current stage.</summary>
    public int WorkerCount { get; set; }

    public int WorkerMaxCountLevel { get; set; }

    public int WorkerMoveSpeedLevel
    {
        get => _workerMoveSpeedLevel;
        set
        {
            _workerMoveSpeedLevel = value;
            SetWorkerMoveSpeedAnimation();
        }
    }

    private static bool SkinBringsExtraWorker => Singletons.skinManager.ApplySkinStats(ESkinAbilityType.StaffMore) == 1;

    public void SetPlayerMoveSpeedAnimation() => SetAvatarPace(PlayerMoveSpeedLevel);

    public void SetPlayerTotalMoveSpeedAnimation() => SetAvatarPace(PlayerTotalMoveSpeedLevel);

    public void SetWorkerMoveSpeedAnimation()
    {
        // A speed boost swaps the walk for a glide, which has a much slower cycle: at level 3 the
        // pace is 0.33 instead of 1.075.
        var pace = _workerMoveSpeed.HasLevel ? Glide(WorkerMoveSpeedLevel) : Walk(WorkerMoveSpeedLevel);
        foreach (var worker in CurStage.Workers)
            worker.ThisAnimator.SetFloat(Pose.MoveSpeed, pace);
    }

    /// <summary>Calls in or sends home the member of staff whom only a skin can bring.</summary>
    public void SkinWorkerEmployCheck()
    {
        // The extra worker exists only where the stage lists more workers than hire prices, as
        // with 4 prices and 5 workers. This also returns for an empty worker list, so the index
        // from the end below has something to find.
        if (CurStage.WorkerUpgradeData.WorkerEmployPrice.Length >= CurStage.Workers.Count)
            return;

        var extra = CurStage.Workers[^1];
        if (SkinBringsExtraWorker)
            extra.StartWork();
        else if (extra.Object.Active)
            extra.SendHome();
    }

    private static float Walk(int level) => level * WalkPacePerLevel + 1;

    private static float Glide(int level) => level * GlidePacePerLevel + GlidePace;

    private void ShowAvatarSpeed(int level)
    {
        SetAvatarPace(level);
        Avatar.PlaySpeedUp(level > 0);
    }

    private void SetAvatarPace(int level)
    {
        // A boost alone is not enough to glide: its object must exist and be active. When it is
        // hidden, the avatar walks and the boost only quickens the steps. Level 2 with boost level
        // 1 gives 1.05 + 2 * 0.025 = 1.1, and with the boost off, at level -1, the extra term is
        // zero.
        var isGliding = _playerMoveSpeed.HasLevel && Avatar.moveSpeedBoostObject is { Active: true };
        var pace = isGliding ? Glide(level) : Walk(level) + (_playerMoveSpeed.Level + 1) * WalkPacePerLevel;
        Avatar.ThisAnimator.SetFloat(Pose.MoveSpeed, pace);
    }
}
