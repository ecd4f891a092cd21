namespace TallOrder.Framework;

/// <summary>Marks an object as a menu.</summary>
public sealed class Menu : Component;
