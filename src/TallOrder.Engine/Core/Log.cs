namespace TallOrder.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() =>
        StackTrace.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}

/// <summary>The log. It keeps nothing itself: the log file, the crash reporter and tests all listen to it.</summary>
public static class Log
{
    private static State Run => PerRun<State>.Value;

    /// <summary>Raised for each line, on the thread that wrote it. What a listener logs is not passed on.</summary>
    public static Signal<LogEntry> Written => Run.Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel MinimumLevel
    {
        get => Run.MinimumLevel;
        set => Run.MinimumLevel = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", Trace(exception)));

    private static string Trace(Exception exception) =>
        exception.InnerException is { } inner ? $"{inner}\n{exception.StackTrace}" : exception.StackTrace ?? "";

    private static void Write(LogEntry entry)
    {
        var run = Run;
        if (entry.Level < run.MinimumLevel)
            return;

        lock (run)
        {
            // A listener that fails is logged in turn, which would call it again without end.
            if (run.IsWriting)
                return;
            run.IsWriting = true;
            run.Written.Raise(entry);
            run.IsWriting = false;
        }
    }

    private sealed class State
    {
        public readonly Signal<LogEntry> Written = new();
        public LogLevel MinimumLevel;
        public bool IsWriting;
    }
}
