/*
 * Converts the two preference stores between dictionaries and one indented JSON object. Parse
 * fills a new document through ReadStore, and WriteTo writes both stores through WriteStore, under
 * the same two names. Damage to the overall shape rejects the whole content, while a single
 * unusable value costs only its own key.
 */
using System.Buffers;
using System.Text.Json;

namespace TallOrder.Engine;

/// <summary>Both preference stores as they stand in the file: <c>{"state": {...}, "plain": {...}}</c>.</summary>
internal sealed class PreferenceDocument
{
    public const string FileName = "preferences.json";
    public const string Holds = "the player's progress and the options";
    private const string StateName = "state";
    private const string PlainName = "plain";

    public Dictionary<string, PreferenceValue> State { get; } = [];
    public Dictionary<string, PreferenceValue> Plain { get; } = [];

    /// <summary>The document in the content, or null when the content is damaged.</summary>
    public static PreferenceDocument? Parse(byte[] content)
    {
        // Malformed JSON, a missing store and a store that is not an object each throw a different
        // exception, and all three mean damage. So {"state": {}} gives null, since "plain" is
        // missing.
        try
        {
            // The stream overload skips a leading UTF-8 byte order mark, which the overload for
            // bytes in memory rejects.
            using var json = JsonDocument.Parse(new MemoryStream(content));
            var document = new PreferenceDocument();
            ReadStore(json.RootElement.GetProperty(StateName), document.State);
            ReadStore(json.RootElement.GetProperty(PlainName), document.Plain);
            return document;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    public void WriteTo(IBufferWriter<byte> buffer)
    {
        // Disposal flushes the writer, so the buffer is complete only once this method has
        // returned.
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteStore(json, StateName, State);
        WriteStore(json, PlainName, Plain);
        json.WriteEndObject();
    }

    private static void ReadStore(JsonElement json, Dictionary<string, PreferenceValue> store)
    {
        foreach (var member in json.EnumerateObject())
        {
            // A value that From turns down is skipped, and its key then reads as absent. The
            // indexer lets a later usable duplicate win, where Add would throw.
            if (PreferenceValue.From(member.Value) is { } value)
                store[member.Name] = value;
        }
    }

    private static void WriteStore(Utf8JsonWriter json, string name, Dictionary<string, PreferenceValue> store)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in store)
            value.WriteTo(json, key);
        json.WriteEndObject();
    }
}
