namespace TallOrder.Characters;

/// <summary>One set of accessories, of which a customer wears at most one.</summary>
public readonly record struct CustomerSkin(SceneObject[] Skins);
