using System.Text.Json;

namespace Ombrisk.Util;

/// <summary>An object as Base64 of its JSON. The caller names the type, so a text never decides what is created.</summary>
public static class Serializer
{
    /// <summary>Takes public fields as well as properties.</summary>
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Serialize<T>(T value) =>
        Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(value, Options));

    public static T? Deserialize<T>(string? text) =>
        string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(Convert.FromBase64String(text), Options);
}
