using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

public interface ICustomEventHandler
{
    void SendCustomEvent(string eventName, CustomEventArguments arguments);
}

/// <summary>A custom event's parameters by kind. Any list, and any entry, may be absent.</summary>
public readonly record struct CustomEventArguments(
    IReadOnlyList<CustomEventStringParam?>? Texts,
    IReadOnlyList<CustomEventLongParam?>? Longs,
    IReadOnlyList<CustomEventDoubleParam?>? Doubles
);

/// <summary>Leaves out empty texts. A parameter and a user property of one name are both sent.</summary>
internal sealed class CustomEventHandler_Firebase : ICustomEventHandler
{
    public void SendCustomEvent(string eventName, CustomEventArguments arguments)
    {
        var parameters = new List<(string Name, object Value)>();
        Trace($"Begin.  eventName: {eventName}");
        Trace("TryAppend String Param");
        parameters.AddRange(arguments.Texts.AsPairs().Where(text => text.Value is not ""));
        Trace("TryAppend Long Param");
        parameters.AddRange(arguments.Longs.AsPairs());
        Trace("TryAppend Double Param");
        parameters.AddRange(arguments.Doubles.AsPairs());
        Trace("TryAppendUserPropertiesToFBParam");
        Trace("LogEvent");
        FirebaseHelper.LogEvent(eventName, parameters);
        Trace("End");
    }

    private static void Trace(string log) =>
        DebugLogger.Log(nameof(CustomEventHandler_Firebase), nameof(SendCustomEvent), log);
}

/// <summary>A parameter takes the place of a user property of the same name.</summary>
internal sealed class CustomEventHandler_ByteBrew : ICustomEventHandler
{
    public void SendCustomEvent(string eventName, CustomEventArguments arguments)
    {
        var map = new OrderedDictionary<string, string>();
        AnalyticsSender.TryAppendUserPropertiesTo(map);
        arguments.Texts.WriteTo(map);
        arguments.Longs.WriteTo(map);
        arguments.Doubles.WriteTo(map);
        OutsideServices.Current.ByteBrew.CustomEvent(eventName, map);
    }
}
