using TallOrder.Playtest;
using Xunit;

namespace TallOrder.Game.Tests.Persistence.LevelData;

/// <summary>The built-in tuning overrules the ability tables, so the tables must say the same or the designers are misled.</summary>
public sealed class TuningTableTests
{
    // Every overruled value is logged with this phrase ("applied as the default").
    private const string OverruledMark = "기본값";

    // Under the third variant with the second sprint the first stage has sets of its own, which one table shared with
    // the other stages cannot also carry; there the built-in values overrule it, as they are meant to.
    [Theory]
    [InlineData("1", "0")]
    [InlineData("2", "0")]
    [InlineData("3", "0")]
    [InlineData("1", "1")]
    public void The_ability_tables_carry_the_built_in_values_of_every_stage(string abilityStyle, string sprint2)
    {
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                IsDev = true,
                RemoteConfig = new() { ["AB_UPOBJ_ABILITY"] = abilityStyle, ["AB_SPRINT2"] = sprint2 },
            }
        );
        game.Run(1);

        Assert.Empty(game.Log.Where(line => line.Message.Contains(OverruledMark)).Select(line => line.Message));
    }
}
