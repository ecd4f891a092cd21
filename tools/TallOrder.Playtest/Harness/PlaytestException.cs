namespace TallOrder.Playtest;

/// <summary>The game did not do what was expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
