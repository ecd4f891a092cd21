namespace TallOrder.Flow;

// The event stage is open for a week and closed for the next. Its calendar starts when it is first asked about.
public sealed partial class StageManager
{
    public const int EVENT_STAGE_MAX_OPENING_DAYS = 7;

    /// <summary>Whether the event is on. Asking in a later open week starts it afresh. Never, if it is not shipped.</summary>
    public bool IsOpenEventStage()
    {
        var id = CurrentEventStageId;
        if (GetStageIndex(id) >= EventStages.Count)
            return false;
        if (!IsOpenedEventStage(id))
            SetFirstDateOpenEventStage(id);

        var days = (Clock.WallNow - GetFirstDateOpenEventStage(id)).Days;
        var weeks = days / EVENT_STAGE_MAX_OPENING_DAYS;
        if (days < 0 || int.IsOddInteger(weeks))
            return false;

        if (weeks > 0)
        {
            ResetData();
            SetFirstDateOpenEventStage(id);
        }
        return true;
    }

    public static bool IsOpenedEventStage(int stageId) => Prefs.Plain.HasKey(FirstDateKey(stageId));

    public static DateTime GetFirstDateOpenEventStage(int stageId) =>
        DateText.Parse(Prefs.Plain.GetString(FirstDateKey(stageId))) ?? Clock.WallNow;

    public static void SetFirstDateOpenEventStage(int stageId) =>
        Prefs.Plain.SetString(FirstDateKey(stageId), DateText.Of(Clock.WallNow));

    public static DateTime GetExpiredDateEventStage(int stageId) =>
        GetFirstDateOpenEventStage(stageId).AddDays(EVENT_STAGE_MAX_OPENING_DAYS);

    /// <summary>Negative once the open week is over.</summary>
    public static TimeSpan GetRemainOpendEventStageTime(int stageId) =>
        GetExpiredDateEventStage(stageId) - Clock.WallNow;

    /// <summary>Forgets the event's restaurant and quests. Its money and the avatar's levels there are kept.</summary>
    public void ResetData()
    {
        var record = Singletons.gameManager.RecordOf(CurrentEventStageId);
        record.Clear();
        record.Delete();
        QuestManager.Release();
        QuestManager.EmptyData(CurrentEventStageId);
    }

    private static string FirstDateKey(int stageId) => $"fd_STAGE_{stageId}";
}
