using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Ombrisk.Util;
using TallOrder.Engine.UI;

namespace Ombrisk;

/// <summary>A list of assets on a scene object, found by index or by name.</summary>
public abstract class AssetGroupBase<T> : Component, IEnumerable<T?>
    where T : class
{
    public List<T?> asset = [];

    /// <summary>Looks names up in a map made when the object is created, where their case always counts.</summary>
    public bool useFindCaching;

    private Dictionary<string, T> _cache = [];

    public List<T?> Asset => asset;

    public int Count => asset.Count;

    public T? this[int index] => asset[index];

    public T? Find(string name, bool ignoreCase = false)
    {
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var found =
            _cache.GetValueOrDefault(name)
            ?? asset.OfType<T>().FirstOrDefault(each => NameOf(each).Equals(name, comparison));
        if (useFindCaching && found != null)
            _cache[name] = found;
        return found;
    }

    public bool TryGet(int index, [NotNullWhen(true)] out T? found) =>
        asset.TryGetValue(index, out found) && found != null;

    /// <summary>Of several assets with one name, the last is kept.</summary>
    public Dictionary<string, T> ToDictionary() =>
        asset.OfType<T>().GroupBy(NameOf).ToDictionary(group => group.Key, group => group.Last());

    /// <summary>Lets go of the assets and retires the component. Its object stays.</summary>
    public void Destroy()
    {
        OnDestroy();
        Enabled = false;
    }

    public void DestroyObject() => Object.Destroy();

    public IEnumerator<T?> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract string NameOf(T item);

    protected override void OnCreate() => _cache = useFindCaching ? ToDictionary() : [];

    protected override void OnDestroy()
    {
        StopAllRoutines();
        (_cache, asset) = ([], []);
    }
}

/// <summary>A list of pictures.</summary>
public sealed class SpriteGroup : AssetGroupBase<Sprite>
{
    protected override string NameOf(Sprite item) => item.Name;
}
