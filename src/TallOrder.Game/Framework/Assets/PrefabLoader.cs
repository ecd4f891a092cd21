/*
 * Maps component types to path formats through AddResourcePathes; GetPrefab then puts the number
 * into the format, loads the template and keeps it by type and number. A failed load is logged but
 * not kept, so the next call tries again.
 */
namespace Ombrisk.Util;

/// <summary>Templates by component type and number, each type with its own pattern of resource paths.</summary>
public sealed class PrefabLoader
{
    private readonly Dictionary<Type, string> _pathFormats = [];
    private readonly Dictionary<Type, Dictionary<int, Delegate>> _prefabs = [];

    public static PrefabLoader Instance => PerRun<PrefabLoader>.Value;

    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // Unequal lengths are refused here because Zip would silently drop the surplus.
        if (types.IsNullOrEmpty() || types.Length != pathFormats?.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }
        // A type registered again gets the new format, but its loaded templates stay until
        // ClearAllPrefabs.
        foreach (var (type, format) in types.Zip(pathFormats))
            _pathFormats[type] = format;
    }

    public Func<T>? GetPrefab<T>(int id)
        where T : Component
    {
        var known = _prefabs.GetOrNew(typeof(T));
        if (!known.ContainsKey(id) && Load<T>(id) is { } template)
            known[id] = template;
        return known.GetValueOrDefault(id) as Func<T>;
    }

    public void ClearAllPrefabs<T>() => _prefabs.Remove(typeof(T));

    private Func<T>? Load<T>(int id)
    {
        if (!_pathFormats.TryGetValue(typeof(T), out var format))
        {
            Log.Error(
                $"[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: {typeof(T).Name}"
            );
            return null;
        }
        // The format "Car/{0}" with id 3 gives "Car/3".
        var path = string.Format(format, id);
        var template = Resources.Load<Func<T>>(path);
        if (template == null)
            Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {typeof(T).Name},  path: {path}");
        return template;
    }
}
