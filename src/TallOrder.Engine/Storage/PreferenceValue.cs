using System.Text.Json;

namespace TallOrder.Engine;

/// <summary>
/// One stored value: a number, a truth value (also held as 0 or 1) or a text. A number read from the file keeps all
/// that a double holds, so that one beyond the range of an int or a float is held to that range when read, not lost.
/// </summary>
internal readonly record struct PreferenceValue(PreferenceValue.Kinds Kind, double Number, string? Text = null)
{
    internal enum Kinds
    {
        Integer,
        Float,
        Boolean,
        Text,
    }

    public static PreferenceValue Of(int value) => new(Kinds.Integer, value);

    public static PreferenceValue Of(float value) => new(Kinds.Float, value);

    public static PreferenceValue Of(bool value) => new(Kinds.Boolean, value ? 1 : 0);

    public static PreferenceValue Of(string value) => new(Kinds.Text, 0, value);

    /// <summary>Null for a value that the store does not keep.</summary>
    /// <exception cref="JsonException">A number too large for any type, which no run of the game writes.</exception>
    public static PreferenceValue? From(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Number => json.TryGetInt32(out var whole) ? Of(whole) : new(Kinds.Float, FiniteIn(json)),
            JsonValueKind.True or JsonValueKind.False => Of(json.GetBoolean()),
            JsonValueKind.String => Of(json.GetString()!),
            _ => null,
        };

    public void WriteTo(Utf8JsonWriter json, string key)
    {
        if (Kind == Kinds.Text)
            json.WriteString(key, Text);
        else if (Kind == Kinds.Boolean)
            json.WriteBoolean(key, Number != 0);
        else if (Kind == Kinds.Integer)
            json.WriteNumber(key, (int)Number);
        else if (Math.Abs(Number) > float.MaxValue && double.IsFinite(Number))
            json.WriteNumber(key, Number); // As it was read, beyond what a float holds.
        else if (double.IsFinite(Number))
            json.WriteNumber(key, (float)Number);
        else
            json.WriteNull(key); // JSON has no infinity: the key reads as absent in the next run.
    }

    private static double FiniteIn(JsonElement json) =>
        json.GetDouble() is var number && double.IsFinite(number)
            ? number
            : throw new JsonException($"The number {json.GetRawText()} is beyond what any stored value holds.");
}
