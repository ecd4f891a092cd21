/*
 * Declares the options shared by the verbs and turns their parsed values into one RunSettings. The
 * constructor adds the option objects to a verb's command, and Read later looks the values up by
 * those same objects, so the instance that registered them must also do the reading. The custom
 * parsers report bad text through AddError on the argument rather than throwing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace TallOrder.Playtest;

/// <summary>The options that every verb takes.</summary>
internal sealed class CommonOptions
{
    /// <summary>
    /// The upper bound is inclusive: --fps 1000 is accepted, while 0 and 1001 each get an error.
    /// </summary>
    private const int HighestFrameRate = 1000;

    private readonly Option<string> _profile = new("--profile")
    {
        HelpName = "DIR",
        Description = "The profile folder to go on from. Without it, a new profile that is not kept.",
    };

    private readonly Option<int> _seed = new("--seed")
    {
        HelpName = "N",
        Description = "Seeds the game's random numbers.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<Dictionary<string, string>> _config = new("--config")
    {
        HelpName = "KEY=VALUE",
        Description = "A remote-config value. May be repeated.",
        Arity = ArgumentArity.OneOrMore,
        CustomParser = ParseConfig,
    };

    private readonly Option<DateTime?> _clock = new("--clock")
    {
        HelpName = "TIME",
        Description = "The wall clock at the start, such as 2027-01-04T09:00:00.",
        CustomParser = ParseClock,
    };

    private readonly Option<int> _fps = new("--fps")
    {
        HelpName = "N",
        Description = "Frames in a second of game time.",
        DefaultValueFactory = _ => 60,
        CustomParser = CommandLineNumbers.WholeNumber("--fps", 1, HighestFrameRate),
    };

    public CommonOptions(Command verb)
    {
        foreach (var option in new Option[] { _profile, _seed, _config, _clock, _fps })
            verb.Add(option);
    }

    /// <summary>
    /// Only the config needs a fallback here, an empty dictionary when the option is absent. Seed
    /// and frame rate have default factories (1 and 60), and an absent profile or clock stays null.
    /// </summary>
    public RunSettings Read(ParseResult arguments) =>
        new(
            arguments.GetValue(_profile),
            arguments.GetValue(_seed),
            arguments.GetValue(_config) ?? [],
            arguments.GetValue(_clock),
            arguments.GetValue(_fps)
        );

    private static Dictionary<string, string> ParseConfig(ArgumentResult argument)
    {
        // A key given twice keeps its last value, because the indexer overwrites.
        var values = new Dictionary<string, string>();
        foreach (var token in argument.Tokens)
        {
            // Splitting into at most two pieces cuts at the first equals sign only: "a=b=c" gives
            // key "a" and value "b=c", and "a=" gives an empty value. "a" and "=b" do not match
            // the pattern and are reported, and the loop goes on to the next token.
            if (token.Value.Split('=', 2) is [{ Length: > 0 } key, var value])
                values[key] = value;
            else
                argument.AddError($"--config takes KEY=VALUE, not '{token.Value}'.");
        }
        return values;
    }

    private static DateTime? ParseClock(ArgumentResult argument)
    {
        if (!DateTime.TryParse(argument.Tokens[0].Value, out var time))
            argument.AddError($"--clock takes a time such as 2027-01-04T09:00:00, not '{argument.Tokens[0]}'.");
        return time;
    }
}
