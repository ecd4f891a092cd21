/*
 * Puts a fixed function name on log lines and passes them to the parent class printer, which
 * builds the final line. The tagged methods meet in Tagged, which writes through Log and so at
 * information level; only Warning and Error use the other levels.
 */
namespace Ombrisk.Util;

/// <summary>Writes the log lines of one function, with tags for the moments of its life.</summary>
public sealed class FuncLogPrinter(LogClassPrinter parent, string funcName)
{
    public string FuncName => funcName;

    public void Begin(string? text = null) => Tagged("BEGIN", text);

    public void End(string? text = null) => Tagged("END", text);

    public void Stop(string? text = null) => Tagged("STOP", text);

    public void Proc(string? text = null) => Tagged("PROC", text);

    /// <summary>
    /// Call("Load", "slot 2") writes "CALL | Load | slot 2".
    /// </summary>
    public void Call(string callee, string? text = null) => Tagged($"CALL | {callee}", text);

    public void Callback(string callee, string? text = null) => Tagged($"CALLBACK | {callee}", text);

    public void Log(string text) => parent.Log(funcName, text);

    public void Warning(string text) => parent.Warning(funcName, text);

    public void Error(string text) => parent.Error(funcName, text);

    /// <summary>
    /// Leaves out the separator when there is no text, so a bare Begin writes just "BEGIN".
    /// </summary>
    private void Tagged(string tag, string? text) => Log(string.IsNullOrEmpty(text) ? tag : $"{tag} | {text}");
}
