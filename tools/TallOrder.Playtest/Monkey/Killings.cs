using System.Diagnostics;
using System.Text.Json;

namespace TallOrder.Playtest.Monkey;

/// <summary>
/// Kills the real process of the autoplayer at random moments of its play, again and again on one profile. After each
/// kill the preferences must hold one whole commit, from no earlier than the one before, and the next run must go on
/// from them without a logged error. A last run, left to end by itself, must find nothing wrong.
/// </summary>
public sealed class Killings(string profile, int seed)
{
    private const string Preferences = "preferences.json";
    private const string LogFile = "log.txt";
    private const int ShortestLifeMilliseconds = 500;
    private const int LongestLifeMilliseconds = 6000;
    private const string LastRunMinutes = "10";
    private const double FinishedPercent = 100;

    /// <summary>Far longer than any run takes: it only turns a hang into a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Each run starts a little later on the computer's clock, as a player comes back to the game.</summary>
    private static readonly TimeSpan TimeBetweenRuns = TimeSpan.FromMinutes(10);

    private static readonly DateTime FirstClock = new(2027, 1, 4, 9, 0, 0);

    private readonly Random _random = new(seed);
    private readonly List<string> _problems = [];
    private int _runs;

    /// <exception cref="ProfileException">The profile folder cannot be made.</exception>
    public KillsReport Run(int kills)
    {
        MakeProfile();
        var builtBefore = 0.0;
        var loggedBefore = LogLength();
        var playedOut = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            using (var child = StartPlaying("600"))
            {
                Thread.Sleep(_random.Next(ShortestLifeMilliseconds, LongestLifeMilliseconds));
                if (child.HasExited && !IsPlayedOut(LastLine(child.StandardOutput.ReadToEnd())))
                    _problems.Add($"Run {_runs} ended by itself before it was killed.");
                else if (child.HasExited)
                {
                    // Nothing is left for the autoplayer on this profile, so the kills go on with a new one.
                    playedOut++;
                    loggedBefore = CheckLog(loggedBefore, $"kill {kill + 1}");
                    EmptyProfile();
                    (builtBefore, loggedBefore) = (0, 0);
                    continue;
                }
                child.Kill();
                child.WaitForExit();
            }
            if (ReadCommit() is { } built)
            {
                if (built < builtBefore)
                    _problems.Add(
                        $"After kill {kill + 1}, {built} is kept of the progress, less than {builtBefore} before."
                    );
                builtBefore = Math.Max(builtBefore, built);
            }
            loggedBefore = CheckLog(loggedBefore, $"kill {kill + 1}");
        }

        using var last = StartPlaying(LastRunMinutes);
        var output = last.StandardOutput.ReadToEndAsync();
        if (!last.WaitForExit(Patience))
        {
            last.Kill();
            _problems.Add("The last run did not end.");
        }
        CheckLog(loggedBefore, "the last run");
        var report = LastLine(output.Result);
        var builtAfter = ReadCommit() ?? 0;
        // Going on means building more, unless there was nothing left to play for.
        if (!IsPlayedOut(report) && builtAfter <= builtBefore)
            _problems.Add($"The last run got no further than progress {builtBefore}: {report}");
        return new KillsReport(kills, playedOut, builtBefore, builtAfter, [.. _problems]);
    }

    private static string LastLine(string output) =>
        output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";

    /// <summary>Whether a run ended with its goal reached, or with its stage finished and nowhere else to play.</summary>
    private static bool IsPlayedOut(string report)
    {
        if (!report.StartsWith('{'))
            return false;
        using var json = JsonDocument.Parse(report);
        // A run that could not play at all reports only its error.
        var root = json.RootElement;
        return root.TryGetProperty("reached", out var reached)
            && (reached.GetBoolean() || root.GetProperty("progress").GetDouble() >= FinishedPercent);
    }

    private Process StartPlaying(string minutes)
    {
        var clock = FirstClock + TimeBetweenRuns * _runs++;
        var start = new ProcessStartInfo("dotnet")
        {
            // Its report is read; what it says on the error stream goes on to this tool's.
            RedirectStandardOutput = true,
            ArgumentList =
            {
                typeof(Killings).Assembly.Location,
                "play",
                "--goal",
                "all",
                "--minutes",
                minutes,
                "--profile",
                profile,
                "--seed",
                $"{_random.Next()}",
                "--clock",
                $"{clock:s}",
            },
        };
        return Process.Start(start) ?? throw new PlaytestException("The autoplayer could not be started.");
    }

    /// <summary>
    /// The build steps and percentages that the preferences keep, summed over all stages; null, noted, if the preferences
    /// are not whole.
    /// </summary>
    private double? ReadCommit()
    {
        if (ReadPreferences() is not { } preferences)
            return 0;
        try
        {
            using var document = JsonDocument.Parse(preferences);
            var state = document.RootElement.GetProperty("state");
            if (document.RootElement.GetProperty("plain").ValueKind != JsonValueKind.Object)
                throw new JsonException("The plain store is not an object.");
            return state
                .EnumerateObject()
                .Where(key => IsProgress(key.Name) && key.Value.ValueKind == JsonValueKind.Number)
                .Sum(key => key.Value.GetDouble());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            _problems.Add($"After run {_runs}, the preferences are not whole: {e.Message}");
            return null;
        }
    }

    // Build steps and a stage's percentage both only ever grow.
    private static bool IsProgress(string key) => key.EndsWith("_progressIndex") || key.EndsWith("_stageProgress");

    /// <summary>Notes the lines that the game logged since the given length of its log, and returns the new length.</summary>
    private long CheckLog(long from, string when)
    {
        var length = LogLength();
        if (length > from)
            _problems.Add($"Logged up to {when}: {ReadLog(from).Trim()}");
        // The log is capped, so it may have been cut shorter.
        return length;
    }

    // The killed processes share a real profile folder, and what they left there is read from the disk itself, past
    // the game's own files: these few methods are all that touch it.
#pragma warning disable RS0030

    /// <summary>The runs need the folder to stand before the first of them, to read the log and the preferences.</summary>
    private void MakeProfile()
    {
        try
        {
            Directory.CreateDirectory(profile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"The profile {profile} cannot be used: {e.Message}", e);
        }
    }

    private void EmptyProfile()
    {
        Directory.Delete(profile, recursive: true);
        Directory.CreateDirectory(profile);
    }

    /// <summary>The preferences as the last commit left them; null before the first.</summary>
    private byte[]? ReadPreferences()
    {
        var path = Path.Combine(profile, Preferences);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    private string ReadLog(long from)
    {
        using var log = File.OpenRead(Path.Combine(profile, LogFile));
        log.Seek(from, SeekOrigin.Begin);
        using var reader = new StreamReader(log);
        return reader.ReadToEnd();
    }

    private long LogLength() => new FileInfo(Path.Combine(profile, LogFile)) is { Exists: true } file ? file.Length : 0;
#pragma warning restore RS0030
}

/// <summary>What <c>kills</c> prints.</summary>
/// <param name="PlayedOut">How many times the autoplayer had nothing left to play and a new profile was begun.</param>
/// <param name="Progress">The build steps and percentages kept over all stages after the last kill, summed.</param>
/// <param name="ProgressAtEnd">The same after a last run that was left to end by itself.</param>
public sealed record KillsReport(int Kills, int PlayedOut, double Progress, double ProgressAtEnd, string[] Problems);
