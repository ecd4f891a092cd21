using System.Text.RegularExpressions;
using TallOrder.LocalServices;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;

namespace TallOrder.Desktop.Tests;

/// <summary>The real executable under the system locales whose numbers and dates are written differently.</summary>
public sealed partial class LocaleTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _folder = new("locales");

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_german_turkish_or_arabic_locale_saves_the_same_preferences_as_an_english_one()
    {
        // A profile with money, a built stage and a saved position, all of which a locale might write otherwise.
        var played = Path.Combine(_folder.Path, "played");
        using (var game = HeadlessGame.Start(new HeadlessOptions { ProfileFolder = new DiskFileSystem(played) }))
            Assert.True(new Autoplayer(game).Play(Goal.Tutorial, 60 * 60).Reached);

        var saved = new[] { "en_US.UTF-8", "de_DE.UTF-8", "tr_TR.UTF-8", "ar_EG.UTF-8" }.ToDictionary(
            locale => locale,
            locale => PlayAndQuit(played, locale)
        );

        Assert.All(saved, pair => Assert.Equal(saved["en_US.UTF-8"], pair.Value));
    }

    /// <summary>Starts the game on a copy of the profile under the locale, quits it once it shows, and reads what it saved.</summary>
    private string PlayAndQuit(string played, string locale)
    {
        var profile = Path.Combine(_folder.Path, locale);
        // The executable is started on a copy of the profile in a real folder, and what it saved there is read back.
#pragma warning disable RS0030
        Directory.CreateDirectory(profile);
        foreach (var file in Directory.GetFiles(played))
            File.Copy(file, Path.Combine(profile, Path.GetFileName(file)));
#pragma warning restore RS0030

        using var game = new GameProcess(_screen, ["--profile", profile], ("LANG", locale), ("LC_ALL", locale));
        _screen.PlaceWindow(540, 720);
        game.Signal("TERM");
        var (exitCode, errorLines) = game.Finish();
        Assert.Empty(errorLines);
        Assert.Equal(0, exitCode);

        // The last visit's time is the wall clock's own; only the way it is written must not change.
#pragma warning disable RS0030
        var preferences = File.ReadAllText(Path.Combine(profile, "preferences.json"));
#pragma warning restore RS0030
        return Clock().Replace(preferences, "yyyy/MM/dd HH:mm:ss");
    }

    [GeneratedRegex(@"\d{4}/\d\d/\d\d \d\d:\d\d:\d\d")]
    private static partial Regex Clock();
}
