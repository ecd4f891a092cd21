using System.Text.RegularExpressions;
using TallOrder.LocalServices;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;

namespace TallOrder.Desktop.Tests;

// The executable is started on profiles in real folders, and what it saved there is read back.
#pragma warning disable RS0030

/// <summary>The real executable under the system locales whose numbers and dates are written differently.</summary>
public sealed partial class LocaleTests : IDisposable
{
    private readonly VirtualScreen _screen = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tall-order-locales-");

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_german_turkish_or_arabic_locale_saves_the_same_preferences_as_an_english_one()
    {
        // A profile with money, a built stage and a saved position, all of which a locale might write otherwise.
        var played = Path.Combine(_folder.FullName, "played");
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
        var profile = Path.Combine(_folder.FullName, locale);
        Directory.CreateDirectory(profile);
        foreach (var file in Directory.GetFiles(played))
            File.Copy(file, Path.Combine(profile, Path.GetFileName(file)));

        using var game = new GameProcess(_screen, ["--profile", profile], ("LANG", locale), ("LC_ALL", locale));
        _screen.PlaceWindow(540, 720);
        game.Signal("TERM");
        var (exitCode, errorLines) = game.Finish();
        Assert.Empty(errorLines);
        Assert.Equal(0, exitCode);

        // The last visit's time is the wall clock's own; only the way it is written must not change.
        return Clock().Replace(File.ReadAllText(Path.Combine(profile, "preferences.json")), "yyyy/MM/dd HH:mm:ss");
    }

    [GeneratedRegex(@"\d{4}/\d\d/\d\d \d\d:\d\d:\d\d")]
    private static partial Regex Clock();
}
