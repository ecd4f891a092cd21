/*
 * Keeps user properties in memory, in one table for each value type, and copies them into the
 * parameters of events on request. The type of the value passed to AddUserProperty or
 * RemoveUserProperty picks the table, so the same key can live in several at once. The two
 * TryAppend methods treat such a key differently: the list gets an entry for each type, the map
 * ends with one.
 */
namespace Ombrisk.Core.AnalyticsV2;

public static partial class AnalyticsSender
{
    private static UserProperties Properties => PerRun<UserProperties>.Value;

    /// <summary>
    /// Adding a key again replaces its value within this type only; a long stored under the same
    /// key stays.
    /// </summary>
    public static void AddUserProperty(string key, string value) =>
        Properties._userPropertySet_String[key] = new(key, value);

    public static void AddUserProperty(string key, long value) =>
        Properties._userPropertySet_Long[key] = new(key, value);

    public static void AddUserProperty(string key, double value) =>
        Properties._userPropertySet_Double[key] = new(key, value);

    /// <summary>The value only picks the kind of property; it is not compared.</summary>
    public static void RemoveUserProperty(string key, string value) => Properties._userPropertySet_String.Remove(key);

    /// <inheritdoc cref="RemoveUserProperty(string, string)"/>
    public static void RemoveUserProperty(string key, long value) => Properties._userPropertySet_Long.Remove(key);

    /// <inheritdoc cref="RemoveUserProperty(string, string)"/>
    public static void RemoveUserProperty(string key, double value) => Properties._userPropertySet_Double.Remove(key);

    public static void TryAppendUserPropertiesToFBParam(List<(string Name, object Value)> parameters)
    {
        parameters.AddRange(Properties._userPropertySet_String.Values.AsPairs());
        parameters.AddRange(Properties._userPropertySet_Long.Values.AsPairs());
        parameters.AddRange(Properties._userPropertySet_Double.Values.AsPairs());
    }

    /// <summary>Where a name exists in several kinds, the text wins over the long, and that over the double.</summary>
    public static void TryAppendUserPropertiesTo(IDictionary<string, string> map)
    {
        // Precedence comes from this order, as later writes replace earlier ones: a key held as
        // double 1.5 and long 2 ends as the long.
        Properties._userPropertySet_Double.Values.WriteTo(map);
        Properties._userPropertySet_Long.Values.WriteTo(map);
        Properties._userPropertySet_String.Values.WriteTo(map);
    }

    private sealed class UserProperties
    {
        public readonly OrderedDictionary<string, CustomEventStringParam> _userPropertySet_String = [];
        public readonly OrderedDictionary<string, CustomEventLongParam> _userPropertySet_Long = [];
        public readonly OrderedDictionary<string, CustomEventDoubleParam> _userPropertySet_Double = [];
    }
}
