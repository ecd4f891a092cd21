/*
 * Holds the static tables in memory as typed rows and answers lookups by id or key. Parse checks a
 * table's JSON and passes it to Enter, which decodes each row into two indexes kept per row type
 * for the run; the getters read those same indexes. Until a table is parsed, its lookups give null
 * and its listings are empty. Parsing a type again adds to its rows and clears nothing.
 */
using System.Text.Json;
using Ombrisk.Util;

namespace Ombrisk.Statics;

/// <summary>The rows of the static tables, by type and by id or key. Listings keep the order of the table.</summary>
public static class DataBase
{
    public enum TYPE_BY
    {
        ID,
        KEY,
    }

    public static bool Initialized => PerRun<State>.Value.IsInitialized;

    /// <summary>
    /// Parse does not touch this flag; the caller decides when loading counts as finished.
    /// </summary>
    public static void SetInitialized() => PerRun<State>.Value.IsInitialized = true;

    public static T? Get<T>(int id)
        where T : Data => Rows<T>().ById.GetValueOrDefault(id);

    public static T? Get<T>(string key)
        where T : Data => Rows<T>().ByKey.GetValueOrDefault(key);

    /// <summary>Counts the rows that have an id.</summary>
    public static int GetCount<T>()
        where T : Data => Rows<T>().ById.Count;

    public static int[] GetIds<T>()
        where T : Data => [.. Rows<T>().ById.Keys];

    public static string[] GetKeys<T>()
        where T : Data => [.. Rows<T>().ByKey.Keys];

    /// <summary>
    /// The two indexes can differ: a row with a key but no positive id is listed only under KEY,
    /// and one with an id but no key only under ID.
    /// </summary>
    public static T[] GetValues<T>(TYPE_BY index = TYPE_BY.ID)
        where T : Data =>
        index switch
        {
            TYPE_BY.ID => [.. Rows<T>().ById.Values],
            TYPE_BY.KEY => [.. Rows<T>().ByKey.Values],
            _ => [],
        };

    public static List<T> GetValuesToList<T>(TYPE_BY index = TYPE_BY.ID)
        where T : Data => [.. GetValues<T>(index)];

    /// <summary>Enters a table: a JSON array of a header, which says whether rows have ids and keys, and the rows.</summary>
    public static void Parse<T>(string? text)
        where T : Data, new()
    {
        if (text == null)
            return;
        try
        {
            using var table = JsonDocument.Parse(text);
            // The header is element 0, so an array of length 1 has no rows and is reported as
            // empty.
            if (table.RootElement.ValueKind == JsonValueKind.Array && table.RootElement.GetArrayLength() > 1)
                Enter<T>(table.RootElement);
            else
                Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
        }
        catch (JsonException e)
        {
            Log.Error($"Static - {typeof(T).Name} is not valid JSON: {e.Message}");
        }
    }

    private static void Enter<T>(JsonElement table)
        where T : Data, new()
    {
        var (hasIds, hasKeys) = (Has(table[0], nameof(Data.id)), Has(table[0], nameof(Data.key)));
        foreach (var json in table.EnumerateArray().Skip(1).Where(json => json.ValueKind == JsonValueKind.Object))
        {
            // Caught row by row, so that one bad row is logged and the rest of the table still
            // loads.
            try
            {
                var row = new T();
                json.DecodeTo(row);
                // A repeated id replaces the earlier row but keeps its position: ids 1, 2, 1 list
                // the third row, then the second.
                if (hasIds && row.id > 0)
                    Rows<T>().ById[row.id] = row;
                if (hasKeys && row.key != "")
                    Rows<T>().ByKey[row.key] = row;
                // Comes after decoding because overrides read the filled fields. It also runs for
                // rows that entered neither index or that replaced another, so groups built by
                // overrides can hold rows that Get does not return.
                row.ParseJson();
            }
            catch (Exception e)
            {
                Log.Error($"Static - {typeof(T).Name} has a bad row, {json}: {e.Message}");
            }
        }
    }

    private static bool Has(JsonElement header, string column) =>
        header.ValueKind == JsonValueKind.Object && header.TryGetProperty(column, out _);

    private static Indexes<T> Rows<T>() => PerRun<Indexes<T>>.Value;

    private sealed class Indexes<T>
    {
        public readonly OrderedDictionary<int, T> ById = [];
        public readonly OrderedDictionary<string, T> ByKey = [];
    }

    private sealed class State
    {
        public bool IsInitialized;
    }
}
