namespace TallOrder.Framework;

/// <summary>The base of a component of which a scene holds exactly one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>
    /// The scene's one instance, even before its creation callback has run. It is looked for among active objects
    /// and kept until it is destroyed; while there is none, this is null and the next use looks again.
    /// </summary>
    public static T? Instance
    {
        get
        {
            var cache = PerRun<Cache>.Value;
            if (cache.Instance is not { IsDestroyed: false })
                cache.Instance = Scene.Find<T>();
            return cache.Instance;
        }
    }

    private sealed class Cache
    {
        public T? Instance;
    }
}
