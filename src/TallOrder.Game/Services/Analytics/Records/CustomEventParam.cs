namespace Ombrisk.Core.AnalyticsV2;

/// <summary>A named value that goes with a custom event, or with every event as a user property.</summary>
public abstract record CustomEventParam<T>(string Name, T Value);

public sealed record CustomEventStringParam(string Name, string? Value) : CustomEventParam<string?>(Name, Value);

public sealed record CustomEventLongParam(string Name, long Value) : CustomEventParam<long>(Name, Value);

public sealed record CustomEventDoubleParam(string Name, double Value) : CustomEventParam<double>(Name, Value);

internal static class CustomEventParams
{
    /// <summary>An absent list, entry or value is skipped.</summary>
    public static IEnumerable<(string Name, object Value)> AsPairs<T>(
        this IEnumerable<CustomEventParam<T>?>? parameters
    )
    {
        foreach (var parameter in parameters ?? [])
        {
            if (parameter is { Value: { } value })
                yield return (parameter.Name, value);
        }
    }

    public static void WriteTo<T>(this IEnumerable<CustomEventParam<T>?>? parameters, IDictionary<string, string> map)
    {
        foreach (var (name, value) in parameters.AsPairs())
            map[name] = $"{value}";
    }
}
