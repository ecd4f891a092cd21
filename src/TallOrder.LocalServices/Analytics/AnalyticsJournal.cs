using System.Text.Json.Nodes;

namespace TallOrder.LocalServices;

/// <summary>One call to an analytics backend, with its parameters in order.</summary>
public sealed record AnalyticsCall(
    string Backend,
    string Call,
    string Name,
    IReadOnlyList<(string Name, object Value)> Parameters
);

/// <summary>Where analytics end up: one JSON line for each call, in the profile. Nothing leaves the machine.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Raised for each call of this run.</summary>
    public static Signal<AnalyticsCall> Recorded => PerRun<Signal<AnalyticsCall>>.Value;

    /// <summary>Never throws, since tiles report just before they save. A parameter with no value is left out.</summary>
    public static void Record(
        string backend,
        string call,
        string name,
        params IEnumerable<(string Name, object? Value)> parameters
    )
    {
        var entry = new AnalyticsCall(backend, call, name, [.. parameters.Where(each => each.Value is not null)!]);
        PerRun<OpenFile>.Value.Lines.AppendLine(ToJson(entry));
        Recorded.Raise(entry);
    }

    /// <summary>Parameters are a list of pairs, because a name may come twice.</summary>
    private static string ToJson(AnalyticsCall call) =>
        new JsonObject
        {
            ["backend"] = call.Backend,
            ["call"] = call.Call,
            ["name"] = call.Name,
            ["parameters"] = new JsonArray([
                .. call.Parameters.Select(each => new JsonArray(each.Name, ToJson(each.Value))),
            ]),
        }.ToJsonString();

    private static JsonValue ToJson(object value) =>
        value switch
        {
            bool flag => JsonValue.Create(flag),
            int number => JsonValue.Create(number),
            long number => JsonValue.Create(number),
            float number when float.IsFinite(number) => JsonValue.Create(number),
            double number when double.IsFinite(number) => JsonValue.Create(number),
            _ => JsonValue.Create($"{value}"),
        };

    private sealed class OpenFile
    {
        public readonly CappedLog Lines = new(Profile.Current.Folder, FileName, reportTo: Profile.Current.Files);
    }
}
