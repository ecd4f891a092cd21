/*
 * Checks two rules that depend on the stage: whether one kind of food is carried at a time, and
 * when interstitial ads are allowed. Both enter stages of the test catalogue and read the answer
 * from the game manager.
 */
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

public sealed class StageRuleTests
{
    private static GameManager Manager => Singletons.gameManager;

    /// <summary>
    /// Setting the variant to "1" turns single-food carrying off on stage 0 but leaves the second
    /// stage at true, so the variant counts on the first stage alone.
    /// </summary>
    [Theory]
    [InlineData("0", 0, true)]
    [InlineData("1", 0, false)]
    [InlineData("0", Restaurants.SecondStage, true)]
    [InlineData("1", Restaurants.SecondStage, true)]
    [InlineData("0", Restaurants.EventStage, false)]
    public void Several_foods_are_carried_only_on_the_event_stage_and_in_the_first_stages_second_variant(
        string secondVariant,
        int stageId,
        bool isSingleFoodCarry
    )
    {
        using var game = HeadlessGame.Start(
            Restaurants.Options with
            {
                RemoteConfig = new() { ["AB_SPRINT2"] = secondVariant },
            }
        );
        game.Enter(stageId);
        Assert.Equal(isSingleFoodCarry, Manager.IsSingleFoodCarry);
    }

    [Fact]
    public void Ads_wait_for_the_first_stages_second_build_step_and_then_stay_allowed_everywhere()
    {
        using var game = Restaurants.Start();
        Assert.False(Manager.CheckInterstitialTime());

        game.Enter(Restaurants.SecondStage);
        Assert.True(Manager.CheckInterstitialTime());
        game.Enter(GameManager.FirstStageId);
        // The first stage is back at step 0, where ads were refused at the start, so the
        // permission cannot come from current progress alone.
        Assert.Equal(0, Manager.CurInstanceData.progressIndex);
        Assert.True(Manager.CheckInterstitialTime());
    }
}
