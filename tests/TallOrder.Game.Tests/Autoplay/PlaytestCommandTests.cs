using System.Diagnostics;
using System.Text.Json;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Autoplay;

/// <summary>
/// <c>./playtest</c> as a person at a terminal meets it: what stops a verb is said in one sentence, the last line is
/// still the verb's JSON, and the exit code says that it failed.
/// </summary>
public sealed class PlaytestCommandTests : IDisposable
{
    /// <summary>Stands in a verb's words for the path of a file, given where a folder belongs.</summary>
    private const string FileForFolder = "{file}";

    /// <summary>The exit code of a command line that the tool cannot use.</summary>
    private const int BadUsage = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder _folder = new("playtest");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("cannot be used", "play", "--goal", "tutorial", "--profile", FileForFolder)]
    [InlineData("cannot be used", "check", "--profile", FileForFolder)]
    [InlineData("cannot be used", "kills", "--profile", FileForFolder, "--kills", "1")]
    [InlineData("does not know 'xx'", "shots", "pictures", "--language", "xx")]
    [InlineData("cannot be written", "shots", FileForFolder)]
    public void What_stops_a_verb_is_said_in_one_sentence_which_its_JSON_also_holds(string says, params string[] verb)
    {
        var file = _folder.Write("file", "");

        var (exitCode, report, errorLines) = Run([.. verb.Select(word => word == FileForFolder ? file : word)]);

        Assert.Contains(says, Assert.Single(errorLines));
        Assert.Equal(errorLines[0], report.GetProperty("error").GetString());
        Assert.NotEqual(0, exitCode);
    }

    [Theory]
    [InlineData("--goal", "play", "--goal", "foo")]
    [InlineData("--goal", "play", "--goal", "stage:-1")]
    [InlineData("--minutes", "play", "--goal", "tutorial", "--minutes", "-1")]
    [InlineData("--minutes", "play", "--goal", "tutorial", "--minutes", "0")]
    [InlineData("--minutes", "play", "--goal", "tutorial", "--minutes", "NaN")]
    [InlineData("--minutes", "monkey", "--minutes", "-1")]
    [InlineData("--kills", "kills", "--kills", "-3")]
    [InlineData("--kills", "kills", "--kills", "0")]
    [InlineData("--fps", "check", "--fps", "0")]
    public void A_number_or_goal_that_the_verb_cannot_use_is_said_in_one_sentence_before_anything_runs(
        string option,
        params string[] verb
    )
    {
        var (exitCode, output, errorLines) = Start(verb);

        Assert.StartsWith($"{option} takes ", Assert.Single(errorLines));
        Assert.Empty(output);
        Assert.Equal(BadUsage, exitCode);
    }

    [Fact]
    public void A_profile_whose_levels_and_grades_are_far_out_of_range_is_played_without_an_error()
    {
        string[] levels =
        [
            "Stage_0_playerMaxCountLevel",
            "Stage_0_playerMoveSpeedLevel",
            "Stage_0_playerPriceUpLevel",
            "Stage_0_workerMaxCountLevel",
            "Stage_0_workerMoveSpeedLevel",
            "PlayerTotalMaxCountLevel",
            "PlayerTotalMoveSpeedLevel",
            "PlayerTotalPriceUpLevel",
        ];
        var state = levels.ToDictionary(key => key, object (_) => int.MaxValue);
        // The stations' grades, a list with one entry for each slot.
        state["Stage_0_nodeGrade"] = string.Join(';', Enumerable.Repeat(int.MaxValue, 12));
        _folder.Write("preferences.json", JsonSerializer.Serialize(new { state, plain = new { } }));

        var (exitCode, report, errorLines) = Run([
            "play",
            "--goal",
            "tutorial",
            "--minutes",
            "1",
            "--profile",
            _folder.Path,
        ]);

        Assert.Empty(errorLines);
        var errors = report.GetProperty("errors").EnumerateArray().Select(error => error.GetString());
        Assert.Equal(["The goal was not reached within 1 minutes of play."], errors);
        Assert.NotEqual(0, exitCode);
    }

    /// <returns>The exit code, the JSON of the last line, and the lines of the error stream.</returns>
    private static (int ExitCode, JsonElement Report, string[] ErrorLines) Run(string[] arguments)
    {
        var (exitCode, output, errorLines) = Start(arguments);
        var lastLine = output.LastOrDefault() ?? "";
        Assert.StartsWith("{", lastLine);
        return (exitCode, JsonDocument.Parse(lastLine).RootElement.Clone(), errorLines);
    }

    /// <returns>The exit code and the lines of the output and of the error stream.</returns>
    private static (int ExitCode, string[] Output, string[] ErrorLines) Start(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[typeof(HeadlessGame).Assembly.Location, .. arguments])
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEndAsync();
        // The tool is a real process, which keeps no frames: the wait only turns a hang into a failure.
#pragma warning disable RS0030
        var hasEnded = tool.WaitForExit(Patience);
#pragma warning restore RS0030
        if (!hasEnded)
        {
            tool.Kill();
            Assert.Fail($"playtest {string.Join(' ', arguments)} did not end.");
        }
        return (
            tool.ExitCode,
            output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        );
    }
}
