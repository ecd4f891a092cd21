using System.CommandLine;
using TallOrder.Playtest.Autoplay;

namespace TallOrder.Playtest.Monkey;

/// <summary>
/// Lets the monkey loose on the game for some minutes, then has the autoplayer go on from where it left the game.
/// It fails on any error logged, and when the autoplayer can no longer get anywhere.
/// </summary>
internal sealed class MonkeyVerb : Verb
{
    private const double DefaultMinutes = 20;

    /// <summary>Enough for the autoplayer to buy something from anywhere in the game.</summary>
    private const double AutoplayMinutes = 5;

    private readonly Option<double> _minutes = new("--minutes")
    {
        HelpName = "M",
        Description = "Minutes of game time for the monkey, before the autoplayer's turn.",
        DefaultValueFactory = _ => DefaultMinutes,
        CustomParser = CommandLineNumbers.Minutes("--minutes"),
    };

    public MonkeyVerb()
        : base("monkey", "Random walking, taps, focus changes, clock jumps and restarts; then the autoplayer goes on.")
    {
        Add(_minutes);
    }

    protected override (bool Succeeded, object Report) Run(RunSettings settings, ParseResult arguments)
    {
        var report = Rampage.Run(settings, arguments.GetValue(_minutes) * 60, AutoplayMinutes * 60);
        return (report.Errors.Length == 0 && !report.Stuck, report);
    }
}
