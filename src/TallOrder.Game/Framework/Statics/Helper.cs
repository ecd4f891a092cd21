using System.Text.Json;
using Ombrisk.Util;

namespace Ombrisk.Statics;

/// <summary>Reads every table that the versions file names, in its order, and hands each to the parser.</summary>
public sealed class Helper
{
    public const string VersionsPath = "text/statics/versions";

    private IParser? _parser;

    public delegate void LoadingListener(bool isSuccess);

    public static Helper singleton => PerRun<Helper>.Value;

    public static string TablePath(string table, int version) => $"text/statics/{table}_{version}";

    public static void Init(IParser parser) => singleton._parser = parser;

    /// <summary>Runs to its end before it returns. Only a missing or unreadable versions file is a failure.</summary>
    public static void Load(LoadingListener? done)
    {
        var versions = ReadVersions();
        foreach (var (table, version) in versions ?? [])
        {
            if (Resources.Load<string>(TablePath(table, version.ToString().IntValue())) is { } text)
                singleton._parser?.ParseStatic(table, text);
        }
        done?.Invoke(versions != null);
    }

    private static OrderedDictionary<string, JsonElement>? ReadVersions()
    {
        try
        {
            return Resources.Load<string>(VersionsPath) is { } text
                ? JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(text)
                : null;
        }
        catch (JsonException e)
        {
            Log.Error($"Static - {VersionsPath} is not a JSON object: {e.Message}");
            return null;
        }
    }
}
