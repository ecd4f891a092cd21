using System.Diagnostics;

namespace TallOrder.Desktop.Tests;

/// <summary>Helpers for the processes that tests start.</summary>
public static class Processes
{
    /// <summary>Far longer than anything takes: it only turns a hang into a failure.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Waits for the process to end, and returns its exit code.</summary>
    public static int Finish(this Process process)
    {
        // A real process keeps no frames; the limit only turns a hang into a failure.
#pragma warning disable RS0030
        if (!process.WaitForExit(Patience))
#pragma warning restore RS0030
        {
            process.Kill();
            Assert.Fail($"{process.StartInfo.FileName} did not end.");
        }
        return process.ExitCode;
    }

    /// <param name="process">Who gets the signal.</param>
    /// <param name="signal">A name such as "TERM" or "KILL".</param>
    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.Finish();
    }
}
