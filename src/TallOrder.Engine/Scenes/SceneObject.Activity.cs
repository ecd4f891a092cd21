namespace TallOrder.Engine;

public sealed partial class SceneObject
{
    private bool _active = true;

    /// <summary>The object's own flag. Enable and disable callbacks run inside the setter, parents first.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>True while the object is in the scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once the destruction that <see cref="Destroy"/> asked for has happened.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Removes the object and everything below it at the end of the step.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    /// <summary>Brings whole trees into the scene together: all are active before any hears of it.</summary>
    internal void AdoptTogether(IEnumerable<SceneObject> trees)
    {
        var affected = new List<Component>();
        foreach (var tree in trees)
        {
            tree.Link(this);
            tree.SpreadActivity(affected);
        }
        affected.ForEach(component => component.CatchUp());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        GetAllInChildren<Component>().ForEach(component => component.Call(Callback.Destroy));
        MarkDestroyed();
        Link(null);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(child => child.MarkDestroyed());
    }

    private bool ShouldBeActive => _active && !IsDestroyed && _parent is { ActiveInHierarchy: true };

    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        // Callbacks rearrange the tree, so it is settled first and they run afterwards, from a list. Nested calls
        // share the list, each using the stretch at its end.
        var affected = PerRun<AffectedComponents>.Value;
        var start = affected.Count;
        SpreadActivity(affected);
        for (var i = start; i < affected.Count; i++)
            affected[i].CatchUp();
        affected.RemoveRange(start, affected.Count - start);
    }

    private void SpreadActivity(List<Component> affected)
    {
        var isActive = ShouldBeActive;
        if (isActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = isActive;
        foreach (var component in _components)
        {
            if (!isActive)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private sealed class AffectedComponents : List<Component>;
}
