/*
 * Prefixes log lines with a class and function name and sends them to the engine's log. Callers
 * either name the function each time or take a FuncLogPrinter, which holds the name and calls back
 * into this printer.
 */
namespace Ombrisk.Util;

/// <summary>Writes log lines tagged with a class and one of its functions.</summary>
public sealed class LogClassPrinter(string className, string colorHex)
{
    private readonly Dictionary<string, FuncLogPrinter> _funcPrinterSet = [];

    public string ClassName => className;

    /// <summary>
    /// Accepts the colour with or without its leading '#'.
    /// </summary>
    public string ColorHex { get; } = colorHex.StartsWith('#') ? colorHex : "#" + colorHex;

    /// <summary>
    /// The log class is named in full because this method hides its short name.
    /// </summary>
    public void Log(string funcName, string text) => TallOrder.Engine.Log.Info(Line(funcName, text));

    public void Warning(string funcName, string text) => TallOrder.Engine.Log.Warning(Line(funcName, text));

    public void Error(string funcName, string text) => TallOrder.Engine.Log.Error(Line(funcName, text));

    /// <summary>
    /// Creates one printer per function name and returns that same one afterwards.
    /// </summary>
    public FuncLogPrinter GetFuncPrinter(string funcName) =>
        _funcPrinterSet.GetOrAdd(funcName, () => new FuncLogPrinter(this, funcName));

    private string Line(string funcName, string text) => $"[Ombrisk.{className}.{funcName}] {text}";
}
