namespace TallOrder.Playtest.Checks;

/// <summary>Loads all content the way the game does, and lists what breaks the rules for stages and texts.</summary>
internal sealed class CheckVerb : Verb
{
    public CheckVerb()
        : base(
            "check",
            "Checks the stages, that all on them can be reached as they are built, the text keys, the glyphs and that texts fit their labels, with the game's own loaders."
        ) { }

    protected override (bool Succeeded, object Report) Run(
        RunSettings settings,
        System.CommandLine.ParseResult arguments
    )
    {
        var problems = ContentCheck.Run(settings.ToHeadlessOptions());
        return (problems.Count == 0, new { Problems = problems });
    }
}
