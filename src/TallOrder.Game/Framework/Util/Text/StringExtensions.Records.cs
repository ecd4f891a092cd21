using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Ombrisk.Util;

public static partial class StringExtensions
{
    // The JSON library's description of a record, cut down to its public fields.
    private static readonly JsonSerializerOptions FieldsOnly = DescribeFieldsOnly();

    /// <summary>Fills the record's public fields from the members of the same names; a missing one reads as "".</summary>
    public static bool DecodeTo<T>(this JsonElement json, T record)
        where T : class
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }

        foreach (var field in FieldsOf(record))
        {
            if (ValueOf(json.TextOf(field.Name), field.PropertyType) is { } value)
                field.Set?.Invoke(record, value);
        }
        return true;
    }

    /// <summary>A member as text, whatever its kind; "" when it is absent or null.</summary>
    public static string TextOf(this JsonElement json, string member) =>
        json.TryGetProperty(member, out var value) ? value.ToString() : "";

    public static JsonObject EncodeToJsonClass(object record)
    {
        var json = new JsonObject();
        foreach (var field in FieldsOf(record))
        {
            if (NodeOf(field.Get!(record)) is { } node)
                json[field.Name] = node;
        }
        return json;
    }

    public static string Obj2String(object record) =>
        $"{record}\n" + string.Concat(FieldsOf(record).Select(field => $"{field.Name}:{field.Get!(record)}\n"));

    private static IList<JsonPropertyInfo> FieldsOf(object record) =>
        FieldsOnly.GetTypeInfo(record.GetType()).Properties;

    private static JsonSerializerOptions DescribeFieldsOnly()
    {
        var resolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } };
        var options = new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = resolver };
        // Until the options are read-only, a type is described afresh for every row.
        options.MakeReadOnly();
        return options;
    }

    private static void DropProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is not System.Reflection.FieldInfo)
                type.Properties.Remove(member);
        }
    }

    private static object? ValueOf(string text, Type type) =>
        Type.GetTypeCode(type) switch
        {
            // Any text but "false" is true, even "0".
            TypeCode.Boolean => text.BoolValue(fallback: text != ""),
            TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, text, out var member)
                ? member
                : Enum.ToObject(type, 0),
            TypeCode.Int32 => text.IntValue(),
            TypeCode.Int64 when !type.IsEnum => text.LongValue(),
            TypeCode.Single => text.FloatValue(),
            TypeCode.String => text,
            _ => null,
        };

    private static JsonNode? NodeOf(object? value) =>
        value switch
        {
            bool flag => flag,
            int or Enum when Convert.GetTypeCode(value) == TypeCode.Int32 => (int)value,
            float number => number,
            double number => number,
            string text when !text.IsNullOrEmpty() => text,
            _ => (JsonNode?)null,
        };
}
