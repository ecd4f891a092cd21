namespace TallOrder.Engine;

/// <summary>The profile cannot be used. The message is one line, meant for the player.</summary>
public sealed class ProfileException(string message, Exception? cause = null) : Exception(message, cause);
