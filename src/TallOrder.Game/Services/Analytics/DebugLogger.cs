using Ombrisk.BuildTools;

namespace Ombrisk.Core.AnalyticsV2;

/// <summary>Analytics' own log lines, which only development builds write.</summary>
public static class DebugLogger
{
    public static void Log(string className, string funcName, string log)
    {
        if (BuildSetting.IS_DEV)
            TallOrder.Engine.Log.Info($"<color=#88ff55>[<b>AnalyticsV2</b>.{className}.{funcName}]</color> {log}");
    }
}
