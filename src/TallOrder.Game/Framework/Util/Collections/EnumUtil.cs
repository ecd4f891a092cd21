/*
 * Draws a member from the gameplay random sequence and draws again while the result is on the
 * avoided list. The three methods share one loop, and the simpler two only build its list.
 */
namespace Ombrisk.Util;

/// <summary>Random members of an enumeration.</summary>
public static class EnumUtil
{
    private const int MostDraws = 20;

    public static T GetRandomValue<T>()
        where T : struct, Enum => GetRandomValueWithIgnoreValues<T>([]);

    public static T GetRandomValueWithIgnoreValue<T>(T avoided)
        where T : struct, Enum => GetRandomValueWithIgnoreValues([avoided]);

    public static T GetRandomValueWithIgnoreValues<T>(IReadOnlyList<T> avoided)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        // The limit ends the loop even when each member is avoided; the enumeration's default
        // value is then returned after an error is logged.
        for (var draw = 0; draw < MostDraws && members.Length > 0; draw++)
        {
            var member = Rng.Gameplay.Pick(members);
            if (!avoided.Contains(member))
                return member;
        }
        Log.Error($"[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: {typeof(T).Name}");
        return default;
    }
}
