namespace TallOrder.Engine;

/// <summary>
/// A thing in the scene: a name, a pose, components and children. A new object stands outside the scene, where it gets
/// no callbacks and can be wired up in peace, until it is given to <see cref="Scene.Add"/> or to a parent in the scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>A persistent top-level object survives the loading of another scene.</summary>
    public bool Persistent { get; set; }

    /// <summary>A number from 0 to 31 by which the game may sort objects into groups.</summary>
    public int Layer { get; set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The number of a layer that has a name; -1 for any other name.</summary>
    public static int LayerNamed(string layerName) => Array.IndexOf(["Default", "UI"], layerName);

    /// <summary>Kept at hand because layout asks for it at every turn.</summary>
    internal UI.UIRect? OwnRect { get; set; }

    /// <summary>Puts the component on this object and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"The {component.GetType().Name} is already on {component.Object}.");

        component.Object = this;
        _components.Add(component);
        component.OnAttached();
        component.CatchUp();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>The first one on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = true)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every one on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The names from the top level down, such as "Stage/Counter/Till".</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
