/*
 * Turns the command line into an album of PNGs and a JSON report. The base class calls Run inside
 * its error handling, so a PlaytestException from here or from the shots ends as one sentence and
 * exit code 1. Run settles the language before it creates the album, then lets ShotList take
 * either the tiles or the whole tour.
 */
using System.CommandLine;
using TallOrder.Desktop;

namespace TallOrder.Playtest.Shots;

/// <summary>
/// Takes a picture of every screen and of the restaurant from new to finished, with the real renderer, at the size
/// of a phone held upright.
/// </summary>
internal sealed class ShotsVerb : Verb
{
    private readonly Argument<string> _folder = new("DIR") { Description = "The folder to write the PNG files to." };

    private readonly Option<string> _language = new("--language")
    {
        HelpName = "CODE",
        Description = "The language of the texts, such as de or zh-TW. Without it, English.",
        DefaultValueFactory = _ => "en",
    };

    private readonly Option<bool> _tiles = new("--tiles")
    {
        Description = "Takes only each tile as it first comes on, at each build step of each stage and variant.",
    };

    public ShotsVerb()
        : base("shots", "Takes a PNG of every screen, and of each stage new and finished, with the real renderer.")
    {
        Add(_folder);
        Add(_language);
        Add(_tiles);
    }

    protected override (bool Succeeded, object Report) Run(RunSettings settings, ParseResult arguments)
    {
        // Either separator works: zh-TW and zh_TW both give "zh" and "TW", while plain de gives
        // null for the second part.
        var code = arguments.GetRequiredValue(_language).Split('-', '_');
        var language = LanguageCodes.Parse(code[0], code.ElementAtOrDefault(1));
        if (language == Language.Unknown)
            throw new PlaytestException($"--language does not know '{arguments.GetValue(_language)}'.");

        using var album = new Album(arguments.GetRequiredValue(_folder));
        if (arguments.GetValue(_tiles))
        {
            ShotList.TakeTiles(album, settings, language);
            return (true, new { files = album.Files });
        }
        ShotList.TakeAll(album, settings, language);
        // Only the full tour takes the busiest picture looked up here, so the tile run has to
        // return earlier.
        return (
            true,
            new
            {
                files = album.Files,
                busiest = album.Costs[ShotList.Busiest],
                busiestByStage = StageShots.CostliestViews(album.Costs),
            }
        );
    }
}
