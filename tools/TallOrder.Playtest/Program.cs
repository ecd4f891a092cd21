/*
 * Gathers the verbs under one playtest command and hands it the process's arguments through
 * CommandLine.Run, whose result becomes the exit code.
 */
using System.CommandLine;
using TallOrder.Desktop;
using TallOrder.Playtest.Autoplay;
using TallOrder.Playtest.Economy;
using TallOrder.Playtest.Shots;

// A verb can be called only if an instance of it stands in this list.
var playtest = new Command(
    "playtest",
    "Tools for people working on Tall Order. Each verb prints one JSON object as its last line; one that cannot go on says why in a sentence, which the object holds as its error."
)
{
    new System.CommandLine.Help.HelpOption(),
    new EconomyVerb(),
    new ShotsVerb(),
    new TallOrder.Playtest.Bench.BenchVerb(),
    new TallOrder.Playtest.Monkey.MonkeyVerb(),
    new TallOrder.Playtest.Monkey.KillsVerb(),
    new PlayVerb(),
    new TallOrder.Playtest.Checks.CheckVerb(),
};
return CommandLine.Run(playtest, args);
