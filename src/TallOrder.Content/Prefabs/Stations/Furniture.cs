namespace TallOrder.Content.Prefabs;

/// <summary>A finished prefab: its main component, and the child that holds only what is drawn, free to be animated.</summary>
public readonly record struct Furniture<T>(T Part, SceneObject Look)
    where T : Component;
