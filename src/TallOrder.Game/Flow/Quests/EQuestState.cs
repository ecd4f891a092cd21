namespace TallOrder.Flow;

/// <summary>How far a quest has come. A waiting one is unfinished but not counting.</summary>
public enum EQuestState
{
    Unknown,
    Running,
    Complete,
    Rewarded,
    Waiting,
}
