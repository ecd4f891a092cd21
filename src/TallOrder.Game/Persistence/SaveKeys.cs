namespace TallOrder.Persistence;

/// <summary>The keys of the game-state store that belong to no one stage's record.</summary>
public static class SaveKeys
{
    public const string StageIndex = "StageIndex";
    public const string PrevMainStageId = "PrevMainStageId";
    public const string Money = "Money";
    public const string EventMoney = "EventMoney";
    public const string Ticket = "Ticket";
    public const string SkinUnlock = "Skin_unlock";
    public const string SkinRvViewCount = "Skin_rvViewCount";
    public const string FloorADObjectGuide = "FloorADObjectGuide";
}
