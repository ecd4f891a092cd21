/*
 * Mirrors the dictionary into two lists, matched by index. Call BeforeStore before the lists are
 * written, since later changes to the dictionary do not reach them, and AfterLoad once they are
 * filled.
 */
namespace Ombrisk.Util;

/// <summary>A dictionary that can be stored as two parallel lists.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public void BeforeStore() => (keys, values) = ([.. Keys], [.. Values]);

    public void AfterLoad()
    {
        Clear();
        // Zip would silently stop at the shorter list, so unequal counts are refused first.
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"thier are {keys.Count} keys and {values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable."
            );
        }
        // Add throws on a repeated key.
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
