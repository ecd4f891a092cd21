namespace TallOrder.Flow;

/// <summary>The idle and the lent-out copies of one template. The copy returned last is handed out first.</summary>
public sealed class ObjectPool(Func<SceneObject> prefab, int initCount = 0)
{
    private readonly List<SceneObject> _idle = new(initCount);
    private readonly HashSet<SceneObject> _used = [];

    public IReadOnlyList<SceneObject> list => _idle;

    public IReadOnlySet<SceneObject> usedList => _used;

    /// <summary>Where copies are made and kept; null for the scene's top level.</summary>
    internal SceneObject? Home { get; set; }

    /// <summary>One pool for each kind from the first up to, but not including, <paramref name="total"/>.</summary>
    public static ObjectPool[] Family<TKind>(TKind total, Func<TKind, SceneObject> prefab, Func<TKind, int> initCount)
        where TKind : struct, Enum =>
        [
            .. Enum.GetValues<TKind>()
                .TakeWhile(kind => !kind.Equals(total))
                .Select(kind => new ObjectPool(() => prefab(kind), initCount(kind))),
        ];

    internal void Fill()
    {
        while (_idle.Count + _used.Count < initCount)
            _idle.Add(CreateItem());
    }

    /// <summary>Lends out a copy, still inactive.</summary>
    internal SceneObject Take()
    {
        if (_idle.Count == 0)
            _idle.Add(CreateItem());
        var copy = _idle[^1];
        _idle.RemoveAt(_idle.Count - 1);
        _used.Add(copy);
        return copy;
    }

    /// <summary>An object that this pool did not lend out is only deactivated.</summary>
    internal void Return(SceneObject copy)
    {
        copy.Active = false;
        if (!_used.Remove(copy))
            return;

        // Left under its last holder, the copy would stay hidden for as long as that holder is.
        if (Home is not null || copy.Parent is not null)
            copy.SetParent(Home, keepWorldPose: false);
        _idle.Add(copy);
    }

    internal void ReturnAll()
    {
        // From a copy of the set, since an object that is deactivated may return others.
        foreach (var copy in _used.ToArray())
            Return(copy);
    }

    internal void Forget(SceneObject copy) => _used.Remove(copy);

    private SceneObject CreateItem()
    {
        var copy = prefab();
        copy.Active = false;
        return Home?.AddChild(copy) ?? Scene.Add(copy);
    }
}
