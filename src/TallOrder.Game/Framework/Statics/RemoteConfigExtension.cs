using Ombrisk.Util;

namespace Ombrisk.Statics;

/// <summary>Reads remote-config values as they stand at this moment.</summary>
public static class RemoteConfigExtension
{
    /// <summary>"" when the key has no row.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";

    /// <summary>
    /// Seconds that pace the ads. They come from outside, so they are bounded: a value that is negative or no number
    /// counts as the table's own, and one between 0 and <paramref name="floor"/> as the floor, so that no value can
    /// make the game ask in every frame. 0 is passed on, as each reader gives it a meaning of its own. The first read
    /// of a key that needs either logs a warning; later ones keep quiet.
    /// </summary>
    public static float GetRemoteSeconds(this string key, float floor = 0)
    {
        var seconds = Bounded(key, value => value);
        if (seconds > 0 && seconds < floor)
        {
            WarnOnce(key, $"{seconds} s is shorter than the game allows, so {floor} s is used.");
            seconds = floor;
        }
        return seconds;
    }

    /// <summary>
    /// A "seconds;count" value, each part bounded as <see cref="GetRemoteSeconds"/> bounds seconds. With no count,
    /// the count is 0.
    /// </summary>
    public static (float Seconds, int Count) GetRemoteWindow(this string key)
    {
        var seconds = Bounded(key, value => PartOf(value, 0));
        var count = Bounded(key, value => PartOf(value, 1) ?? "0");
        return (seconds, (int)Math.Min(count, int.MaxValue));
    }

    /// <summary>The number in the part of the value that <paramref name="part"/> picks, or else in the table's.</summary>
    private static float Bounded(string key, Func<string?, string?> part)
    {
        var row = DataBase.Get<RemoteConfig>(key);
        if (NumberIn(part(row?.value)) is { } number)
            return number;
        number = NumberIn(part(row?.TableValue)) ?? 0;
        WarnOnce(key, $"\"{row?.value}\" is not a number from 0 up, so the table's {number} is used.");
        return number;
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
