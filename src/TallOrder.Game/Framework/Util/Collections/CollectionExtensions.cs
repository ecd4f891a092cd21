/*
 * Extends collections with look-ups that accept a missing collection, index or key. The list
 * methods share one bounds test, and the dictionary methods share GetOrAdd, which stores what it
 * creates so that the next call finds the same object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ombrisk.Util;

/// <summary>Forgiving look-ups in collections, shuffles, and numbers and lists read from text.</summary>
public static partial class CollectionExtensions
{
    /// <summary>The text "null" counts as empty too.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => text is null or "" or "null";

    /// <summary>
    /// The pattern fails for null as well as for a count of 0, so both give true.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is not { Count: > 0 };

    public static bool IsWithinRange<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        list != null && index >= 0 && index < list.Count;

    /// <summary>False when there is no list.</summary>
    public static bool IsOutOfRange<T>(this IReadOnlyList<T>? list, int index) =>
        list != null && !list.IsWithinRange(index);

    /// <summary>
    /// A bad index or a null list gives false and the default value instead of an exception.
    /// </summary>
    public static bool TryGetValue<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T value)
    {
        value = list.IsWithinRange(index) ? list[index] : default;
        return list.IsWithinRange(index);
    }

    [return: NotNullIfNotNull(nameof(map))]
    public static T? GetOrNew<TKey, T>(this IDictionary<TKey, T>? map, TKey key)
        where T : class, new() => map?.GetOrAdd(key, static () => new T());

    /// <summary>
    /// The length matters only when the key is missing; an array already stored is returned at
    /// whatever length it has.
    /// </summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static T[]? GetOrNewArray<TKey, T>(this IDictionary<TKey, T[]>? map, TKey key, int length) =>
        map?.GetOrAdd(key, () => new T[length]);

    /// <summary>
    /// The factory runs only for a missing key. A null already stored under the key counts as
    /// found.
    /// </summary>
    public static T GetOrAdd<TKey, T>(this IDictionary<TKey, T> map, TKey key, Func<T> create) =>
        map.TryGetValue(key, out var value) ? value : map[key] = create();
}
