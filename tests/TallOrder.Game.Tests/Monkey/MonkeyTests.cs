using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;
using TallOrder.Playtest.Monkey;

namespace TallOrder.Game.Tests.Monkey;

/// <summary>
/// Careless play and killed processes, from a new profile and from one that is further on. Each run is a few of the
/// many seeds that <c>./playtest monkey</c> and <c>./playtest kills</c> try by hand.
/// </summary>
public sealed class MonkeyTests : IDisposable
{
    private const double MonkeyMinutes = 4;
    private const double AutoplayMinutes = 4;
    private const double TutorialLimitSeconds = 15 * 60;

    private readonly TempFolder _profile = new("monkey");

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void After_the_monkey_no_error_is_logged_and_the_autoplayer_still_gets_on(int seed, bool isFurtherOn)
    {
        if (isFurtherOn)
            FinishTheTutorial();

        var report = Rampage.Run(
            new RunSettings(_profile.Path, seed, new Dictionary<string, string>(), null, 60),
            MonkeyMinutes * 60,
            AutoplayMinutes * 60
        );

        Assert.Empty(report.Errors);
        Assert.False(report.Stuck, report.AutoplayProblem);
    }

    [Fact]
    public void A_killed_game_always_finds_whole_preferences_and_goes_on_from_them()
    {
        var report = new Killings(_profile.Path, seed: 1).Run(kills: 4);

        Assert.Empty(report.Problems);
    }

    public void Dispose() => _profile.Dispose();

    private void FinishTheTutorial()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { ProfileFolder = new DiskFileSystem(_profile.Path) });
        Assert.True(new Autoplayer(game).PlayUntil(() => Goal.Tutorial.IsReached, TutorialLimitSeconds));
    }
}
