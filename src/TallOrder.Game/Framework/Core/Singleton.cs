namespace TallOrder.Framework;

/// <summary>The base of a component of which a scene holds exactly one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The scene's one instance, even before its creation callback has run; null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            var cache = PerRun<Cache>.Value;
            if (cache.Instance is not { IsDestroyed: false })
                cache.Instance = Scene.Find<T>() ?? Scene.Find<T>(includeInactive: true);
            return cache.Instance;
        }
    }

    private sealed class Cache
    {
        public T? Instance;
    }
}
