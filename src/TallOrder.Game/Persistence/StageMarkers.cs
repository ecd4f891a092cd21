namespace TallOrder.Persistence;

/// <summary>The stored marks that say which main stages the player has entered and which events were finished.</summary>
public static class StageMarkers
{
    public static bool IsEntered(int stageId) => Prefs.State.GetInt(Key(stageId)) == 1;

    public static void SetEntered(int stageId, bool isEntered) => Prefs.State.SetInt(Key(stageId), isEntered ? 1 : 0);

    public static void SetCleared(int eventStageId) => Prefs.State.SetBool($"{Key(eventStageId)}_Clear", true);

    private static readonly NumberedKeys Keys = new("Stage_");

    private static string Key(int stageId) => Keys[stageId];
}
