/*
 * Runs the game's assembly through dotnet on a given virtual screen, where a test can signal it
 * and then collect its exit code and error lines. Both output streams are drained from launch on,
 * because a full pipe would block the game while Finish waits for it to end.
 */
using System.Diagnostics;

namespace TallOrder.Desktop.Tests;

/// <summary>The real executable, running on a virtual screen with no sound.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(VirtualScreen screen, string[] arguments, params (string Name, string Value)[] environment)
    {
        var command = screen.Command("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]);
        command.Environment["SDL_AUDIO_DRIVER"] = "none";
        command.Environment["SDL_VIDEO_DRIVER"] = "x11";
        // Comes after the two defaults, so a caller can replace either driver.
        foreach (var (name, value) in environment)
            command.Environment[name] = value;

        _process = Process.Start(command)!;
        // No handler is attached, so these lines are read and dropped.
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public void Signal(string signal) => _process.Signal(signal);

    /// <summary>Waits for the game to end.</summary>
    public (int ExitCode, string[] ErrorLines) Finish() =>
        (_process.Finish(), _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
