/*
 * Loads a resource when its path is first asked for and keeps it under that path as the caller
 * gave it, without the base. Empty paths and failed loads are logged and give null; a failure is
 * not remembered, so the next request tries again.
 */
namespace Ombrisk.Util;

/// <summary>The resources of one type below one path, remembered once they are loaded.</summary>
public sealed class CachedAsset<T>(string pathBase = "")
    where T : class
{
    private readonly Dictionary<string, T> _assets = [];

    public string PathBase => pathBase;

    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }
        if ((_assets.GetValueOrDefault(path) ?? Resources.Load<T>(FullPath(path))) is { } asset)
            return _assets[path] = asset;
        Log.Error($"Get : {FullPath(path)}는 존재하지 않는 Asset 입니다.");
        return null;
    }

    public T? Caching(string? path) => Get(path);

    public void Caching(IEnumerable<string>? paths)
    {
        if (paths == null)
            Log.Error("Caching : paths가 null 입니다.");
        foreach (var path in paths ?? [])
            Get(path);
    }

    public bool IsCached(string path) => _assets.ContainsKey(path);

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }
        // Unloading needs the full path that the load used, while the dictionary knows the short
        // one.
        if (IsCached(path))
            Resources.Unload(FullPath(path));
        return _assets.Remove(path);
    }

    public void Clear() => _assets.Keys.ToList().ForEach(path => Remove(path));

    /// <summary>
    /// A base of "UI/" and a path of "Icon" give "UI/Icon".
    /// </summary>
    private string FullPath(string path) => pathBase == "" ? path : $"{pathBase.TrimEnd('/')}/{path}";
}
