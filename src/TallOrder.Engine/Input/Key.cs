namespace TallOrder.Engine;

/// <summary>What a key means to the game. The window maps physical keys to these.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,

    /// <summary>Stands for a touch with three fingers.</summary>
    F3,
}
