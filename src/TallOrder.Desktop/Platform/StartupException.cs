namespace TallOrder.Desktop;

/// <summary>The game cannot start on this computer. The message is the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
