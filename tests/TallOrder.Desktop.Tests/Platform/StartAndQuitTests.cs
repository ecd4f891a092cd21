/*
 * Starts the game's executable as a separate process on a virtual screen with a temporary profile
 * folder, and judges it by its exit code and error lines. The refusals share one check, which
 * wants a single error line holding a given phrase and a nonzero exit code. xUnit makes a new
 * instance for each case, so no case meets another's screen or profile.
 */
namespace TallOrder.Desktop.Tests;

/// <summary>The real executable, as a player or a script meets it.</summary>
public sealed class StartAndQuitTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _profile = new("profile");

    public void Dispose()
    {
        _screen.Dispose();
        _profile.Dispose();
    }

    [Theory]
    [InlineData("--nonsense", "LANG", "C", "'--nonsense'")]
    [InlineData("--dev", "DISPLAY", "", "no display")]
    [InlineData("--dev", "MESA_GL_VERSION_OVERRIDE", "3.2", "OpenGL 3.3")]
    public void What_is_wrong_or_missing_is_said_in_one_line(string option, string variable, string value, string says)
    {
        using var game = new GameProcess(_screen, ["--profile", _profile.Path, option], (variable, value));

        AssertRefuses(game, says);
    }

    [Fact]
    public void A_profile_that_cannot_be_written_is_refused()
    {
        // A plain file stands where the profile's parent folder would be, so no folder can be made
        // beneath it.
        var file = _profile.Write("file", "");
        using var game = new GameProcess(_screen, ["--profile", Path.Combine(file, "profile")]);

        AssertRefuses(game, "cannot be used");
    }

    [Fact]
    public void A_running_game_keeps_its_profile_to_itself_survives_a_tiny_window_and_ends_well_on_a_signal()
    {
        using var first = new GameProcess(_screen, ["--profile", _profile.Path]);
        _screen.PlaceWindow(1, 1);

        using var second = new GameProcess(_screen, ["--profile", _profile.Path]);
        AssertRefuses(second, "in use");

        // Signalled only after the second start was refused, so the first still held the profile
        // at that moment.
        first.Signal("TERM");
        var (exitCode, errorLines) = first.Finish();
        Assert.Empty(errorLines);
        Assert.Equal(0, exitCode);
    }

    private static void AssertRefuses(GameProcess game, string says)
    {
        var (exitCode, errorLines) = game.Finish();
        Assert.Contains(says, Assert.Single(errorLines));
        Assert.NotEqual(0, exitCode);
    }
}
