namespace Ombrisk.Util;

/// <summary>A pool of scene objects. They are switched off when they return; whoever takes one switches it on.</summary>
public sealed class ObjectPool<T>(Func<T> origin, Func<Func<T>, T?> generator, int capacity)
    : PoolBase<T>(origin, generator, item => item.Object.Destroy(), capacity)
    where T : Component
{
    public ObjectPool(Func<T> origin, SceneObject initParent, int capacity)
        : this(origin, initParent, null, capacity) { }

    public ObjectPool(Func<T> origin, SceneObject initParent, Action<T>? initializer, int capacity)
        : this(origin, template => Initialized(initParent.AddChild(template()), initializer), capacity) { }

    public bool InactiveObject { get; set; } = true;

    protected override void OnReturn(T item)
    {
        if (InactiveObject)
            item.Object.Active = false;
    }

    private static T Initialized(T item, Action<T>? initializer)
    {
        initializer?.Invoke(item);
        return item;
    }
}
