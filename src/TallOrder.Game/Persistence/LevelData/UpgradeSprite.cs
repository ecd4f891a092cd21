namespace TallOrder.Persistence;

/// <summary>The two icons that an upgrade tile shows for a grade. A missing one keeps the icon already shown.</summary>
public readonly record struct UpgradeSprite(Sprite? upgrade0, Sprite? upgrade1);
