namespace Ombrisk.Util;

/// <summary>A set that can be stored as a list.</summary>
public sealed class SerializableHashSet<T> : HashSet<T>
{
    public List<T> values = [];

    /// <summary>Only ever adds to the list: what it held stays in it.</summary>
    public void BeforeStore() => values.AddRange([.. this.Except(values)]);

    public void AfterLoad()
    {
        Clear();
        UnionWith(values);
    }
}
