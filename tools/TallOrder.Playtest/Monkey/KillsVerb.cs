using System.CommandLine;

namespace TallOrder.Playtest.Monkey;

/// <summary>Kills the autoplayer's process again and again on one profile, and checks what each restart finds.</summary>
internal sealed class KillsVerb : Verb
{
    private const int DefaultKills = 200;

    private readonly Option<int> _kills = new("--kills")
    {
        HelpName = "N",
        Description = "How many times to kill the game.",
        DefaultValueFactory = _ => DefaultKills,
        CustomParser = CommandLineNumbers.WholeNumber("--kills", 1),
    };

    public KillsVerb()
        : base("kills", "Kills the autoplayer's process at random moments and checks that every restart goes on whole.")
    {
        Add(_kills);
    }

    protected override (bool Succeeded, object Report) Run(RunSettings settings, ParseResult arguments)
    {
        // The killed processes need a real folder to share.
#pragma warning disable RS0030
        var profile = settings.Profile ?? Directory.CreateTempSubdirectory("tall-order-kills-").FullName;
#pragma warning restore RS0030
        var report = new Killings(profile, settings.Seed).Run(arguments.GetValue(_kills));
        return (report.Problems.Length == 0, report);
    }
}
