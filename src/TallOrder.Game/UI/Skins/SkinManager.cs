using Ombrisk.Statics;

namespace TallOrder.UI;

/// <summary>Keeps the worn skin and the unlocked ones. Wearing goes by index, unlocking by row id (index + 1).</summary>
public sealed class SkinManager : Singleton<SkinManager>
{
    public const int BASIC_SKIN_ID = 0;
    private const string STAGE_CHECK_CLOTH = "Stage_Check_Cloth";
    private const string WornSkinKey = "PlayerSkinIndex";

    /// <summary>The shop moves this as the player picks; the avatars follow at the next <see cref="ChangeSkin"/>.</summary>
    public int selectedSkinIndex;

    private readonly SkinStats _skinStats;

    public SkinManager() => _skinStats = new SkinStats(this);

    public static Signal UnlockSkinEvent => PerRun<Events>.Value.Unlocked;

    public static Signal ChangeSkinEvent => PerRun<Events>.Value.Changed;

    /// <summary>The rows in id order.</summary>
    public Skin[] skinDatas => field ??= DataBase.GetValues<Skin>();

    /// <summary>A skin was unlocked since the shop was last closed.</summary>
    public bool IsUnlockedForAlarm { get; set; }

    public bool IsStageSkin => selectedSkinIndex < Game.GetMaxStageLevel();

    /// <summary>The main balance covers a locked skin that is sold for coins.</summary>
    public bool HasAnyPurchaseSkin
    {
        get
        {
            foreach (var row in skinDatas)
            {
                if (row.CostType == ECurrencyType.Coin && row.cost_value <= Game.MainMoney && !IsUnlocked(row.id))
                    return true;
            }
            return false;
        }
    }

    private static GameManager Game => Singletons.gameManager;

    public void Init()
    {
        ChangeSkin(StartSkin());
    }

    public bool IsUnlocked(int id) => Game.SkinUnlockId.Contains(id);

    public void ChangeSkin(int index, bool isPlayDoorOpenFx = false)
    {
        selectedSkinIndex = index;
        Prefs.State.SetInt(WornSkinKey, index);
        _skinStats.ChangeSkin();
        if (PlayerSkin.Exists(index))
        {
            foreach (var stage in Game.Stages.Concat(Game.EventStages))
                stage.Player.ChangeSkin(index, isPlayDoorOpenFx);
        }
        ChangeSkinEvent.Raise();
    }

    /// <summary>Puts on a stage's uniform, unless the player wears a skin that was bought or won.</summary>
    public void ChangeSkinOnStageChange(int index, bool isPlayDoorOpenFx)
    {
        if (IsStageSkin)
            ChangeSkin(index, isPlayDoorOpenFx);
    }

    public void Unlock(int id, bool isNeedSave)
    {
        if (!IsUnlocked(id))
        {
            Game.SkinUnlockId.Add(id);
            if (id > RowIdOf(BASIC_SKIN_ID))
            {
                IsUnlockedForAlarm = true;
                UnlockSkinEvent.Raise();
            }
        }
        if (isNeedSave)
        {
            Game.SkinRvCount.Remove(id);
            Game.SaveInstanceData();
        }
    }

    public void Lock(int id, bool isChangeSkin)
    {
        if (Game.SkinUnlockId.Remove(id) && isChangeSkin)
            ChangeSkin(BASIC_SKIN_ID);
    }

    /// <summary>The worn skin's bonus of this type; 0 when it has none.</summary>
    public float ApplySkinStats(ESkinAbilityType type) => _skinStats.ApplyStat(type);

    public void UnlockSkinCheat()
    {
        const int eventSkin = (int)ESkin.Skin08;
        Unlock(RowIdOf(eventSkin), isNeedSave: true);
        ChangeSkin(eventSkin);
    }

    private static int RowIdOf(int index) => index + 1;

    private static int StartSkin()
    {
        if (!Prefs.State.HasKey(STAGE_CHECK_CLOTH))
            return Prefs.State.GetInt(WornSkinKey, BASIC_SKIN_ID);

        // Profiles from before the shop wear their stage's uniform, but only once that stage's door is open.
        var index = Game.GetStageIndex(Game.StageId);
        var isDoorShut = index > Prefs.State.GetInt(STAGE_CHECK_CLOTH) && Game.CurInstanceData.stageProgress <= 0;
        return isDoorShut ? index - 1 : index;
    }

    private sealed class Events
    {
        public readonly Signal Unlocked = new();
        public readonly Signal Changed = new();
    }
}
