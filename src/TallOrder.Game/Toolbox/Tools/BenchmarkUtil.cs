/*
 * Measures elapsed wall time with Stopwatch timestamps and logs it. Both Check overloads end in
 * one loop that takes a stamp, runs the job and passes the stamp to Record; code that does not fit
 * in a delegate calls GetStamp before it and CheckStamp after it.
 */
using System.Diagnostics;

namespace Ombrisk.Util;

/// <summary>Times a piece of work run many times, and writes how long it took to the log.</summary>
public static class BenchmarkUtil
{
    public static void Check(string tag, int count, Action? job) =>
        Check(tag, count, job is null ? null : (_, _) => job(), (object?)null);

    public static void Check<T>(string tag, int count, Action<int, T>? job, T argument)
    {
        if (job is null)
        {
            Log.Error("[BenchmarkUtil] " + tag + " : job is null");
            return;
        }
        var stamp = GetStamp();
        for (var pass = 0; pass < count; pass++)
            job(pass, argument);
        Record(tag, count, stamp);
    }

    public static long GetStamp() => Stopwatch.GetTimestamp();

    public static void CheckStamp(string tag, long stamp) => Record(tag, 1, stamp);

    public static void Record(string tag, int count, long stamp)
    {
        var ticks = Stopwatch.GetTimestamp() - stamp;
        // A tick lasts 1 / Frequency seconds: at 10,000,000 a second, 25,000 ticks are 2.5 ms. The
        // time covers the whole run, not one pass.
        var milliseconds = ticks * 1000.0 / Stopwatch.Frequency;
        Log.Info(
            string.Format(
                "[{0}] {1} : {2} ms, {3} ticks, {4} times, isHighResolution {5}",
                nameof(BenchmarkUtil),
                tag,
                milliseconds,
                ticks,
                count,
                Stopwatch.IsHighResolution
            )
        );
    }
}
