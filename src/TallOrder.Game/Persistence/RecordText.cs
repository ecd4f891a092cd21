using System.Globalization;

namespace TallOrder.Persistence;

/// <summary>The text forms of a stage record's lists, maps and vectors. Reading never fails, whatever the text.</summary>
public static class RecordText
{
    private const char ListSeparator = ';';
    private const char PairSeparator = ',';
    private const char CountSeparator = '_';

    public static string Join<T>(IEnumerable<T> values) => string.Join(ListSeparator, values);

    public static string[] Split(string list) => list == "" ? [] : list.Split(ListSeparator);

    /// <summary>A whole number beyond an int's range, such as a count raised by hand, is held to that range.</summary>
    public static int? ParseInt(string text) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? (int)BigInteger.Clamp(value, int.MinValue, int.MaxValue)
            : null;

    /// <summary>Only a name as it is written: a number or a padded name is junk, like any other text.</summary>
    public static T? ParseName<T>(string text)
        where T : struct, Enum => Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : null;

    /// <summary>Such as "Money_5".</summary>
    public static string OfPair<TKey>(KeyValuePair<TKey, int> pair) => $"{pair.Key}{CountSeparator}{pair.Value}";

    public static (TKey Key, int Count)? ParsePair<TKey>(string text, Func<string, TKey?> parseKey)
        where TKey : struct =>
        text.Split(CountSeparator) is [var name, var number, ..]
        && parseKey(name) is { } key
        && ParseInt(number) is { } count
            ? (key, count)
            : null;

    /// <summary>Such as "Money_5,Pizza_2".</summary>
    public static string OfMap(OrderedDictionary<ItemType, int> map) => string.Join(PairSeparator, map.Select(OfPair));

    /// <summary>Bad pairs are skipped, and the first count of a type wins.</summary>
    public static OrderedDictionary<ItemType, int> ParseMap(string text)
    {
        OrderedDictionary<ItemType, int> map = [];
        foreach (var part in text.Split(PairSeparator))
        {
            if (ParsePair(part, ParseName<ItemType>) is var (type, count))
                map.TryAdd(type, count);
        }
        return map;
    }

    /// <summary>Such as "(12.5, 0.0, -3.1)".</summary>
    public static string OfVector(Vector3 v) =>
        string.Create(CultureInfo.InvariantCulture, $"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");

    /// <summary>Null unless the text has three parts; the fallback if one of them is not a number.</summary>
    public static Vector3? ParseVector(string text, Vector3 fallback)
    {
        var inner = text is ['(', .. var between, ')'] ? between : text;
        if (inner.Split(PairSeparator).Select(ParseFinite).ToArray() is not [var x, var y, var z])
            return null;
        return x is null || y is null || z is null ? fallback : new Vector3(x.Value, y.Value, z.Value);
    }

    private static float? ParseFinite(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;
}
