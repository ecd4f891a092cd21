namespace TallOrder.Characters;

/// <summary>What a worker wears during a boost, by the boost's level.</summary>
public readonly record struct BoostObject(SceneObject[] boostObject);
