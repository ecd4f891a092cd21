namespace TallOrder.Characters;

/// <summary>The parameters and states of a person's animator.</summary>
public static class Pose
{
    /// <summary>A float: 1 holds the arms out under a stack.</summary>
    public const string Carry = "Carry";

    /// <summary>A float: the pace of the walk.</summary>
    public const string MoveSpeed = "MoveSpeed";

    public const string Run = "Run";
    public const string Segway = "Segway";
    public const string Work = "Work";

    public const string Sit = "Sit";
    public const string SofaSit = "SofaSit";
    public const string BarSit = "BarSit";
    public const string GroundSit = "GroundSit";

    public const string Phone = "Phone";
    public const string Angry = "Angry";
    public const string Sleep = "Sleep";
    public const string Awake = "Awake";

    /// <summary>A state: the door-opening cheer with a twirl, during which the outfit changes.</summary>
    public const string ChangeCloth = "ChangeCloth_CafeOpen";

    /// <summary>A state: the door-opening cheer without a change of outfit.</summary>
    public const string NoneChangeCloth = "NoneChangeCloth_CafeOpen";

    public static readonly IReadOnlyList<string> Seated = [Sit, SofaSit, BarSit, GroundSit];

    /// <summary>The states that the skin shop's model dances in.</summary>
    public static readonly IReadOnlyList<string> Dances = ["Dance_1", "Dance_2", "Dance_3"];
}
