using Ombrisk.Util;

namespace Ombrisk.Statics;

/// <summary>Reads remote-config values as they stand at this moment.</summary>
public static class RemoteConfigExtension
{
    /// <summary>"" when the key has no row.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";

    /// <summary>
    /// Seconds that pace the ads. They come from outside, so they are bounded: a value that is negative or no number
    /// counts as the table's own, and one below <paramref name="floor"/>, 0 too, as the floor, so that no value can
    /// bring the ads sooner than the game's own tables do. The first read of a key that needs either logs a warning;
    /// later ones keep quiet.
    /// </summary>
    public static float GetRemoteSeconds(this string key, float floor) =>
        AtLeast(key, Bounded(key, value => value), floor);

    /// <summary>
    /// A "seconds;count" value, each part bounded as <see cref="GetRemoteSeconds"/> bounds seconds, the seconds at
    /// least the table's own. A readable value with no count has a count of 0; one that is no number at all is the
    /// table's, count and all.
    /// </summary>
    public static (float Seconds, int Count) GetRemoteWindow(this string key)
    {
        var seconds = AtLeast(key, Bounded(key, SecondsOf), TableNumber(key, SecondsOf));
        var count = Bounded(key, CountOf);
        return (seconds, (int)Math.Min(count, int.MaxValue));

        static string? SecondsOf(string? value) => PartOf(value, 0);

        static string? CountOf(string? value) => PartOf(value, 1) ?? (NumberIn(SecondsOf(value)) is null ? null : "0");
    }

    /// <summary>The number that the shipped table gives the key, 0 when it gives none.</summary>
    public static float TableSeconds(this string key) => TableNumber(key, value => value);

    private static float TableNumber(string key, Func<string?, string?> part) =>
        NumberIn(part(DataBase.Get<RemoteConfig>(key)?.TableValue)) ?? 0;

    /// <summary>The number in the part of the value that <paramref name="part"/> picks, or else in the table's.</summary>
    private static float Bounded(string key, Func<string?, string?> part)
    {
        var row = DataBase.Get<RemoteConfig>(key);
        if (NumberIn(part(row?.value)) is { } number)
            return number;
        number = TableNumber(key, part);
        WarnOnce(key, $"\"{row?.value}\" is not a number from 0 up, so the table's {number} is used.");
        return number;
    }

    private static float AtLeast(string key, float seconds, float floor)
    {
        if (seconds >= floor)
            return seconds;
        WarnOnce(key, $"{seconds} s is shorter than the game's own tables allow, so {floor} s is used.");
        return floor;
    }

    private static string? PartOf(string? value, int index) => value?.Split(';').ElementAtOrDefault(index);

    private static float? NumberIn(string? text) => text.FloatValue(-1) is >= 0 and var number ? number : null;

    private static void WarnOnce(string key, string message)
    {
        if (PerRun<Warned>.Value.Keys.Add(key))
            Log.Warning($"[RemoteConfig] {key}: {message}");
    }

    private sealed class Warned
    {
        public readonly HashSet<string> Keys = [];
    }
}
